/*
 * Checks how ByteUtil turns bytes into spaced hex or decimal text and back, how it joins arrays,
 * and its UTF-8 conversions. The parsers are strict: a malformed part ends in an exception, not in
 * a skipped byte.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Buffers;

public sealed class ByteUtilTests
{
    /// <summary>
    /// Hex parts are two upper-case digits, decimal parts have no padding, and one space separates
    /// them. No bytes and the empty text stand for each other.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x0A, 0xFF }, "0A FF", "10 255")]
    [InlineData(new byte[] { 1, 200 }, "01 C8", "1 200")]
    [InlineData(new byte[] { 0 }, "00", "0")]
    [InlineData(new byte[] { }, "", "")]
    public void Hex_and_decimal_texts_round_trip(byte[] bytes, string hex, string dec)
    {
        Assert.Equal(hex, ByteUtil.ToHexText(bytes));
        Assert.Equal(dec, ByteUtil.ToDecimalText(bytes));
        Assert.Equal(bytes, ByteUtil.FromHexText(hex));
        Assert.Equal(bytes, ByteUtil.FromDecimalText(dec));
    }

    /// <summary>
    /// A double space leaves an empty part between the two, which is a format error. Hex 100 is
    /// 256, one above what a byte holds.
    /// </summary>
    [Theory]
    [InlineData("0A  FF", typeof(FormatException))]
    [InlineData("0G", typeof(FormatException))]
    [InlineData("100", typeof(OverflowException))]
    public void Bad_hex_parts_fail(string text, Type error)
    {
        Assert.IsType(error, Record.Exception(() => ByteUtil.FromHexText(text)));
    }

    [Theory]
    [InlineData("1  2", typeof(FormatException))]
    [InlineData("x", typeof(FormatException))]
    [InlineData("256", typeof(OverflowException))]
    public void Bad_decimal_parts_fail(string text, Type error)
    {
        Assert.IsType(error, Record.Exception(() => ByteUtil.FromDecimalText(text)));
    }

    [Fact]
    public void Concat_joins_all_or_the_first_count_bytes_of_the_second()
    {
        byte[] a = [1, 2];
        byte[] b = [3, 4, 5];

        Assert.Equal(new byte[] { 1, 2, 3, 4, 5 }, ByteUtil.Concat(a, b));
        // The count applies to the second array alone, so 1 takes just the 3. A count of 4 is
        // beyond its three bytes and is refused, not cut down.
        Assert.Equal(new byte[] { 1, 2, 3 }, ByteUtil.Concat(a, b, 1));
        Assert.Equal(new byte[] { 1, 2 }, ByteUtil.Concat(a, b, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ByteUtil.Concat(a, b, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => ByteUtil.Concat(a, b, -1));
    }

    [Fact]
    public void Text_and_bytes_are_utf8()
    {
        // One character becomes two bytes, so text length and byte length differ.
        Assert.Equal(new byte[] { 0xC3, 0xA9 }, ByteUtil.ToBytes("é"));
        Assert.Equal("é", ByteUtil.ToText([0xC3, 0xA9]));
    }
}
