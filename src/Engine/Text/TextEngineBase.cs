namespace Engine.Text;

/// <summary>
/// The layout shared by all engines: rich-text parsing, per-character advances from <see cref="MeasureAdvances"/>,
/// line breaking, alignment and shrinking to fit. Layouts are cached by (text, style, width), up to
/// <see cref="CacheCapacity"/> of them, the least recently used or drawn going first; a layout drawn in the current
/// or the previous frame is never let go, so a screen with more texts than the capacity keeps them all while it
/// shows them. The cache owns its layouts: <see cref="OnEvicted"/> is the one place what an engine made from a
/// layout is freed.
/// </summary>
public abstract class TextEngineBase : ITextEngine
{
    public const int DEFAULT_CACHE_CAPACITY = 512;

    private readonly Dictionary<LayoutKey, LinkedListNode<(LayoutKey Key, TextLayout Layout)>> cache = [];
    private readonly LinkedList<(LayoutKey Key, TextLayout Layout)> recency = new();
    private readonly List<(int Start, int Length, float Width)> breaks = [];
    private float[] advances = new float[64];
    private string language = "en";
    private int frame = 1;

    public int CacheCapacity { get; init; } = DEFAULT_CACHE_CAPACITY;

    public int CachedCount => cache.Count;

    public string Language
    {
        get => language;
        set
        {
            if (language == value)
                return;
            language = value;
            ClearCache();
        }
    }

    public int Generation { get; private set; }

    /// <summary>The current drawing frame, counted by <see cref="BeginFrame"/>.</summary>
    public int Frame => frame;

    public TextLayout Layout(string text, in TextStyle style, float maxWidth)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (!(maxWidth > 0f) || !float.IsFinite(maxWidth))
            maxWidth = 0f;
        var key = new LayoutKey(text, style, maxWidth);
        if (cache.TryGetValue(key, out LinkedListNode<(LayoutKey Key, TextLayout Layout)>? node))
        {
            Touch(node);
            return node.Value.Layout;
        }
        TextLayout layout = Make(text, style, maxWidth);
        cache[key] = recency.AddFirst((key, layout));
        Trim();
        return layout;
    }

    public void BeginFrame()
    {
        frame++;
        Trim();
    }

    public TextLayout MarkDrawn(TextLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var key = new LayoutKey(layout.Source, layout.Style, layout.MaxWidth);
        if (cache.TryGetValue(key, out LinkedListNode<(LayoutKey Key, TextLayout Layout)>? node))
        {
            Touch(node);
            layout = node.Value.Layout;
        }
        else if (layout.IsReleased)
        {
            // drawn after the cache let it go: taken back, so what is made from it again has an owner
            layout.IsReleased = false;
            cache[key] = recency.AddFirst((key, layout));
        }
        layout.LastDrawnFrame = frame;
        return layout;
    }

    public void ClearCache()
    {
        foreach ((LayoutKey _, TextLayout layout) in recency)
            Release(layout);
        cache.Clear();
        recency.Clear();
        Generation++;
        OnCacheCleared();
    }

    private void Touch(LinkedListNode<(LayoutKey Key, TextLayout Layout)> node)
    {
        if (node == recency.First)
            return;
        recency.Remove(node);
        recency.AddFirst(node);
    }

    // lets go of the least recently used layouts over the capacity, stopping at one drawn in this frame or the last
    private void Trim()
    {
        while (cache.Count > Math.Max(1, CacheCapacity))
        {
            LinkedListNode<(LayoutKey Key, TextLayout Layout)> last = recency.Last!;
            int drawn = last.Value.Layout.LastDrawnFrame;
            if (drawn > 0 && drawn >= frame - 1)
                return;
            recency.RemoveLast();
            cache.Remove(last.Value.Key);
            Release(last.Value.Layout);
        }
    }

    private void Release(TextLayout layout)
    {
        layout.IsReleased = true;
        OnEvicted(layout);
    }

    /// <summary>
    /// Fills <paramref name="advances"/> (one per UTF-16 unit of <paramref name="text"/>.Plain, 0 inside clusters)
    /// in text pixels at <paramref name="fontSize"/>; run sizes scale by <paramref name="fontSize"/> / the style's size.
    /// </summary>
    protected abstract void MeasureAdvances(RichText text, in TextStyle style, float fontSize, Span<float> advances);

    /// <summary>Distance from a line's top to its baseline.</summary>
    protected virtual float Ascent(in TextStyle style, float fontSize) => fontSize * 0.9f;

    /// <summary>Called after a layout is made, to attach engine data.</summary>
    protected virtual void OnLayoutMade(TextLayout layout) { }

    /// <summary>A layout left the cache, not drawn in this frame or the last: free what was made from it.</summary>
    protected virtual void OnEvicted(TextLayout layout) { }

    protected virtual void OnCacheCleared() { }

    private TextLayout Make(string source, in TextStyle style, float maxWidth)
    {
        RichText rich = style.RichText ? RichTextParser.Parse(source) : new RichText(source, [new TextRun(0, source.Length, false, false, null, null)], []);
        float size = Math.Max(1f, style.FontSize);
        TextLayout layout = Build(rich, style, size, maxWidth);
        if (style.ShrinkToFit)
        {
            float min = Math.Max(1f, Math.Min(style.MinFontSize, size));
            while (size - 1f >= min && !Fits(layout, style, maxWidth))
            {
                size -= 1f;
                layout = Build(rich, style, size, maxWidth);
            }
        }
        layout.Source = source;
        layout.MaxWidth = maxWidth;
        OnLayoutMade(layout);
        return layout;
    }

    private static bool Fits(TextLayout layout, in TextStyle style, float maxWidth) =>
        (maxWidth <= 0f || layout.Width <= maxWidth) && (style.MaxHeight <= 0f || layout.Height <= style.MaxHeight);

    private TextLayout Build(RichText rich, in TextStyle style, float size, float maxWidth)
    {
        string plain = rich.Plain;
        if (advances.Length < plain.Length)
            advances = new float[Math.Max(plain.Length, advances.Length * 2)];
        Span<float> adv = advances.AsSpan(0, plain.Length);
        adv.Clear();
        MeasureAdvances(rich, style, size, adv);
        breaks.Clear();
        TextLineBreaker.Break(plain, adv, maxWidth, style.Wrap, breaks);

        float lineHeight = size * TextStyle.LINE_HEIGHT_EM * (style.LineSpacing > 0f ? style.LineSpacing : 1f);
        float widest = 0f;
        foreach ((int _, int _, float w) in breaks)
            widest = Math.Max(widest, w);
        float box = maxWidth > 0f ? maxWidth : widest;
        float align = style.Anchor switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
            _ => 0f,
        };
        float ascent = Ascent(style, size);
        var lines = new TextLine[breaks.Count];
        for (int i = 0; i < breaks.Count; i++)
        {
            (int start, int length, float w) = breaks[i];
            float top = i * lineHeight;
            lines[i] = new TextLine(start, length, w, (box - w) * align, top, top + ascent + (lineHeight - size * TextStyle.LINE_HEIGHT_EM) * 0.5f);
        }
        return new TextLayout(rich, style, size, box, widest, lines.Length * lineHeight, lineHeight, lines,
            ScriptClassifier.StartsRightToLeft(plain)) { Advances = adv.ToArray() };
    }

    private readonly record struct LayoutKey(string Text, TextStyle Style, float MaxWidth);
}
