namespace RuzudezIru;

/// <summary>The two cells of a finished swap: <paramref name="firstcell"/> is where the pressed block came from.</summary>
public sealed record BlockSliderChangedData(Cell firstcell, Cell secondcell, bool useHealth);
