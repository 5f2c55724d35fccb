/*
 * Checks the conversion of text to simple values, where bad input gives zero, false or null and
 * never an exception. A caller therefore can't tell a failed parse from a real zero. Number
 * parsing and text comparison must not depend on the user's culture, so some tests run under
 * German or Turkish rules.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class StringValueParserTests
{
    /// <summary>
    /// Surrounding spaces are accepted, but a fraction, a group separator or a value too large for
    /// int makes the whole text count as bad. Nothing is cut or clamped.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("4.2", 0)]
    [InlineData("-7", -7)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("99999999999", 0)]
    [InlineData("1,000", 0)]
    public void ParseInt_gives_zero_for_bad_text(string? text, int expected) =>
        Assert.Equal(expected, StringValueParser.ParseInt(text));

    [Fact]
    public void Integer_widths_reject_out_of_range()
    {
        // Values out of range must not wrap round: a plain cast would turn 300 into the byte 44.
        Assert.Equal(0, StringValueParser.ParseByte("300"));
        Assert.Equal(255, StringValueParser.ParseByte("255"));
        Assert.Equal(0, StringValueParser.ParseSByte("128"));
        Assert.Equal(-128, StringValueParser.ParseSByte("-128"));
        Assert.Equal(0, StringValueParser.ParseShort("40000"));
        Assert.Equal(0, StringValueParser.ParseUShort("-1"));
        Assert.Equal(0u, StringValueParser.ParseUInt("-1"));
        Assert.Equal(0UL, StringValueParser.ParseULong("-1"));
        Assert.Equal(long.MinValue, StringValueParser.ParseLong("-9223372036854775808"));
    }

    /// <summary>
    /// A comma is a group separator here and the point marks the fraction, although German has it
    /// the other way round. ParseInt, by contrast, refuses "1,000".
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5)]
    [InlineData("1e3", 1000)]
    [InlineData("1,000.5", 1000.5)]
    [InlineData(" -2.25 ", -2.25)]
    [InlineData("abc", 0)]
    [InlineData(null, 0)]
    public void Floating_parsers_read_the_invariant_form_under_any_culture(string? text, double expected)
    {
        using var culture = new UtilCultureScope("de-DE");
        Assert.Equal(expected, StringValueParser.ParseDouble(text));
        Assert.Equal((float)expected, StringValueParser.ParseFloat(text));
    }

    /// <summary>
    /// Spaces aren't trimmed, unlike for numbers, so "True " is false. Of the numeric forms only
    /// "1" counts, not "1.0".
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData("True", true)]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("True ", false)]
    [InlineData(" true", false)]
    [InlineData("1.0", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void ParseBool_accepts_four_exact_texts(string? text, bool expected) =>
        Assert.Equal(expected, StringValueParser.ParseBool(text));

    [Fact]
    public void ParseByTypeName_matches_names_case_sensitively()
    {
        // An unknown type name gives null, while a known name with bad text gives that type's
        // zero, as the next line shows.
        Assert.Null(StringValueParser.ParseByTypeName("7", "Int"));
        Assert.Equal(0, Assert.IsType<int>(StringValueParser.ParseByTypeName("x", "int")));
        // IsType needs the exact type, so the returned object must hold a byte and not an int with
        // the same value.
        Assert.Equal((byte)7, Assert.IsType<byte>(StringValueParser.ParseByTypeName("7", "byte")));
        Assert.Equal(2.5, Assert.IsType<double>(StringValueParser.ParseByTypeName("2.5", "double")));
        Assert.Equal("x", StringValueParser.ParseByTypeName("x", "string"));
        Assert.True(Assert.IsType<bool>(StringValueParser.ParseByTypeName("1", "bool")));
        Assert.Equal(9UL, Assert.IsType<ulong>(StringValueParser.ParseByTypeName("9", "ulong")));
    }

    /// <summary>
    /// Text made only of spaces and tabs counts as blank, but spaces around a letter don't.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData(" \t", true)]
    [InlineData(" a ", false)]
    public void IsBlank(string? text, bool expected) => Assert.Equal(expected, StringValueParser.IsBlank(text));

    [Fact]
    public void Ordinal_comparisons_ignore_culture_rules()
    {
        using var culture = new UtilCultureScope("tr-TR");
        Assert.False(StringValueParser.EqualsOrdinal("i", "I"));
        Assert.True(StringValueParser.StartsWithOrdinal("Item", "It"));
        Assert.False(StringValueParser.EndsWithOrdinal("file.TXT", ".txt"));
    }
}
