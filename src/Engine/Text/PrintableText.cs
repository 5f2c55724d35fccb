namespace Engine.Text;

/// <summary>Outside text (a file's line, a reader's message quoting a file) made fit for one line of a log or a terminal.</summary>
public static class PrintableText
{
    /// <summary>
    /// <paramref name="text"/> on one line as a terminal shows it: line breaks as spaces, other control characters
    /// and the marks that reorder what a terminal shows as '?', cut after <paramref name="maxLength"/> characters
    /// with '…'.
    /// </summary>
    public static string Of(string text, int maxLength)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        var shown = new System.Text.StringBuilder(Math.Min(text.Length, maxLength + 1));
        foreach (char c in text)
        {
            if (shown.Length == maxLength)
                return shown.Append('…').ToString();
            if (c is '\n' or '\r')
                shown.Append(' ');
            // escape sequences, and the line and direction marks that reorder what a terminal shows
            else if (char.IsControl(c) || c is >= '\u2028' and <= '\u202E' or >= '\u2066' and <= '\u2069')
                shown.Append('?');
            else
                shown.Append(c);
        }
        return shown.ToString();
    }
}
