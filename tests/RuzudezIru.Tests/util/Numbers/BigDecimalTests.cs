/*
 * Checks decimal arithmetic on numbers held as text, with operands far beyond the range of the
 * built-in types. Most results are compared as text, so trailing zeros and a minus before zero
 * count as differences. Operators use a shared default scale, while the static methods take a
 * scale or SCALE_NOT_GIVEN. Bad text is accepted on construction and fails only when an operation
 * reads it. Since the default scale is shared by all numbers, it is reset after each test.
 */
using System.Numerics;
using OrvexCore.Data;

namespace RuzudezIru.Tests.Util;

public sealed class BigDecimalTests : IDisposable
{
    /// <summary>
    /// The default scale keeps 100 fraction digits and cuts the rest, so the last digit stays 6 and
    /// isn't rounded to 7.
    /// </summary>
    private static readonly string twoThirds = "0." + new string('6', 100);

    /// <summary>
    /// setscale on one number changes the scale for all of them, so without this reset a later
    /// division test could be cut at the wrong place.
    /// </summary>
    public void Dispose() => BigDecimal.ResetDefaultScale();

    [Fact]
    public void Value_equality_differs_from_text_equality()
    {
        BigDecimal a = "1.0", b = "1";
        // The == operator compares the numbers, while the instance Equals compares the stored
        // text. That makes "1.0" and "1" equal by one and different by the other.
        Assert.True(a == b);
        Assert.False(a != b);
        Assert.False(a.Equals(b));
        Assert.True(new BigDecimal("1.0").Equals(new BigDecimal("1.0")));
        // Here null throws, unlike the static Equals, which gives false when one side is null. The
        // cast selects the BigDecimal overload.
        Assert.Throws<ArgumentNullException>(() => a.Equals((BigDecimal?)null));
    }

    /// <summary>
    /// Empty text counts as zero, and a plus sign, a missing integer part and a bare point are all
    /// accepted. Trailing zeros go, so 1.500 + 0.5 gives "2", and a zero result has no minus sign.
    /// Twenty nines plus one checks the carry into a new digit.
    /// </summary>
    [Theory]
    [InlineData(".5", ".5", "1")]
    [InlineData("-0", "0", "0")]
    [InlineData("-0.5", "0.5", "0")]
    [InlineData("+5", "0", "5")]
    [InlineData("1.500", "0.5", "2")]
    [InlineData("", "7", "7")]
    [InlineData("99999999999999999999", "1", "100000000000000000000")]
    [InlineData("-12.25", "2.25", "-10")]
    [InlineData("0.1", "0.02", "0.12")]
    [InlineData("+3.", "-0.001", "2.999")]
    public void Add_is_exact_and_trimmed(string left, string right, string expected) =>
        Assert.Equal(expected, (new BigDecimal(left) + new BigDecimal(right)).value);

    /// <summary>
    /// The right operand may be negative itself: -2 minus -5 becomes -2 + 5 = 3. When nothing is
    /// left, as in 1 - 1.000, the result is a plain "0".
    /// </summary>
    [Theory]
    [InlineData(".9", "0.1", "0.8")]
    [InlineData("1", "1.000", "0")]
    [InlineData("0.3", "1", "-0.7")]
    [InlineData("-2", "-5", "3")]
    public void Subtract_reverses_the_right_sign(string left, string right, string expected) =>
        Assert.Equal(expected, (new BigDecimal(left) - new BigDecimal(right)).value);

    /// <summary>
    /// No scale limits a product: 0.001 times 0.001 needs all six fraction digits and keeps them. A
    /// negative number times zero gives "0" without a sign.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1.5", "2.25")]
    [InlineData("-0.5", "4", "-2")]
    [InlineData("-0.5", "0", "0")]
    [InlineData("123456789012345678901234567890", "987654321098765432109876543210", "121932631137021795226185032733622923332237463801111263526900")]
    [InlineData("0.001", "0.001", "0.000001")]
    public void Multiply_is_exact(string left, string right, string expected) =>
        Assert.Equal(expected, (new BigDecimal(left) * new BigDecimal(right)).value);

