namespace Engine.Rendering;

/// <summary>A drawer's own material: its shader and where in the frame it draws.</summary>
public sealed class Material
{
    /// <summary>The queue of blended (see-through) drawing, where sprites and canvas elements draw.</summary>
    public const int TRANSPARENT_QUEUE = 3000;

    public Material(Shader? shader = null) => Shader = shader;

    public Shader? Shader { get; set; }

    /// <summary>Lower queues draw first.</summary>
    public int RenderQueue { get; set; } = TRANSPARENT_QUEUE;

    public Material Copy() => new(Shader) { RenderQueue = RenderQueue };
}
