/*
 * Checks that outside text is flattened to one printable line: line breaks turn into spaces, other
 * control and direction characters into question marks.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class PrintableTextTests
{
    /// <summary>
    /// The ellipsis comes on top of the length: a limit of 4 gives five characters.
    /// </summary>
    [Theory]
    [InlineData("Unexpected end.\r\nPath 'exp', line 1", 60, "Unexpected end.  Path 'exp', line 1")]
    [InlineData("a\u001b]0;owned\u0007b", 60, "a?]0;owned?b")]
    [InlineData("left\u202Eright\u2066", 60, "left?right?")]
    [InlineData("0123456789", 4, "0123…")]
    [InlineData("0123", 4, "0123")]
    public void Outside_text_becomes_one_line_without_control_characters_cut_at_its_length(string text, int length, string shown) =>
        Assert.Equal(shown, PrintableText.Of(text, length));
}