    /// <summary>
    /// Digits past the scale are dropped, not rounded, so 1/8 = 0.125 at scale 2 gives 0.12.
    /// Cutting goes towards zero, which makes -7/2 give -3, and -1/3 at scale 0 gives "0" without a
    /// minus. A negative scale works as 0, so 7/2 at -1 gives 3.
    /// </summary>
    [Theory]
    [InlineData("12345.678", "0.0012", BigDecimal.SCALE_NOT_GIVEN, "10288065")]
    [InlineData("99", "0.99", BigDecimal.SCALE_NOT_GIVEN, "100")]
    [InlineData("1", "0.5", BigDecimal.SCALE_NOT_GIVEN, "2")]
    [InlineData("1", "3", 5, "0.33333")]
    [InlineData("7", "2", -1, "3")]
    [InlineData("-7", "2", 0, "-3")]
    [InlineData("-1", "3", 0, "0")]
    [InlineData("1", "8", 2, "0.12")]
    [InlineData("1", "0.0001", 0, "10000")]
    public void Divide_cuts_after_the_scale(string left, string right, int scale, string expected) =>
        Assert.Equal(expected, BigDecimal.Divide(left, right, scale));

    [Fact]
    public void Divide_with_the_default_scale_keeps_one_hundred_digits()
    {
        Assert.Equal(twoThirds, (new BigDecimal("2") / new BigDecimal("3")).value);
        Assert.Equal("-0." + new string('3', 100), (new BigDecimal("-1") / new BigDecimal("3")).value);
    }

    [Fact]
    public void Division_by_zero_fails_with_its_two_messages()
    {
        // A divisor that is written out as zero and one that is empty take different paths, and
        // only the message tells them apart. Adding an empty number, by contrast, simply treats it
        // as zero.
        var byZero = Assert.Throws<DivideByZeroException>(() => new BigDecimal("1") / new BigDecimal("0"));
        Assert.Equal("Division By ZERO", byZero.Message);
        Assert.Equal("Division By ZERO", Assert.Throws<DivideByZeroException>(() => BigDecimal.Divide("1", "0.00", 2)).Message);
        var byEmpty = Assert.Throws<DivideByZeroException>(() => new BigDecimal("1") / new BigDecimal());
        Assert.Equal("Divide By ZERO", byEmpty.Message);
        Assert.Equal("Divide By ZERO", Assert.Throws<DivideByZeroException>(() => BigDecimal.Modulus("1", "", 0)).Message);
    }

    /// <summary>
    /// An empty dividend skips the usual trimming. The text has one zero more after the point than
    /// the scale says, so 2 gives "0.000", while scale 0 gives "0" with no point.
    /// </summary>
    [Theory]
    [InlineData(2, "0.000")]
    [InlineData(0, "0")]
    public void Empty_dividend_gives_the_zero_text_of_the_scale(int scale, string expected)
    {
        Assert.Equal(expected, BigDecimal.Divide("", "3", scale));
        Assert.Equal(expected, BigDecimal.Modulus("", "3", scale));
    }

    /// <summary>
    /// Both sides lose their fractions first, so 7.9 % 2.5 is worked out as 7 % 2 = 1. The sign
    /// follows the dividend, even for a zero remainder: -6 % 3 gives "-0". A divisor whose integer
    /// part is 0, such as 0.5, gives "0" and doesn't throw.
    /// </summary>
    [Theory]
    [InlineData("1", "0", "0")]
    [InlineData("7.9", "2.5", "1")]
    [InlineData("-7", "3", "-1")]
    [InlineData("7", "-3", "1")]
    [InlineData("-6", "3", "-0")]
    [InlineData("5", "12345678901234567890", "5")]
    [InlineData("123456789012345678901234567890", "12345678901234567891", "12345678892469135781")]
    [InlineData("10", "0.5", "0")]
    public void Modulus_works_on_integer_parts(string left, string right, string expected) =>
        Assert.Equal(expected, (new BigDecimal(left) % new BigDecimal(right)).value);

