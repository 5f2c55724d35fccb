/*
 * Maps code points to scripts by fixed ranges and derives the other answers from that: which
 * characters count as wide for line breaking, and whether a paragraph starts right to left. It
 * keeps no state; a new range in Of therefore also affects wrapping and direction.
 */
namespace Engine.Text;

/// <summary>Script and direction of Unicode code points.</summary>
public static class ScriptClassifier
{
    /// <summary>
    /// Arms are tried from the top, so order matters: 0xD7 and 0xF7 must come before the Latin arm
    /// up to 0x24F, which would otherwise take them. For 0xE9 the first four arms fail and that arm
    /// gives Latin. Code points in no listed range end as Common.
    /// </summary>
    public static TextScript Of(int codePoint) => codePoint switch
    {
        < 0x41 => TextScript.Common,
        <= 0x5A or (>= 0x61 and <= 0x7A) => TextScript.Latin,
        < 0xC0 => TextScript.Common,
        0xD7 or 0xF7 => TextScript.Common,
        <= 0x24F => TextScript.Latin,
        >= 0x250 and <= 0x2AF => TextScript.Latin,
        >= 0x370 and <= 0x3FF => TextScript.Greek,
        >= 0x400 and <= 0x52F => TextScript.Cyrillic,
        >= 0x590 and <= 0x5FF => TextScript.Hebrew,
        >= 0x600 and <= 0x6FF or (>= 0x750 and <= 0x77F) or (>= 0x8A0 and <= 0x8FF) => TextScript.Arabic,
        >= 0xFB50 and <= 0xFDFF or (>= 0xFE70 and <= 0xFEFF) => TextScript.Arabic,
        >= 0x900 and <= 0x97F or (>= 0xA8E0 and <= 0xA8FF) => TextScript.Devanagari,
        >= 0xE00 and <= 0xE7F => TextScript.Thai,
        >= 0x1E00 and <= 0x1EFF => TextScript.Latin,
        >= 0x1F00 and <= 0x1FFF => TextScript.Greek,
        >= 0x1100 and <= 0x11FF or (>= 0x3130 and <= 0x318F) or (>= 0xAC00 and <= 0xD7AF) => TextScript.Hangul,
        >= 0x3040 and <= 0x30FF or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => TextScript.Kana,
        >= 0x2E80 and <= 0x2FDF or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) => TextScript.Han,
        >= 0xF900 and <= 0xFAFF or (>= 0x20000 and <= 0x3FFFF) => TextScript.Han,
        _ => TextScript.Common,
    };

    /// <summary>Chinese, Japanese and Korean characters, CJK punctuation and full-width forms: one em wide, breakable anywhere.</summary>
    public static bool IsWide(int codePoint) =>
        Of(codePoint) is TextScript.Han or TextScript.Kana or TextScript.Hangul
        || codePoint is >= 0x3000 and <= 0x303F or (>= 0xFF00 and <= 0xFF65);

    public static bool IsRightToLeft(TextScript script) => script is TextScript.Arabic or TextScript.Hebrew;

    /// <summary>
    /// The paragraph direction: right-to-left when the first character with a strong direction is Arabic or
    /// Hebrew; digits and punctuation are not strong.
    /// </summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            // Joins a surrogate pair into one code point. The index is not moved past the low
            // half, which does no harm: a surrogate on its own classifies as Common and is passed
            // over.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
            TextScript s = Of(cp);
            // The first character that is not Common settles it: in "12 שלום" the digits and the
            // space are skipped and the Hebrew letter gives true.
            if (s != TextScript.Common)
                return IsRightToLeft(s);
        }
        // Empty text, or text with only Common characters, counts as left to right.
        return false;
    }
}
