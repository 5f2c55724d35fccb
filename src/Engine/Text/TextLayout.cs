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

    /// <summary>Each plain-text character's advance in text pixels (0 inside a cluster).</summary>
    internal float[] Advances { get; init; } = [];

    /// <summary>
    /// The plain-text character drawn at <paramref name="point"/> (layout space: text pixels from the box's top-left,
    /// y down), or -1 where no character is. Lines run left to right here.
    /// </summary>
    public int CharIndexAt(System.Numerics.Vector2 point)
    {
        if (point.Y < 0f || LineHeight <= 0f)
            return -1;
        int lineIndex = (int)(point.Y / LineHeight);
        if (lineIndex >= Lines.Count)
            return -1;
        TextLine line = Lines[lineIndex];
        float x = line.X;
        if (point.X < x)
            return -1;
        for (int i = line.Start; i < line.Start + line.Length && i < Advances.Length; i++)
        {
            x += Advances[i];
            if (point.X < x)
                return i;
        }
        return -1;
    }

    /// <summary>Offset of the block of lines from the top of a box <paramref name="boxHeight"/> high, by the style's anchor.</summary>
    public float VerticalOffset(float boxHeight) => Style.Anchor switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (boxHeight - Height) * 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => boxHeight - Height,
        _ => 0f,
    };
}
