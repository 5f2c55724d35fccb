using System.Text;

namespace OrvexCore;

internal static class DigitGrouping
{
    /// <summary>
    /// Splits digits into groups of three from the right with the separator between them; a leading "-" stays
    /// in front and is not counted ("-123456" is "-123,456").
    /// </summary>
    public static string Group(string digits, string separator)
    {
        int start = digits.Length > 0 && digits[0] == '-' ? 1 : 0;
        int count = digits.Length - start;
        if (count <= 3)
            return digits;
        var text = new StringBuilder(digits.Length + (count / 3) * separator.Length);
        text.Append(digits, 0, start);
        int head = count % 3 == 0 ? 3 : count % 3;
        text.Append(digits, start, head);
        for (int i = start + head; i < digits.Length; i += 3)
            text.Append(separator).Append(digits, i, 3);
        return text.ToString();
    }
}
