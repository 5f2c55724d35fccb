namespace OrvexCore;

/// <summary>A renderer of a mesh: light-map slot and per-renderer material properties.</summary>
public interface IMeshRendererView : IRendererView
{
    /// <summary>-1: no light map.</summary>
    int LightmapIndex { get; set; }

    /// <summary>Takes a copy of <paramref name="block"/>'s values for drawing; null clears them.</summary>
    void SetPropertyBlock(MaterialPropertyBlock? block);
}
