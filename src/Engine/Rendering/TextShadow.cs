using System.Numerics;

namespace Engine.Rendering;

/// <summary>A copy of the text drawn behind it, moved by <see cref="Offset"/> text pixels (x right, y down); none when transparent.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset)
{
    public static readonly TextShadow None = default;

    public bool IsVisible => Color.A > 0f;
}
