/*
 * Pins down how large amounts are shortened for display: divided by 1000 until short enough, then
 * given the suffix for the number of divisions. The variants differ in when they start to shorten
 * and in whether they cut or round up, so neighbouring tests use the same numbers to show the
 * contrast. BigNumberTextFormatter does similar work on digit strings and cuts. Separators follow
 * the current culture, which is why the class fixes en-US for its whole lifetime.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class BigNumberFormatterTests : IDisposable
{
    private readonly UtilCultureScope culture = new("en-US");

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// The limit itself isn't shortened: 1000 stays and 1001 becomes 1K. After one division 1000000
    /// is again exactly 1000, so it stops at "1000K". What remains is cut, so 9999 gives 9K, and
    /// negative amounts aren't shortened at all.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1K")]
    [InlineData(9999, "9K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1000K")]
    [InlineData(1000001, "1M")]
    [InlineData(0.5, "0")]
    [InlineData(-1234567, "-1234567")]
    public void FormatCompact_keeps_at_most_four_digits(double v, string expected)
    {
        Assert.Equal(expected, BigNumberFormatter.FormatCompact(v));
        Assert.Equal(expected, BigNumberFormatter.FormatAmount(v));
    }

    /// <summary>
    /// The results match the number of divisions by ten needed to reach 1 or less: 1000 takes
    /// three, 1001 takes four. Values of 1 and below take none.
    /// </summary>
    [Theory]
    [InlineData(999, 3)]
    [InlineData(1000, 3)]
    [InlineData(1001, 4)]
    [InlineData(1, 0)]
    [InlineData(-5, 0)]
    public void CountIntegerDigits_counts_one_less_for_powers_of_ten(double v, int expected) =>
        Assert.Equal(expected, BigNumberFormatter.CountIntegerDigits(v));

    /// <summary>
    /// Any remainder after dividing rounds up, so 1000001 becomes 1000.001 and then 1,001K. One
    /// division is enough for 123456789, but 1234567890 still has seven digits after it and is
    /// divided again to reach M.
    /// </summary>
    [Theory]
    [InlineData(1234, "1,234")]
    [InlineData(1000000, "1,000,000")]
    [InlineData(1000001, "1,001K")]
    [InlineData(1234567, "1,235K")]
    [InlineData(123456789, "123,457K")]
    [InlineData(1234567890, "1,235M")]
    [InlineData(9999999, "10,000K")]
    [InlineData(1, "1")]
    public void FormatGrouped_rounds_up_past_six_digits(int v, string expected)
    {
        Assert.Equal(expected, BigNumberFormatter.FormatGrouped(v));
        Assert.Equal(expected, BigNumberFormatter.FormatGrouped((long)v));
    }

    [Fact]
    public void Infinity_and_NaN_come_back_without_hanging()
    {
        // Dividing infinity never makes it smaller, so a loop that waits for it to fit would not
        // end.
        Assert.Equal("∞", BigNumberFormatter.FormatCompact(double.PositiveInfinity));
        Assert.Equal("∞", BigNumberFormatter.FormatWithSeparator(double.PositiveInfinity, ","));
        Assert.Equal("NaN", BigNumberFormatter.FormatWithMaxDigits(double.NaN, 2, 4));
    }

    /// <summary>
    /// Negative amounts are never scaled and keep every digit. long.MinValue is included because
    /// its positive counterpart doesn't fit in a long.
    /// </summary>
    [Theory]
    [InlineData(2147483647L, "2,148M")]
    [InlineData(2147483648L, "2,148M")]
    [InlineData(9007199254740992L, "9,008T")]
    [InlineData(999999L, "999,999")]
    [InlineData(-1L, "-1")]
    [InlineData(-123456789L, "-123,456,789")]
    [InlineData(-2147483649L, "-2,147,483,649")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void FormatGrouped_shows_every_digit_exactly_when_nothing_is_scaled(long v, string expected) =>
        Assert.Equal(expected, BigNumberFormatter.FormatGrouped(v));

    /// <summary>
    /// The values on both sides of int.MaxValue must give the same text, so nothing may pass
    /// through an int. 3e9 divides evenly and isn't rounded up. Negative amounts get two decimals
    /// and no grouping.
    /// </summary>
    [Theory]
    [InlineData(2147483647.0, "2,148M")]
    [InlineData(2147483648.0, "2,148M")]
    [InlineData(3e9, "3,000M")]
    [InlineData(9007199254740992.0, "9,008T")]
    [InlineData(3e20, "300,000aa")]
    [InlineData(-123456789.0, "-123456789.00")]
    public void FormatTwoDecimals_takes_large_amounts_whole(double v, string expected) =>
        Assert.Equal(expected, BigNumberFormatter.FormatTwoDecimals(v));

    /// <summary>
    /// About 9.22e18 divided by 1000 five times leaves 9223.37, which rounds up to 9,224 with
    /// suffix 5.
    /// </summary>
    [Fact]
    public void FormatGrouped_of_the_largest_long_stays_in_the_table() =>
        Assert.Equal("9,224aa", BigNumberFormatter.FormatGrouped(long.MaxValue));

    /// <summary>
    /// 1234567 has seven digits, so one division gives 1234.567, which fits in four and is shown
    /// with two decimals. An amount that fits from the start gets no decimals. A limit of -30 can
    /// never be met, so the division has to stop at the last suffix.
    /// </summary>
    [Theory]
    [InlineData(1234567, 2, 4, "1234.57K")]
    [InlineData(999, 2, 4, "999")]
    [InlineData(1e308, 0, -30, "0dy")]
    public void FormatWithMaxDigits_divides_until_it_fits(double v, int decimals, int maxDigits, string expected) =>
        Assert.Equal(expected, BigNumberFormatter.FormatWithMaxDigits(v, decimals, maxDigits));

    /// <summary>
    /// Seven digits are still shown in full here, one more than in FormatGrouped. 10000000 also
    /// counts as seven, because a power of ten counts one less.
    /// </summary>
    [Theory]
    [InlineData(12345678, ",", "12,346K")]
    [InlineData(10000000, ",", "10,000,000")]
    [InlineData(1234567, " ", "1 234 567")]
    public void FormatWithSeparator_groups_with_the_given_text(double v, string separator, string expected) =>
        Assert.Equal(expected, BigNumberFormatter.FormatWithSeparator(v, separator));

    /// <summary>
    /// From 1000 on the fraction is cut, not rounded: 1500.7 gives 1,500.
    /// </summary>
    [Theory]
    [InlineData(999.994, "999.99")]
    [InlineData(1500.7, "1,500")]
    [InlineData(12.5, "12.50")]
    public void FormatTwoDecimals_switches_to_grouping_at_1000(double v, string expected) =>
        Assert.Equal(expected, BigNumberFormatter.FormatTwoDecimals(v));

    [Fact]
    public void Fixed_point_parts_follow_the_current_culture()
    {
        // Temporarily replaces the en-US culture of the class and ends with this method, before
        // the outer scope is disposed.
        using var german = new UtilCultureScope("de-DE");
        Assert.Equal("1234,57K", BigNumberFormatter.FormatWithMaxDigits(1234567, 2, 4));
        Assert.Equal("999,99", BigNumberFormatter.FormatTwoDecimals(999.994));
    }

    /// <summary>
    /// Digits are cut here where the numeric version rounds up: 1234567 gives 1,234K instead of
    /// 1,235K.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1,234K")]
    [InlineData("9999999", "9,999K")]
    [InlineData("1234567890", "1,234M")]
    [InlineData("123456", "123,456")]
    [InlineData("1234567.89", "1,234K")]
    public void Text_grouping_cuts_digits(string digits, string expected) =>
        Assert.Equal(expected, BigNumberTextFormatter.FormatGrouped(digits));

    /// <summary>
    /// The fraction is dropped before formatting, so 123.45 ends in .00 and not in .45.
    /// </summary>
    [Theory]
    [InlineData("123.45", "123", "123.00")]
    [InlineData("1234.5", "1,234", "1,234")]
    [InlineData("12.5", "12", "12.00")]
    public void Text_amount_and_two_decimals(string digits, string amount, string twoDecimals)
    {
        Assert.Equal(amount, BigNumberTextFormatter.FormatAmount(digits));
        Assert.Equal(twoDecimals, BigNumberTextFormatter.FormatTwoDecimals(digits));
    }

    [Fact]
    public void Text_grouping_caps_the_suffix_index()
    {
        // 401 digits would take over 130 steps of three, more than the table has suffixes, so the
        // last one is used.
        string digits = "1" + new string('0', 400);
        Assert.EndsWith("dy", BigNumberTextFormatter.FormatGrouped(digits), StringComparison.Ordinal);
    }

    /// <summary>
    /// The index is the number of divisions by 1000. Entry 14 ends in a space, which is part of the
    /// expected text.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "T")]
    [InlineData(5, "aa")]
    [InlineData(14, "aj ")]
    [InlineData(30, "az")]
    [InlineData(81, "cy")]
    [InlineData(82, "da")]
    [InlineData(106, "dy")]
    public void Suffix_table_entries(int index, string expected)
    {
        Assert.Equal(107, BigNumberFormatter.Suffixes.Count);
        Assert.Equal(expected, BigNumberFormatter.Suffixes[index]);
    }

    /// <summary>
    /// The extra half keeps the amount clear of a whole number, so a small floating-point error
    /// can't turn 123 into 122.
    /// </summary>
    [Fact]
    public void Suffix_fourteen_shows_its_trailing_space() =>
        Assert.Equal("123aj ", BigNumberFormatter.FormatCompact(123.5 * Math.Pow(1000, 14)));
}
