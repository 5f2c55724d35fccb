namespace RuzudezIru;

/// <summary>A block's number changed by <paramref name="change"/>; with <paramref name="useHealth"/> the change costs a health point.</summary>
public sealed record BlockNumberChangedData(Cell cell, int change, bool useHealth);
