using System.Globalization;

namespace Engine.Text;

/// <summary>
/// Splits a text into lines from each character's advance. Lines break at '\n', and, when wrapping and a line gets
/// too wide, at the last break opportunity (after spaces and hyphens, around wide CJK characters but never before
/// closing punctuation, small kana or the prolonged sound mark, between Thai words); a word with no opportunity
/// breaks before the first grapheme cluster that does not fit. Trailing spaces stay on their line but do not count
/// in its width.
/// </summary>
public static class TextLineBreaker
{
    /// <summary>
    /// Appends (start, length, width) per line to <paramref name="lines"/>. <paramref name="advances"/> has one entry per
    /// UTF-16 unit (0 for units inside a cluster).
    /// </summary>
    public static void Break(string text, ReadOnlySpan<float> advances, float maxWidth, bool wrap,
        List<(int Start, int Length, float Width)> lines)
    {
        bool limit = wrap && maxWidth > 0f && float.IsFinite(maxWidth);
        bool[]? thaiBreaks = limit ? ThaiBreaks(text) : null;
        int lineStart = 0;
        float width = 0f;
        int lastBreak = -1;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                lines.Add((lineStart, i + 1 - lineStart, VisibleWidth(text, advances, lineStart, i)));
                lineStart = i + 1;
                width = 0f;
                lastBreak = -1;
                continue;
            }
            if (limit && i > lineStart && CanBreakBefore(text, i, thaiBreaks))
                lastBreak = i;
            float w = advances[i];
            if (limit && width + w > maxWidth && !char.IsWhiteSpace(c) && i > lineStart && IsClusterStart(text, i))
            {
                int at = lastBreak > lineStart ? lastBreak : i;
                lines.Add((lineStart, at - lineStart, VisibleWidth(text, advances, lineStart, at)));
                lineStart = at;
                lastBreak = -1;
                width = Sum(advances, lineStart, i);
            }
            width += w;
        }
        if (lineStart < text.Length || lines.Count == 0 || text[^1] == '\n')
            lines.Add((lineStart, text.Length - lineStart, VisibleWidth(text, advances, lineStart, text.Length)));
    }

    /// <summary>False inside a cluster: before a combining mark, a low surrogate, a joiner or a variation selector.</summary>
    public static bool IsClusterStart(string text, int i)
    {
        if (i == 0)
            return true;
        char c = text[i];
        if (char.IsLowSurrogate(c) || c is '\u200D' or '\u0E33' || (c >= '\uFE00' && c <= '\uFE0F') || text[i - 1] == '\u200D')
            return false;
        UnicodeCategory cat = CharUnicodeInfo.GetUnicodeCategory(c);
        return cat is not (UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
    }

    private static bool CanBreakBefore(string text, int i, bool[]? thaiBreaks)
    {
        char prev = text[i - 1], c = text[i];
        if (char.IsWhiteSpace(c))
            return false;
        if (char.IsWhiteSpace(prev) || prev == '-')
            return true;
        if (!IsClusterStart(text, i) || IsNoStart(c) || IsOpeningPunctuation(prev))
            return false;
        if (thaiBreaks != null && (ThaiWordBreaks.IsThai(c) || ThaiWordBreaks.IsThai(prev)))
            return thaiBreaks[i];
        return ScriptClassifier.IsWide(c) || ScriptClassifier.IsWide(prev);
    }

    // a text with Thai gets the word boundaries of the whole text; null without Thai (or without ICU)
    private static bool[]? ThaiBreaks(string text)
    {
        bool any = false;
        foreach (char c in text)
            any |= ThaiWordBreaks.IsThai(c);
        if (!any)
            return null;
        var breaks = new bool[text.Length + 1];
        return ThaiWordBreaks.Mark(text, breaks) ? breaks : null;
    }

    /// <summary>Characters a line never starts with: closing punctuation, small kana and the prolonged sound mark.</summary>
    private static bool IsNoStart(char c) => c is '、' or '。' or '，' or '．' or '」' or '』' or '）' or '！' or '？' or '：' or '；'
        or 'ー' or 'ｰ'
        or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ' or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ゎ' or 'ゕ' or 'ゖ'
        or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ' or 'ヮ' or 'ヵ' or 'ヶ'
        or (>= '\u31F0' and <= '\u31FF')                                  // small katakana for Ainu
        or (>= '\uFF67' and <= '\uFF6F');                                 // halfwidth small katakana

    private static bool IsOpeningPunctuation(char c) => c is '「' or '『' or '（';

    private static float VisibleWidth(string text, ReadOnlySpan<float> advances, int start, int end)
    {
        while (end > start && char.IsWhiteSpace(text[end - 1]))
            end--;
        return Sum(advances, start, end);
    }

    private static float Sum(ReadOnlySpan<float> advances, int start, int end)
    {
        float s = 0f;
        for (int i = start; i < end; i++)
            s += advances[i];
        return s;
    }
}
