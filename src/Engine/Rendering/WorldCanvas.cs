using Engine.Hosting;
using Engine.Input;
using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Marks the root of a world-space canvas: the canvas elements below it draw in hierarchy order, sorted against
/// sprites with this sorting layer and order. A nested canvas sorts its own subtree.
/// </summary>
public sealed class WorldCanvas : Component, ISortingOrderSource
{
    private string sortingLayerName = SortingLayers.DEFAULT;
    private int sortingOrder;

    public string SortingLayerName
    {
        get => sortingLayerName;
        set
        {
            sortingLayerName = value;
            NoteStructureChanged();
        }
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            NoteStructureChanged();
        }
    }

    /// <summary>Position of <see cref="SortingLayerName"/> in the host's sorting layers.</summary>
    public int SortingLayer => EngineHost.Current?.Rendering.SortingLayers.IndexOf(SortingLayerName) ?? 0;

    /// <summary>The camera that turns pointer positions into canvas positions; the main camera when null.</summary>
    public Camera? WorldCamera { get; set; }

    public Camera? EventCamera => EngineObject.Alive(WorldCamera) ? WorldCamera : Camera.Main;
}
