using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A rectangle of a texture drawn as a quad. <see cref="Rect"/> is in texture pixels with y up from the texture's
/// bottom edge; <see cref="Pivot"/> is normalised within the rectangle (0.5, 0.5 = centre) and is the point that sits
/// on the drawer's position; <see cref="Border"/> (left, bottom, right, top, in pixels) is the part that keeps its size
/// when the sprite is drawn resized.
/// </summary>
public sealed class Sprite
{
    public const float DEFAULT_PIXELS_PER_UNIT = 100f;

    public Sprite(string name, Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DEFAULT_PIXELS_PER_UNIT,
        Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit > 0f ? pixelsPerUnit : DEFAULT_PIXELS_PER_UNIT;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture { get; }

    public Rect Rect { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Vector4 Border { get; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    /// <summary>The rectangle in texture coordinates (0..1, v up).</summary>
    public Rect Uv => Texture.Width > 0 && Texture.Height > 0
        ? new Rect(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height)
        : Rendering.Rect.Unit;

    /// <summary>The whole texture with a centred pivot.</summary>
    public static Sprite WholeTexture(Texture texture) =>
        new(texture.Name, texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
}
