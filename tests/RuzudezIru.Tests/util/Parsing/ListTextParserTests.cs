/*
 * Checks how bracketed list texts are split into flat lists, nested groups and key-value pairs.
 * The same rows also go through the matching StringValueParser methods, so the two entry points
 * can't drift apart. No text here throws: odd input gives empty entries, skipped groups or a
 * warning.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class ListTextParserTests
{
    /// <summary>
    /// All brackets go, so "[a],[b]" becomes one flat list. Empty text gives one empty entry, not
    /// an empty array, and the gap in "a,,b" is kept.
    /// </summary>
    public static TheoryData<string, string[]> Lists => new()
    {
        { "[1, 2,3]", ["1", "2", "3"] },
        { "[a],[b]", ["a", "b"] },
        { "a,b", ["a", "b"] },
        { "", [""] },
        { "a,,b", ["a", "", "b"] },
        { "x]", ["x"] },
    };

    /// <summary>
    /// The comma between two groups stays with the earlier one, so "1,2," splits into three
    /// entries, the last one empty. An outer bracket adds a leading group with one empty entry.
    /// Empty text gives no groups, unlike the flat lists above.
    /// </summary>
    public static TheoryData<string, string[][]> Nested => new()
    {
        { "[1,2],[3,4]", [["1", "2", ""], ["3", "4"]] },
        { "[1,2],[3,4],[5,6]", [["1", "2", ""], ["3", "4", ""], ["5", "6"]] },
        { "[[1,2],[3,4]]", [[""], ["1", "2", ""], ["3", "4"]] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void SplitList_removes_brackets_and_trims(string text, string[] expected)
    {
        Assert.Equal(expected, ListTextParser.SplitList(text));
        Assert.Equal(expected, StringValueParser.ParseArray(text));
    }

    [Theory]
    [MemberData(nameof(Nested))]
    public void SplitNestedBrackets_keeps_the_comma_with_the_earlier_group(string text, string[][] expected)
    {
        Assert.Equal(expected, ListTextParser.SplitNestedBrackets(text).Select(g => g.ToArray()));
        Assert.Equal(expected, StringValueParser.Parse2DArray(text).Select(g => g.ToArray()));
    }

    [Fact]
    public void SplitNestedBraces_without_commas_between_groups()
    {
        // With no comma between the groups, neither gets the extra empty entry.
        List<List<string>> groups = ListTextParser.SplitNestedBraces("{a,1}{b,2}");
        Assert.Equal([["a", "1"], ["b", "2"]], groups);
    }

    [Fact]
    public void ParsePairs_maps_first_to_second_and_skips_short_groups()
    {
        // The first group also carries the comma after it, but only its first two entries are
        // used. {c} has no second entry and is left out without an error.
        Dictionary<string, string> pairs = ListTextParser.ParsePairs("{a,1},{b,2},{c}");
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" }, pairs);
        Assert.Equal(pairs, StringValueParser.ParseDictionary("{a,1},{b,2},{c}"));
    }

    [Fact]
    public void ParsePairs_keeps_the_first_of_a_repeated_key_and_warns()
    {
        // The capture has to be in place before parsing, because the warning is logged during the
        // call. A repeated key doesn't throw, and the later value is lost.
        using var log = new LogCapture();
        Dictionary<string, string> pairs = ListTextParser.ParsePairs("{a,1},{a,2}");
        Assert.Equal("1", Assert.Single(pairs).Value);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("duplicate key \"a\"", StringComparison.Ordinal));
    }
}
