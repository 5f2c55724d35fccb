namespace RuzudezIru;

/// <summary>
/// <see cref="combo"/>: merges so far in the move, this one included; <see cref="cell"/>: where it ended. The merge
/// system hands the same object to every merge event it sends: listeners read it while the event is dispatched and
/// do not keep it.
/// </summary>
public sealed class MergeDoneData
{
    public MergeDoneData(int combo, Cell cell) => Set(combo, cell);

    public int combo { get; private set; }

    public Cell cell { get; private set; }

    /// <summary>Fills the object for the next event; returns it.</summary>
    public MergeDoneData Set(int combo, Cell cell)
    {
        this.combo = combo;
        this.cell = cell;
        return this;
    }
}
