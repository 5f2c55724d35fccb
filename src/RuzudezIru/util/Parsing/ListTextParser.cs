namespace OrvexCore;

/// <summary>
/// Splits list texts of configuration cells. Pieces are trimmed; empty pieces are kept. A missing text is the
/// caller's error.
/// </summary>
public static class ListTextParser
{
    /// <summary>
    /// Removes every "[" when the text starts with one, then every "]" when it ends with one, and splits at ",":
    /// "[1, 2,3]" gives 1, 2, 3; "[a],[b]" gives a, b; "" gives one empty piece.
    /// </summary>
    public static List<string> SplitList(string text)
    {
        if (text.StartsWith('['))
            text = text.Replace("[", "", StringComparison.Ordinal);
        if (text.EndsWith(']'))
            text = text.Replace("]", "", StringComparison.Ordinal);
        string[] pieces = text.Split(',');
        var result = new List<string>(pieces.Length);
        foreach (string piece in pieces)
            result.Add(piece.Trim());
        return result;
    }

    /// <summary>
    /// Groups of "[...]": the first character is dropped and the rest split at every "[". The comma between two
    /// groups stays with the earlier one, so "[1,2],[3,4]" gives (1, 2, "") and (3, 4).
    /// </summary>
    public static List<List<string>> SplitNestedBrackets(string text) => SplitNested(text, '[', ']');

    /// <summary>Groups of "{...}", split as <see cref="SplitNestedBrackets"/>: "{a,1}{b,2}" gives (a, 1) and (b, 2).</summary>
    public static List<List<string>> SplitNestedBraces(string text) => SplitNested(text, '{', '}');

    /// <summary>
    /// Key/value pairs of "{key,value}" groups; groups of fewer than two elements are skipped. A repeated key
    /// keeps its first value and logs a warning.
    /// </summary>
    public static Dictionary<string, string> ParsePairs(string text)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (List<string> group in SplitNestedBraces(text))
        {
            if (group.Count < 2)
                continue;
            if (!result.TryAdd(group[0], group[1]))
                LogUtil.LogWarningFormat("[ListTextParser]ParsePairs duplicate key \"{0}\" ignored in \"{1}\"", group[0], text);
        }
        return result;
    }

    private static List<List<string>> SplitNested(string text, char open, char close)
    {
        var groups = new List<List<string>>();
        if (text.Length == 0)
            return groups;
        foreach (string piece in text[1..].Split(open))
            groups.Add(SplitList(piece.Replace(close.ToString(), "", StringComparison.Ordinal)));
        return groups;
    }
}
