/*
 * Pins the conversions between Color and hex or HTML text, including out-of-range channels, input
 * of the wrong length and the error logged for a text that cannot be parsed.
 */
using Engine.Rendering;
using OrvexCore;
using RuzudezIru.Tests.Util;

namespace RuzudezIru.Tests.Core.Consts;

public sealed class ColorConstTests
{
    /// <summary>
    /// Channels are clamped to 0..1 and scaled by 255: 0.5 gives 127.5, which goes to the even 128,
    /// hex 80; 0.2 gives 51, hex 33; 2 becomes FF and -1 becomes 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 1f, "FFFFFFFF")]
    [InlineData(0.5f, 0f, 0f, 1f, "800000FF")]
    [InlineData(0f, 0f, 0f, 0f, "00000000")]
    [InlineData(2f, -1f, 0.2f, 1f, "FF0033FF")]
    public void To_hex_writes_rrggbbaa_rounding_halves_to_even(float r, float g, float b, float a, string hex)
    {
        Assert.Equal(hex, ColorConst.ToHexRGBA(new Color(r, g, b, a)));
    }

    [Fact]
    public void From_hex_reads_four_bytes()
    {
        Assert.Equal(new Color(1f, 0f, 0f, 128 / 255f), ColorConst.FromHexRGBA("FF000080"));
        Assert.ThrowsAny<Exception>(() => ColorConst.FromHexRGBA("FF00"));
    }

    [Fact]
    public void Parse_html_logs_a_rejected_text()
    {
        using var log = new LogCapture();

        Assert.False(ColorConst.ParseHtml("nocolour", out Color color));
        Assert.True(ColorConst.ParseHtml("#ff4348", out Color red));

        // A rejected text still sets the out value, to Clear.
        Assert.Equal(Color.Clear, color);
        Assert.Equal(new Color(1f, 67 / 255f, 72 / 255f, 1f), red);
        // The single entry also shows that the accepted text logged nothing.
        Assert.Equal(["[ColorConst]Parse Html String Fairly: nocolour"], log.Errors);
    }
}
