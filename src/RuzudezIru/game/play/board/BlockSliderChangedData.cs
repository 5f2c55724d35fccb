namespace RuzudezIru;

/// <summary>
/// The two cells of a finished swap: <see cref="firstcell"/> is where the pressed block came from. The board hands
/// the same object to every swap event it sends: listeners read it while the event is dispatched and do not keep it.
/// </summary>
public sealed class BlockSliderChangedData
{
    public BlockSliderChangedData(Cell firstcell, Cell secondcell, bool useHealth) => Set(firstcell, secondcell, useHealth);

    public Cell firstcell { get; private set; }

    public Cell secondcell { get; private set; }

    public bool useHealth { get; private set; }

    /// <summary>Fills the object for the next event; returns it.</summary>
    public BlockSliderChangedData Set(Cell firstcell, Cell secondcell, bool useHealth)
    {
        this.firstcell = firstcell;
        this.secondcell = secondcell;
        this.useHealth = useHealth;
        return this;
    }
}
