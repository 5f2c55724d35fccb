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
}