    /// <summary>
    /// The exponent loses its fraction, so 2 to the 2.9 is 2 squared, and a negative exponent gives
    /// "0". An empty base counts as 0 and an empty exponent as 0, which gives 1. Bases 1 and -1
    /// must work with huge exponents because their result never grows; for -1 only odd or even
    /// matters.
    /// </summary>
    [Theory]
    [InlineData("2", "10", "1024")]
    [InlineData("2", "3", "8")]
    [InlineData("1.5", "2", "2.25")]
    [InlineData("0", "0", "1")]
    [InlineData("2", "-1", "0")]
    [InlineData("2", "2.9", "4")]
    [InlineData("-2", "3", "-8")]
    [InlineData("-1", "99999999999999999999", "-1")]
    [InlineData("1.0", "1000000", "1")]
    [InlineData("0.1", "3", "0.001")]
    [InlineData("", "5", "0")]
    [InlineData("5", "", "1")]
    public void Pow_raises_to_the_integer_part(string left, string right, string expected) =>
        Assert.Equal(expected, BigDecimal.Pow(left, right, BigDecimal.SCALE_NOT_GIVEN));

    /// <summary>
    /// 2 to the 1000000 would have 301,030 digits. The failure depends on the size of the result,
    /// not on the exponent alone, since 1.0 with the same exponent succeeds above.
    /// </summary>
    [Theory]
    [InlineData("2", "1000000")]
    [InlineData("10", "99999999999999999999")]
    public void Pow_past_the_digit_bound_fails_instead_of_hanging(string left, string right) =>
        Assert.Throws<OverflowException>(() => BigDecimal.Pow(left, right, 0));

    [Fact]
    public void Unparsable_operands_fail_instead_of_reading_as_zero()
    {
        // The conversion from string checks nothing, so this line must not throw. The error comes
        // when an operator first parses the text.
        BigDecimal bad = "abc";
        Assert.Throws<FormatException>(() => bad + new BigDecimal("1"));
        Assert.Throws<FormatException>(() => bad / new BigDecimal("1"));
        Assert.Throws<FormatException>(() => bad == new BigDecimal("5"));
        // A lone sign, an exponent, a leading space, a comma and a second point are each refused.
        // In particular, surrounding spaces aren't trimmed.
        foreach (string text in new[] { "-", "1e5", " 1", "1,5", "1.2.3" })
            Assert.Throws<FormatException>(() => BigDecimal.Add(text, "1", 0));
        Assert.Throws<FormatException>(() => BigDecimal.round("x", 1));
    }

    /// <summary>
    /// Fractions are compared place by place: read as whole numbers, the 05 of 1.05 and the 5 of
    /// 1.5 would tie. "-0.0" sorts below "0" although "-0" is equal to it, so the sign still
    /// matters once there is a fraction.
    /// </summary>
    [Theory]
    [InlineData("-0.0", "0", -1)]
    [InlineData("-0", "0", 0)]
    [InlineData("0.0", "0", 0)]
    [InlineData("10", "9.99", 1)]
    [InlineData("-10", "-9.99", -1)]
    [InlineData("1.5", "1.50", 0)]
    [InlineData("1.05", "1.5", -1)]
    [InlineData("", "0", 0)]
    public void CompareTo_orders_values(string left, string right, int expected) =>
        Assert.Equal(expected, BigDecimal.CompareTo(left, right, BigDecimal.SCALE_NOT_GIVEN));

    [Fact]
    public void Comparison_looks_only_at_the_scale_fraction_digits()
    {
        Assert.True(new BigDecimal("-0.0") < new BigDecimal("0"));
        // At scale 2 both sides are 1.00 and tie. At scale 3 the last digits 1 and 2 are seen.
        Assert.Equal(0, BigDecimal.CompareTo("1.001", "1.002", 2));
        Assert.Equal(-1, BigDecimal.CompareTo("1.001", "1.002", 3));
        // The only non-zero digit is in place 101, one past the default scale, so the operator
        // doesn't see it.
        Assert.True(new BigDecimal("0." + new string('0', 100) + "1") == new BigDecimal("0"));
    }

    [Fact]
    public void Negative_scale_setting_becomes_zero()
    {
        var number = new BigDecimal();
        number.setscale(-5);
        Assert.Equal(0, number.getscale());
        // Neither operand had setscale called on it, yet the quotient is cut to an integer, which
        // shows that the scale is shared.
        Assert.Equal("0", (new BigDecimal("1") / new BigDecimal("3")).value);
    }

