using Engine.Scene;

namespace Engine.Rendering;

/// <summary>Placed on a camera's object: textures seen by that camera stream their mip levels shifted by <see cref="MipBias"/>.</summary>
public sealed class TextureStreamingController : Component
{
    /// <summary>Levels added to the chosen mip level (positive: smaller images).</summary>
    public float MipBias { get; set; }
}
