using Engine.Assets;

namespace Engine.Rendering;

/// <summary>A sprite stretched over the element's rectangle, or a plain rectangle of <see cref="CanvasElement.Color"/> without one.</summary>
public sealed class CanvasImage : CanvasGraphic
{
    private Sprite? sprite;
    private SpriteDrawMode drawMode = SpriteDrawMode.Simple;
    private BlendMode blend = BlendMode.Alpha;

    public Sprite? Sprite
    {
        get => sprite;
        set => SetDrawn(ref sprite, value);
    }

    /// <summary>Template field: loads the sprite at this resource key (null when missing).</summary>
    public string? SpritePath
    {
        get => Sprite?.Name;
        set => Sprite = value == null ? null : Resources.Load<Sprite>(value);
    }

    /// <summary><see cref="SpriteDrawMode.Sliced"/> keeps the sprite's borders at their size.</summary>
    public SpriteDrawMode DrawMode
    {
        get => drawMode;
        set => SetDrawn(ref drawMode, value);
    }

    public BlendMode Blend
    {
        get => blend;
        set => SetDrawn(ref blend, value);
    }
}