    /// <summary>
    /// Trailing zeros depend on the path. When the last kept digit is raised they are trimmed, so
    /// 9.99 gives "10" and 0.1996 gives "0.2". When digits are only dropped or padded they stay, so
    /// 1.04 gives "1.0" and 2 gives "2.00". The minus survives for -0.04 but not for -0.00.
    /// </summary>
    [Theory]
    [InlineData("9.99", 1, "10")]
    [InlineData("0.1996", 3, "0.2")]
    [InlineData("1.25", 1, "1.3")]
    [InlineData("-1.25", 1, "-1.3")]
    [InlineData("1.04", 1, "1.0")]
    [InlineData("2", 2, "2.00")]
    [InlineData("-0.04", 1, "-0.0")]
    [InlineData("-1.95", 1, "-2")]
    [InlineData("1.5", 3, "1.500")]
    [InlineData("1.500", 1, "1.5")]
    [InlineData("-0.00", 1, "0.0")]
    [InlineData("99.5", 0, "100")]
    [InlineData("0.994", 2, "0.99")]
    public void Round_goes_half_away_from_zero(string text, int scale, string expected) =>
        Assert.Equal(expected, BigDecimal.round(text, scale));

    [Fact]
    public void Instance_round_changes_only_for_a_positive_scale()
    {
        var number = new BigDecimal("1.256");
        // Scale 0 leaves the number alone here, whereas the static round with 0 does round, as
        // 99.5 to 100 above. A positive scale overwrites the value of this same object.
        number.round(0);
        Assert.Equal("1.256", number.value);
        number.round(2);
        Assert.Equal("1.26", number.value);
    }

    /// <summary>
    /// The sign stays with the integer part even when that is zero, so -0.5 gives "-0". A missing
    /// part reads as "0", and the fraction keeps its trailing zeros, as in "50".
    /// </summary>
    [Theory]
    [InlineData("-0.5", "-0", "5")]
    [InlineData(".5", "0", "5")]
    [InlineData("12", "12", "0")]
    [InlineData("1.", "1", "0")]
    [InlineData("1.50", "1", "50")]
    public void Integer_and_fraction_parts(string text, string intPart, string decPart)
    {
        var number = new BigDecimal(text);
        Assert.Equal(intPart, number.getIntPart());
        Assert.Equal(decPart, number.getDecPart());
        Assert.Equal(intPart, BigDecimal.getIntPart(number).value);
    }

    [Fact]
    public void Conversions_keep_the_number()
    {
        Assert.Equal("-42", new BigDecimal(-42L).value);
        Assert.Equal("18446744073709551615", new BigDecimal(ulong.MaxValue).value);
        Assert.Equal("-123456789012345678901234567890", new BigDecimal(BigInteger.Parse("-123456789012345678901234567890")).value);
        // A char is stored as its text and not as its character code, even when it isn't a digit.
        Assert.Equal("x", new BigDecimal('x').value);
        Assert.Equal(1.5, new BigDecimal("1.5").toDouble());
        Assert.Equal(12, new BigDecimal("12").toInt());
        // A fraction is refused, not cut off, so callers have to take the integer part or round
        // first.
        Assert.Throws<FormatException>(() => new BigDecimal("1.5").toInt());
        Assert.Throws<OverflowException>(() => new BigDecimal("300000000000").toInt());
        string text = new BigDecimal("7");
        Assert.Equal("7", text);
    }

    [Fact]
    public void Float_texts_parse_under_a_comma_culture()
    {
        using var culture = new UtilCultureScope("de-DE");
        // German formatting would turn 1.5 into "1,5", which the parser refuses. The float and
        // double constructors must therefore write a point under any culture.
        Assert.Equal("3", (new BigDecimal(1.5) + new BigDecimal(1.5f)).value);
    }

    [Fact]
    public void Static_equals_compares_numbers_only()
    {
        Assert.True(BigDecimal.Equals(null, null));
        Assert.False(BigDecimal.Equals(new BigDecimal("1"), null));
        // A number and a string are never equal here, even with the same digits, and two strings
        // throw although they match.
        Assert.False(BigDecimal.Equals(new BigDecimal("1"), "1"));
        Assert.True(BigDecimal.Equals(new BigDecimal("1"), new BigDecimal("1")));
        Assert.Throws<ArgumentException>(() => BigDecimal.Equals("a", "a"));
    }
}
