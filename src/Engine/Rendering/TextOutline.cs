namespace Engine.Rendering;

/// <summary>A border drawn around each glyph, <see cref="Width"/> in text pixels; none when the width is 0.</summary>
public readonly record struct TextOutline(Color Color, float Width)
{
    public static readonly TextOutline None = default;

    public bool IsVisible => Width > 0f && Color.A > 0f;
}
