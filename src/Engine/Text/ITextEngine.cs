namespace Engine.Text;

/// <summary>
/// Lays out (and, on a device, draws) text. Layouts of the same text, style and width may be cached; changing
/// <see cref="Language"/> or calling <see cref="ClearCache"/> drops the cache and bumps <see cref="Generation"/>,
/// so holders of layouts lay out again.
/// </summary>
public interface ITextEngine
{
    /// <summary>The game's language code ("en", "zh_CN", ...): picks the CJK face.</summary>
    string Language { get; set; }

    int Generation { get; }

    /// <summary>
    /// Lays out <paramref name="text"/> (rich text when the style says so) within <paramref name="maxWidth"/> text
    /// pixels; 0, negative or infinite means no limit and no wrapping.
    /// </summary>
    TextLayout Layout(string text, in TextStyle style, float maxWidth);

    void ClearCache();

    /// <summary>
    /// Starts a drawing frame (the render step calls it once per frame). Layouts drawn in this frame or the one
    /// before stay cached past the capacity; the others go, least recently used first.
    /// </summary>
    void BeginFrame();

    /// <summary>
    /// Notes that <paramref name="layout"/> is drawn this frame and returns the cached layout to draw: the same one,
    /// or, for a layout the cache already let go, the one cached for its text now.
    /// </summary>
    TextLayout MarkDrawn(TextLayout layout);
}
