using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Marks an object whose drawers sort as one unit at <see cref="SortingLayerName"/> and <see cref="SortingOrder"/>.
/// Recorded only: the draw list still sorts each drawer by its own settings.
/// </summary>
public sealed class SortingGroup : Component
{
    public string SortingLayerName { get; set; } = SortingLayers.DEFAULT;

    public int SortingOrder { get; set; }
}
