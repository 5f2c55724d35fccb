using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// SEAM: what the framework reads and sets on a mesh renderer, until the engine has a mesh drawer: its world
/// bounds, sorting, light-map slot and per-renderer property block.
/// </summary>
public interface IMeshRendererView
{
    bool Enabled { get; set; }

    /// <summary>The world-space box around what it draws.</summary>
    Bounds WorldBounds { get; }

    int SortingOrder { get; set; }

    /// <summary>-1: no light map.</summary>
    int LightmapIndex { get; set; }

    /// <summary>Takes a copy of <paramref name="block"/>'s values for drawing; null clears them.</summary>
    void SetPropertyBlock(MaterialPropertyBlock? block);
}
