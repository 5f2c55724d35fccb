/*
 * Checks how TextKeyUtil turns a strings XML into look-up tables held in static state. Each test
 * loads XML text and then reads the strings table, GetByName or HasStrings. Dispose loads null so
 * that no strings carry over to other tests.
 */
namespace RuzudezIru.Tests.Config.Texts;

public sealed class TextKeyUtilTests : IDisposable
{
    public void Dispose() => TextKeyUtil.LoadFromXML(null);

    [Fact]
    public void Loading_indexes_by_item_and_element_and_by_mz()
    {
        // Names split at the first hyphen: "c1-n2-texts_0" is stored under "c1" as "n2-texts_0",
        // while "abc" has no hyphen and is skipped.
        TextKeyUtil.LoadFromXML("<resources><string name=\"abc\">skip</string><string name=\"c1-t1\" mz=\"title\">first</string>"
            + "<string name=\"c1-t1\">second</string><string name=\"c1-n2-texts_0\">page</string><string name=\"c2-n0\" mz=\"ok\">OK</string></resources>");

        Assert.True(TextKeyUtil.HasStrings);
        Assert.Equal(["c1", "c2"], TextKeyUtil.strings!.Keys.Order());
        // The later duplicate wins here, yet the mz entry "title" keeps "first" because the second
        // element has no mz.
        Assert.Equal("second", TextKeyUtil.strings["c1"]["t1"]);
        Assert.Equal("page", TextKeyUtil.strings["c1"]["n2-texts_0"]);
        Assert.Equal("first", TextKeyUtil.GetByName("c1", "title"));
        Assert.Equal("OK", TextKeyUtil.GetByName("c2", "ok"));
        Assert.Null(TextKeyUtil.GetByName("c2", "nope"));
        Assert.Null(TextKeyUtil.GetByName("zz", "ok"));
    }

    [Fact]
    public void A_second_load_replaces_the_first()
    {
        TextKeyUtil.LoadFromXML("<resources><string name=\"c1-t1\" mz=\"a\">one</string></resources>");
        TextKeyUtil.LoadFromXML("<resources><string name=\"c9-t1\">nine</string></resources>");

        Assert.Equal(["c9"], TextKeyUtil.strings!.Keys);
        Assert.Null(TextKeyUtil.GetByName("c1", "a"));
    }

    [Theory]
    [InlineData("<resources><string name=\"abc\">x</string></resources>")]
    [InlineData("<resources><string")]
    [InlineData("")]
    public void Nothing_usable_leaves_no_strings(string xml)
    {
        // Valid strings are loaded first, so the test shows that an unusable load clears them
        // instead of leaving them in place.
        TextKeyUtil.LoadFromXML("<resources><string name=\"c1-t1\">one</string></resources>");
        TextKeyUtil.LoadFromXML(xml);

        Assert.False(TextKeyUtil.HasStrings);
    }
}
