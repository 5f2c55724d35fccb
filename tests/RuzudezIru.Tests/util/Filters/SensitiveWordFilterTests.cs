/*
 * Runs two word filters, SensitiveWordFilter and SensitiveWordTrie, through similar texts and pins
 * down where they agree and where they differ. Both take their words in the constructor, can be
 * given a new list later through Init or Build, and mask a hit with one star per character. Their
 * checks have opposite senses: IsClean is true when nothing is found, Contains when something is.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class SensitiveWordFilterTests
{
    [Theory]
    [InlineData("xbadx", false, "x***x")]
    [InlineData("b bad", false, "b ***")]
    [InlineData("good", true, "good")]
    [InlineData("badbad", false, "******")]
    [InlineData("ba", true, "ba")]
    public void Both_filters_find_and_mask_bad(string text, bool clean, string masked)
    {
        var filter = new SensitiveWordFilter(["bad"]);
        var trie = new SensitiveWordTrie(["bad"]);
        Assert.Equal(clean, filter.IsClean(text));
        Assert.Equal(!clean, trie.Contains(text));
        Assert.Equal(masked, filter.Replace(text));
        Assert.Equal(masked, trie.Replace(text));
    }

    [Fact]
    public void Only_the_grouped_filter_trims_its_words()
    {
        string[] words = [" bad "];
        Assert.False(new SensitiveWordFilter(words).IsClean("xbadx"));
        // The trie keeps the surrounding spaces as part of the word, so it needs " bad " in the
        // text and misses "xbadx".
        Assert.True(new SensitiveWordTrie(words).Contains("a bad b"));
        Assert.False(new SensitiveWordTrie(words).Contains("xbadx"));
    }

    /// <summary>
    /// "ab" is complete before "abc" can be, so two characters are masked and the "c" remains.
    /// </summary>
    [Fact]
    public void Trie_masks_the_shortest_word_that_ends_first() =>
        Assert.Equal("**c", new SensitiveWordTrie(["abc", "ab"]).Replace("abc"));

    [Fact]
    public void Trie_steps_back_after_a_failed_attempt()
    {
        // The attempt from the first "a" fails at the third one. The search must then restart at
        // the second character, not after the failed stretch, or "aab" would be missed.
        var trie = new SensitiveWordTrie(["aab"]);
        Assert.True(trie.Contains("aaab"));
        Assert.Equal("a***", trie.Replace("aaab"));
    }

    [Fact]
    public void Filter_returns_the_same_instance_when_nothing_matched()
    {
        var filter = new SensitiveWordFilter(["bad"]);
        // Built at run time, so it is no interned literal and Same proves that the argument itself
        // came back.
        string text = new('o', 3);
        Assert.Same(text, filter.Replace(text));
        Assert.Equal("", filter.Replace(null));
    }

    [Fact]
    public void Filter_masks_the_first_listed_word_at_a_position()
    {
        // Repeated, empty, null and blank entries must do no harm; an empty word would otherwise
        // match everywhere, even in "xy".
        var filter = new SensitiveWordFilter(["ab", "abc", "ab", "", null, "  "]);
        Assert.Equal("**c", filter.Replace("abc"));
        Assert.Equal("xy", filter.Replace("xy"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("anything at all")]
    public void Empty_word_lists_leave_every_text_clean_and_unchanged(string text)
    {
        var filter = new SensitiveWordFilter([]);
        var trie = new SensitiveWordTrie([]);
        Assert.True(filter.IsClean(text));
        Assert.False(trie.Contains(text));
        Assert.Equal(text, filter.Replace(text));
        Assert.Equal(text, trie.Replace(text));
    }

    [Fact]
    public void Rebuilding_replaces_the_words()
    {
        var filter = new SensitiveWordFilter(["bad"]);
        filter.Init(["ugly"]);
        Assert.True(filter.IsClean("bad"));
        var trie = new SensitiveWordTrie(["bad"]);
        trie.Build(["ugly"]);
        Assert.False(trie.Contains("bad"));
        Assert.True(trie.Contains("so ugly"));
    }

    [Fact]
    public void Case_matters()
    {
        Assert.True(new SensitiveWordFilter(["bad"]).IsClean("BAD"));
        Assert.False(new SensitiveWordTrie(["bad"]).Contains("BAD"));
    }
}
