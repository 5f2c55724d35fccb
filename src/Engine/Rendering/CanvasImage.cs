using Engine.Assets;

namespace Engine.Rendering;

/// <summary>A sprite stretched over the element's rectangle, or a plain rectangle of <see cref="CanvasElement.Color"/> without one.</summary>
public sealed class CanvasImage : CanvasGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Template field: loads the sprite at this resource key (null when missing).</summary>
    public string? SpritePath
    {
        get => Sprite?.Name;
        set => Sprite = value == null ? null : Resources.Load<Sprite>(value);
    }

    /// <summary><see cref="SpriteDrawMode.Sliced"/> keeps the sprite's borders at their size.</summary>
    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    public BlendMode Blend { get; set; } = BlendMode.Alpha;
}
