using Engine.Ui;

namespace OrvexCore;

/// <summary>Where an object lifted onto a layer sat before.</summary>
public sealed class UILayerSlot
{
    public UiComponent parent = null!;
    public int childIndex;
}
