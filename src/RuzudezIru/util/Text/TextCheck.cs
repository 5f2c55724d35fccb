namespace OrvexCore;

public static class TextCheck
{
    /// <summary>True when the text holds a character other than 0-9 and a-z after lower-casing; "" and null are valid.</summary>
    public static bool HasInvalidChar(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        foreach (char c in text.ToLowerInvariant())
        {
            if (!((c >= '0' && c <= '9') || (c >= 'a' && c <= 'z')))
                return true;
        }
        return false;
    }
}
