namespace Engine.Text;

/// <summary>
/// A text laid out for one style and width, in text pixels: the box's top-left is the origin, x right, y down.
/// <see cref="BoxWidth"/> is the width lines were aligned in (the widest line when no width was given).
/// Immutable once made; engines may attach their own data (shaped glyphs, a raster) in <see cref="EngineData"/>.
/// </summary>
public sealed class TextLayout
{
    public TextLayout(RichText text, TextStyle style, float fontSize, float boxWidth, float width, float height,
        float lineHeight, IReadOnlyList<TextLine> lines, bool rightToLeft)
    {
        Text = text;
        Style = style;
        FontSize = fontSize;
        BoxWidth = boxWidth;
        Width = width;
        Height = height;
        LineHeight = lineHeight;
        Lines = lines;
        RightToLeft = rightToLeft;
    }

    public RichText Text { get; }

    public TextStyle Style { get; }

    /// <summary>The size used: the style's, or smaller after shrinking to fit.</summary>
    public float FontSize { get; }

    public float BoxWidth { get; }

    /// <summary>Widest line.</summary>
    public float Width { get; }

    /// <summary>All lines.</summary>
    public float Height { get; }

    public float LineHeight { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The paragraph runs right to left (its first strong character is Arabic or Hebrew).</summary>
    public bool RightToLeft { get; }

    /// <summary>Owned by the engine that made the layout.</summary>
    public object? EngineData { get; set; }

    /// <summary>
    /// True once the engine's cache let go of the layout and freed what it made from it (pixels, textures): a holder
    /// lays its text out again. A released layout that is drawn anyway is taken back by its engine.
    /// </summary>
    public bool IsReleased { get; internal set; }

    /// <summary>The engine frame in which the layout was last drawn (0: never).</summary>
    public int LastDrawnFrame { get; internal set; }

    // the cache key: the source text and width the layout was made for
    internal string Source { get; set; } = "";

    internal float MaxWidth { get; set; }

    /// <summary>Offset of the block of lines from the top of a box <paramref name="boxHeight"/> high, by the style's anchor.</summary>
    public float VerticalOffset(float boxHeight) => Style.Anchor switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (boxHeight - Height) * 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => boxHeight - Height,
        _ => 0f,
    };
}
