namespace OrvexCore;

/// <summary>
/// The digit-text forms of <see cref="BigNumberFormatter"/>: digits are cut, never rounded ("9999999" is "9,999K").
/// Only the part before the first "." is used.
/// </summary>
public static class BigNumberTextFormatter
{
    /// <summary>Grouped with ","; from seven characters on, the last 3c are cut off and suffix c appended.</summary>
    public static string FormatGrouped(string digits)
    {
        string whole = IntegerPart(digits);
        int length = whole.Length;
        int c = 0;
        if (length - 1 >= 6)
            c = Math.Min((length - 1) / 3 - 1, BigNumberFormatter.MAX_SUFFIX_INDEX);
        return DigitGrouping.Group(whole[..(length - 3 * c)], ",") + BigNumberFormatter.Suffixes[c];
    }

    /// <summary>The integer part, grouped when it has four or more characters ("1234.5" is "1,234").</summary>
    public static string FormatAmount(string digits)
    {
        string whole = IntegerPart(digits);
        return whole.Length >= 4 ? FormatGrouped(whole) : whole;
    }

    /// <summary>The integer part, grouped from four characters on, otherwise followed by ".00" ("12.5" is "12.00").</summary>
    public static string FormatTwoDecimals(string digits)
    {
        string whole = IntegerPart(digits);
        return whole.Length >= 4 ? FormatGrouped(whole) : whole + ".00";
    }

    private static string IntegerPart(string digits)
    {
        int dot = digits.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? digits : digits[..dot];
    }
}
