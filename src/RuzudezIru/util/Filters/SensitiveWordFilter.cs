using System.Text;

namespace OrvexCore;

/// <summary>
/// Forbidden-word check and masking with words grouped by their first character. Words are trimmed; characters
/// compare exactly (case-sensitive).
/// </summary>
public sealed class SensitiveWordFilter
{
    private Dictionary<char, List<string>> words = [];

    public SensitiveWordFilter(IEnumerable<string?> wordList) => Init(wordList);

    /// <summary>Replaces the word list; empty and blank words are skipped, duplicates kept once, order kept.</summary>
    public void Init(IEnumerable<string?> wordList)
    {
        var map = new Dictionary<char, List<string>>();
        foreach (string? raw in wordList)
        {
            if (string.IsNullOrEmpty(raw))
                continue;
            string word = raw.Trim();
            if (word.Length == 0)
                continue;
            if (!map.TryGetValue(word[0], out List<string>? list))
                map.Add(word[0], [word]);
            else if (!list.Contains(word))
                list.Add(word);
        }
        words = map;
    }

    /// <summary>True when no listed word occurs anywhere in the text; a missing or empty text is clean.</summary>
    public bool IsClean(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return true;
        foreach (char c in text)
        {
            if (!words.TryGetValue(c, out List<string>? list))
                continue;
            foreach (string word in list)
            {
                if (text.Contains(word, StringComparison.Ordinal))
                    return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The text with each listed word masked by one "*" per character, scanning from the left; the first listed
    /// word starting at a position wins. Returns the same string instance when nothing matched, "" for a missing text.
    /// </summary>
    public string Replace(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        StringBuilder? output = null;
        int i = 0;
        while (i < text.Length)
        {
            string? match = FindWordAt(text, i);
            if (match == null)
            {
                output?.Append(text[i]);
                i++;
                continue;
            }
            output ??= new StringBuilder(text.Length).Append(text, 0, i);
            output.Append('*', match.Length);
            i += match.Length;
        }
        return output == null ? text : output.ToString();
    }

    private string? FindWordAt(string text, int position)
    {
        if (!words.TryGetValue(text[position], out List<string>? list))
            return null;
        foreach (string word in list)
        {
            if (position + word.Length <= text.Length && string.CompareOrdinal(text, position, word, 0, word.Length) == 0)
                return word;
        }
        return null;
    }
}
