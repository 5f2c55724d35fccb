/*
 * Checks the parsing of HTML colours, both hex forms and names, and that a rejected text returns
 * false and leaves the clear colour.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class ColorTests
{
    /// <summary>
    /// Short forms double each digit, so the 8 in "#f008" becomes 88 hex, which is 136. Names
    /// ignore case.
    /// </summary>
    public static TheoryData<string, Color> Parsed => new()
    {
        { "#FFF", new Color(1f, 1f, 1f, 1f) },
        { "#f008", new Color(1f, 0f, 0f, 136 / 255f) },
        { "#27bbe5", new Color(39 / 255f, 187 / 255f, 229 / 255f, 1f) },
        { "#FFFFFF80", new Color(1f, 1f, 1f, 128 / 255f) },
        { "red", new Color(1f, 0f, 0f, 1f) },
        { "Teal", new Color(0f, 128 / 255f, 128 / 255f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Parsed))]
    public void Html_texts_parse(string text, Color expected)
    {
        Assert.True(Color.TryParseHtml(text, out Color color));
        Assert.Equal(expected, color);
    }

    /// <summary>
    /// "#+1+2+3" has the length of a six-digit colour, but a sign is not a hex digit, even where a
    /// number parser would take "+1".
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GGGGGG")]
    [InlineData("FFFFFF")]
    [InlineData("nocolour")]
    [InlineData("#+1+2+3")]
    public void Other_texts_are_rejected_as_clear(string? text)
    {
        Assert.False(Color.TryParseHtml(text, out Color color));
        Assert.Equal(Color.Clear, color);
    }
}
