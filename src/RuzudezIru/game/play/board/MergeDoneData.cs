namespace RuzudezIru;

/// <summary><paramref name="combo"/>: merges so far in the move, this one included; <paramref name="cell"/>: where it ended.</summary>
public sealed record MergeDoneData(int combo, Cell cell);
