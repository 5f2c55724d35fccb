using System.Globalization;

namespace Engine.Text;

/// <summary>
/// Splits a text into lines from each character's advance. Lines break at '\n', and, when wrapping and a line gets
/// too wide, at the last break opportunity (after spaces and hyphens, around wide CJK characters); a word with no
/// opportunity (or Thai, written without spaces) breaks before the first grapheme cluster that does not fit.
/// Trailing spaces stay on their line but do not count in its width.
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
            if (limit && i > lineStart && CanBreakBefore(text, i))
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

    private static bool CanBreakBefore(string text, int i)
    {
        char prev = text[i - 1], c = text[i];
        if (char.IsWhiteSpace(c))
            return false;
        if (char.IsWhiteSpace(prev) || prev == '-')
            return true;
        if (!IsClusterStart(text, i) || IsClosingPunctuation(c) || IsOpeningPunctuation(prev))
            return false;
        return ScriptClassifier.IsWide(c) || ScriptClassifier.IsWide(prev);
    }

    private static bool IsClosingPunctuation(char c) => c is '、' or '。' or '，' or '．' or '」' or '』' or '）' or '！' or '？' or '：' or '；' or 'ー';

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
