namespace RuzudezIru;

/// <summary>
/// The rule for an outside-game account the player types: trimmed, not empty, at most <see cref="MAX_LENGTH"/>
/// characters (UTF-16 units), and no control characters or line breaks.
/// </summary>
public static class AccountTextValidator
{
    public const int MAX_LENGTH = 64;

    /// <summary>True with the trimmed text in <paramref name="account"/> when the text is acceptable; false and "" otherwise.</summary>
    public static bool TryNormalize(string? text, out string account)
    {
        account = "";
        if (text == null)
            return false;
        string trimmed = text.Trim();
        if (trimmed.Length == 0 || trimmed.Length > MAX_LENGTH)
            return false;
        foreach (char c in trimmed)
        {
            if (char.IsControl(c) || c is '\u2028' or '\u2029')
                return false;
        }
        account = trimmed;
        return true;
    }
}
