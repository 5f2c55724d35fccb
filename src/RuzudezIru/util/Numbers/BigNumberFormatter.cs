using System.Collections.Immutable;
using System.Globalization;

namespace OrvexCore;

/// <summary>
/// Short display texts of large amounts: digits grouped by three and a magnitude suffix (entry i of
/// <see cref="Suffixes"/> stands for 1000^i). Fixed-point parts follow the current culture; groups always use ",".
/// </summary>
public static class BigNumberFormatter
{
    public const int MAX_SUFFIX_INDEX = 106;

    // 2^63: the first double a 64-bit integer cannot hold
    private const double long_range_end = 9223372036854775808.0;

    // entry 14 carries a trailing space and "cz"/"dz" are absent: stored texts and layouts expect exactly these
    private static readonly ImmutableArray<string> suffixes =
    [
        "", "K", "M", "B", "T",
        "aa", "ab", "ac", "ad", "ae", "af", "ag", "ah", "ai", "aj ", "ak", "al", "am",
        "an", "ao", "ap", "aq", "ar", "as", "at", "au", "av", "aw", "ax", "ay", "az",
        "ba", "bb", "bc", "bd", "be", "bf", "bg", "bh", "bi", "bj", "bk", "bl", "bm",
        "bn", "bo", "bp", "bq", "br", "bs", "bt", "bu", "bv", "bw", "bx", "by", "bz",
        "ca", "cb", "cc", "cd", "ce", "cf", "cg", "ch", "ci", "cj", "ck", "cl", "cm",
        "cn", "co", "cp", "cq", "cr", "cs", "ct", "cu", "cv", "cw", "cx", "cy",
        "da", "db", "dc", "dd", "de", "df", "dg", "dh", "di", "dj", "dk", "dl", "dm",
        "dn", "do", "dp", "dq", "dr", "ds", "dt", "du", "dv", "dw", "dx", "dy",
    ];

    /// <summary>The 107 suffix texts, index 0 empty.</summary>
    public static IReadOnlyList<string> Suffixes => suffixes;

    /// <summary>
    /// The number of divisions by 10 that bring v to 1 or below: 0 for v ≤ 1; n(1000) is 3, n(1001) is 4.
    /// Infinity and NaN count 0 (they are shown as they are, without a suffix).
    /// </summary>
    public static int CountIntegerDigits(double v)
    {
        if (!double.IsFinite(v))
            return 0;
        int n = 0;
        while (v > 1)
        {
            v /= 10;
            n++;
        }
        return n;
    }

    /// <summary>The integer part (cut toward zero) with a suffix, keeping at most four digits: 1001 is "1K", 1000 is "1000".</summary>
    public static string FormatCompact(double v)
    {
        int n = CountIntegerDigits(v);
        int j = 0;
        if (n >= 4)
        {
            do
            {
                v /= 1000;
                j++;
            }
            while (n + 3 - 3 * j > 6);
        }
        return Math.Truncate(v).ToString("F0", CultureInfo.CurrentCulture) + suffixes[Math.Min(j, MAX_SUFFIX_INDEX)];
    }

    public static string FormatAmount(double v) => FormatCompact(v);

    /// <summary>
    /// Past <paramref name="maxDigits"/> integer digits, divides by 1000 until it fits and shows
    /// <paramref name="decimals"/> fraction digits and the suffix; otherwise no fraction digits and no suffix.
    /// </summary>
    public static string FormatWithMaxDigits(double v, int decimals, int maxDigits)
    {
        int n = CountIntegerDigits(v);
        if (n <= maxDigits)
            return v.ToString("f0", CultureInfo.CurrentCulture);
        int k = 0;
        while (n > maxDigits)
        {
            v /= 1000;
            n -= 3;
            k++;
        }
        return v.ToString("f" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.CurrentCulture)
            + suffixes[Math.Min(k, MAX_SUFFIX_INDEX)];
    }

    /// <summary>As <see cref="FormatGrouped(long)"/>.</summary>
    public static string FormatGrouped(int v) => FormatGrouped((long)v);

    /// <summary>
    /// Grouped with ","; from seven digits on, a suffix and the shown value rounded up (1000001 is "1,001K").
    /// Without a suffix (negatives included) every digit is shown exactly.
    /// </summary>
    public static string FormatGrouped(long v)
    {
        int k = v >= 2 ? GroupedSuffixIndex(v) : 0;
        if (k == 0)
            return DigitGrouping.Group(v.ToString(CultureInfo.InvariantCulture), ",");
        // single precision on purpose: the shown figures round exactly as the game has always shown them
        float power = MathF.Pow(10f, 3 * k);
        float shown = MathF.Ceiling((float)v / power);
        string digits = ((long)shown).ToString(CultureInfo.InvariantCulture);
        return DigitGrouping.Group(digits, ",") + suffixes[k];
    }

    /// <summary>
    /// Two fraction digits below 1000, otherwise <see cref="FormatGrouped(long)"/> of the integer part; past the
    /// 64-bit range the same grouping, scaled in double precision.
    /// </summary>
    public static string FormatTwoDecimals(double v)
    {
        if (v < 1000 || !double.IsFinite(v))
            return v.ToString("0.00", CultureInfo.CurrentCulture);
        if (v < long_range_end)
            return FormatGrouped((long)v);
        int k = GroupedSuffixIndex(v);
        double shown = Math.Ceiling(v / Math.Pow(10, 3 * k));
        return DigitGrouping.Group(shown.ToString("F0", CultureInfo.InvariantCulture), ",") + suffixes[k];
    }

    // the suffix of the grouped forms: none up to 1000000, then one more for every three digits
    private static int GroupedSuffixIndex(double v)
    {
        int c = CountIntegerDigits(v) - 1;
        return c >= 6 ? Math.Min(c / 3 - 1, MAX_SUFFIX_INDEX) : 0;
    }

    /// <summary>Grouped with <paramref name="separator"/>; from eight digits on, divided by 1000 until five to seven digits remain.</summary>
    public static string FormatWithSeparator(double v, string separator)
    {
        int n = CountIntegerDigits(v);
        int j = 0;
        if (n >= 8)
        {
            do
            {
                v /= 1000;
                j++;
            }
            while (n + 3 - 3 * j > 10);
        }
        string digits = v.ToString("f0", CultureInfo.CurrentCulture);
        return DigitGrouping.Group(digits, separator) + suffixes[Math.Min(j, MAX_SUFFIX_INDEX)];
    }
}
