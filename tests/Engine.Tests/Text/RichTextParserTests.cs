/*
 * Checks the three results of parsing rich text: the plain string without tags, the format runs
 * over it and the links in it. Runs and links count characters of the plain string, not of the
 * source, so a change in which tags are removed shifts their positions too.
 */
using Engine.Rendering;
using Engine.Text;

namespace Engine.Tests.Text;

public sealed class RichTextParserTests
{
    /// <summary>
    /// A tag is removed only if its name is known, its value is valid and, for a closing tag,
    /// something is open to close. Otherwise it stays as literal text. A tag left open reaches to
    /// the end.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("<b>bold</b> text", "bold text")]
    [InlineData("<color=#ff0000>red</color>", "red")]
    [InlineData("<size=40>big</size>", "big")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<unknown>x</unknown>", "<unknown>x</unknown>")]
    [InlineData("</b>stray", "</b>stray")]
    [InlineData("<color=nocolour>x</color>", "<color=nocolour>x</color>")]
    [InlineData("<size=-3>x", "<size=-3>x")]
    [InlineData("<b>open to the end", "open to the end")]
    [InlineData("unclosed <b", "unclosed <b")]
    [InlineData("<B>caps</B>", "caps")]
    [InlineData("", "")]
    public void Tags_are_removed_and_anything_else_is_kept(string source, string plain)
    {
        Assert.Equal(plain, RichTextParser.Parse(source).Plain);
    }

    /// <summary>
    /// The arguments are start, length, bold, italic, colour and size, with null for no override.
    /// Neighbours of equal format merge: x and y under nested bold give one run of length 2. Empty
    /// tags leave no run.
    /// </summary>
    public static TheoryData<string, TextRun[]> RunCases => new()
    {
        { "ab", [new TextRun(0, 2, false, false, null, null)] },
        { "a<b>b</b>c", [new TextRun(0, 1, false, false, null, null), new TextRun(1, 1, true, false, null, null), new TextRun(2, 1, false, false, null, null)] },
        { "<b><b>x</b>y</b>z", [new TextRun(0, 2, true, false, null, null), new TextRun(2, 1, false, false, null, null)] },
        { "<color=red>a<color=#00ff0080>b</color>c</color>", [
            new TextRun(0, 1, false, false, new Color(1f, 0f, 0f), null),
            new TextRun(1, 1, false, false, Color.FromBytes(0, 255, 0, 128), null),
            new TextRun(2, 1, false, false, new Color(1f, 0f, 0f), null)] },
        { "<size=30><i>x</i></size>", [new TextRun(0, 1, false, true, null, 30f)] },
        { "<b></b>x", [new TextRun(0, 1, false, false, null, null)] },
    };

    [Theory]
    [MemberData(nameof(RunCases))]
    public void Runs_cover_the_plain_text_with_nested_formats(string source, TextRun[] runs)
    {
        Assert.Equal(runs, RichTextParser.Parse(source).Runs);
    }

    /// <summary>
    /// Positions are in plain text: "Shop or bag" puts bag at 8. An outer link is listed before the
    /// one nested in it.
    /// </summary>
    public static TheoryData<string, TextLink[]> LinkCases => new()
    {
        { "see <a href=\"rules\">the rules</a>.", [new TextLink("rules", 4, 9)] },
        { "<link=\"shop\">Shop</link> or <link=bag>bag</link>", [new TextLink("shop", 0, 4), new TextLink("bag", 8, 3)] },
        { "<a href='x'><b>bold</b> link</a>", [new TextLink("x", 0, 9)] },
        { "<a href=\"outer\">a<a href=\"inner\">b</a>c</a>", [new TextLink("outer", 0, 3), new TextLink("inner", 1, 1)] },
        { "<a href=\"open\">to the end", [new TextLink("open", 0, 10)] },
        { "<a>no target</a>", [] },
        { "</a>", [] },
    };

    [Theory]
    [MemberData(nameof(LinkCases))]
    public void Links_give_their_plain_text_character_range(string source, TextLink[] links)
    {
        RichText text = RichTextParser.Parse(source);

        Assert.Equal(links, text.Links);
        // Probes the last character inside the range. For the nested pair, index 1 lies in both
        // links and the inner one must win.
        foreach (TextLink link in links)
            Assert.Equal(link, text.LinkAt(link.Start + link.Length - 1));
    }

    [Fact]
    public void A_character_outside_every_link_has_none()
    {
        RichText text = RichTextParser.Parse("ab<a href=\"x\">cd</a>ef");

        // The link covers 2 and 3 of "abcdef", so 1 and 4 are its nearest neighbours outside.
        Assert.Null(text.LinkAt(1));
        Assert.Null(text.LinkAt(4));
        Assert.Equal("x", text.LinkAt(2)?.Href);
    }
}
