namespace OrvexCore;

/// <summary>
/// Forbidden-word check and masking over a character tree. Words are used as given (not trimmed); characters
/// compare exactly. The shortest word that ends first is masked: with "ab" and "abc", "abc" becomes "**c".
/// </summary>
public sealed class SensitiveWordTrie
{
    private const char root_character = 'R';

    private SensitiveWordNode root = new(root_character);

    public SensitiveWordTrie(IEnumerable<string?> wordList) => Build(wordList);

    /// <summary>Replaces the tree with one holding every non-empty word.</summary>
    public void Build(IEnumerable<string?> wordList)
    {
        var fresh = new SensitiveWordNode(root_character);
        foreach (string? word in wordList)
        {
            if (!string.IsNullOrEmpty(word))
                Insert(fresh, word.ToCharArray(), 0);
        }
        root = fresh;
    }

    /// <summary>Adds the characters from <paramref name="start"/> on below node, marking the last as a word end.</summary>
    public void Insert(SensitiveWordNode node, char[] characters, int start)
    {
        SensitiveWordNode current = node;
        for (int i = start; i < characters.Length; i++)
        {
            SensitiveWordNode? child = FindChild(current, characters[i]);
            if (child == null)
            {
                child = new SensitiveWordNode(characters[i]);
                current.children.Add(child);
            }
            current = child;
        }
        if (current != node)
            current.end = true;
    }

    public SensitiveWordNode? FindChild(SensitiveWordNode node, char character)
    {
        foreach (SensitiveWordNode child in node.children)
        {
            if (child.character == character)
                return child;
        }
        return null;
    }

    /// <summary>True when a listed word occurs in the text (the opposite sense of <see cref="SensitiveWordFilter.IsClean"/>).</summary>
    public bool Contains(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        for (int start = 0; start < text.Length; start++)
        {
            if (MatchLength(text, start) > 0)
                return true;
        }
        return false;
    }

    /// <summary>A new text with each word found masked by one "*" per character.</summary>
    public string Replace(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        char[] characters = text.ToCharArray();
        int start = 0;
        while (start < characters.Length)
        {
            int length = MatchLength(text, start);
            if (length > 0)
            {
                Array.Fill(characters, '*', start, length);
                start += length;
            }
            else
            {
                start++;
            }
        }
        return new string(characters);
    }

    /// <summary>The length of the shortest word starting at start, or 0.</summary>
    private int MatchLength(string text, int start)
    {
        SensitiveWordNode current = root;
        for (int i = start; i < text.Length; i++)
        {
            SensitiveWordNode? child = FindChild(current, text[i]);
            if (child == null)
                return 0;
            if (child.end)
                return i - start + 1;
            current = child;
        }
        return 0;
    }
}
