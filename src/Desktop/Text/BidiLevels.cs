using Engine.Text;

namespace Desktop.Text;

/// <summary>
/// A small subset of the bidirectional algorithm: right-to-left letters get level 1, left-to-right letters and digits
/// the next even level above the paragraph's (so numbers stay left to right), neutrals the level of their strong
/// neighbours when both agree and the paragraph's otherwise.
/// </summary>
internal static class BidiLevels
{
    public static void Resolve(string text, bool rightToLeft, Span<byte> levels)
    {
        byte paragraph = rightToLeft ? (byte)1 : (byte)0;
        byte ltr = rightToLeft ? (byte)2 : (byte)0;
        var direction = new sbyte[text.Length]; // 1 = R, -1 = L, 0 = neutral
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodePointAt(text, i);
            if (!TextLineBreaker.IsClusterStart(text, i))
                direction[i] = i > 0 ? direction[i - 1] : (sbyte)0;
            else if (ScriptClassifier.IsRightToLeft(ScriptClassifier.Of(cp)))
                direction[i] = 1;
            else if (ScriptClassifier.Of(cp) != TextScript.Common || char.IsDigit(text[i]))
                direction[i] = -1;
        }
        for (int i = 0; i < text.Length; i++)
        {
            if (direction[i] != 0)
            {
                levels[i] = direction[i] > 0 ? (byte)1 : ltr;
                continue;
            }
            sbyte before = 0, after = 0;
            for (int j = i - 1; j >= 0 && before == 0; j--)
                before = direction[j];
            for (int j = i + 1; j < text.Length && after == 0; j++)
                after = direction[j];
            if (before == 0)
                before = rightToLeft ? (sbyte)1 : (sbyte)-1;
            if (after == 0)
                after = rightToLeft ? (sbyte)1 : (sbyte)-1;
            levels[i] = before == after ? (before > 0 ? (byte)1 : ltr) : paragraph;
        }
    }

    /// <summary>Reverses, from the highest level down to 1, every stretch of segments at that level or above.</summary>
    public static void Reorder(List<TextSegment> segments)
    {
        int max = 0;
        foreach (TextSegment s in segments)
            max = Math.Max(max, s.Level);
        for (int level = max; level >= 1; level--)
        {
            int i = 0;
            while (i < segments.Count)
            {
                if (segments[i].Level < level)
                {
                    i++;
                    continue;
                }
                int j = i;
                while (j < segments.Count && segments[j].Level >= level)
                    j++;
                segments.Reverse(i, j - i);
                i = j;
            }
        }
    }

    public static int CodePointAt(string text, int i) =>
        char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            ? char.ConvertToUtf32(text[i], text[i + 1])
            : text[i];
}
