/*
 * Checks the text helpers: printing of collections, character checks, joining and formatting, the
 * shared buffer, and the debug calls that log stack traces or copy to the clipboard. An en-US
 * culture scope is open for the length of each test, so number formats do not depend on the
 * machine. Log output is caught by a LogCapture, and the clipboard is that of a test host.
 */
using System.Text;
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class TextHelperTests : IDisposable
{
    private readonly UtilCultureScope culture = new("en-US");

    public void Dispose()
    {
        culture.Dispose();
    }

    [Fact]
    public void Collections_print_as_braced_lists()
    {
        Assert.Equal("{1, 2, 3}", CollectionText.ToString(new[] { 1, 2, 3 }));
        Assert.Equal("{}", CollectionText.ToString(Array.Empty<int>()));
        Assert.Equal("null", CollectionText.ToString((int[]?)null));
        Assert.Equal("{a, null, c}", CollectionText.ToString(new[] { "a", null, "c" }));
        // The expected text relies on the entries coming out in the order they were added.
        var map = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        Assert.Equal("{a:1, b:2}", CollectionText.ToString(map));
        Assert.Equal("null", CollectionText.ToString((Dictionary<string, int>?)null));
        Assert.Equal("{a:1, b:2}", DebugUtil.ToString(map));
        Assert.Equal("{1.5}", DebugUtil.ToString(new[] { 1.5 }));
    }

    [Fact]
    public void Collection_numbers_print_the_same_under_any_culture()
    {
        // German writes 1.5 with a comma, which would be mistaken for the separator between items.
        using var german = new UtilCultureScope("de-DE");
        Assert.Equal("{1.5, 2}", CollectionText.ToString(new[] { 1.5, 2 }));
    }

    /// <summary>
    /// The "é" case shows that letters outside ASCII count as invalid too; an empty text has
    /// nothing to reject.
    /// </summary>
    [Theory]
    [InlineData("Abc123", false)]
    [InlineData("ab_c", true)]
    [InlineData("", false)]
    [InlineData("a b", true)]
    [InlineData("é", true)]
    public void HasInvalidChar_allows_only_letters_and_digits(string text, bool expected) =>
        Assert.Equal(expected, TextCheck.HasInvalidChar(text));

    [Fact]
    public void StringUtil_joins_and_formats()
    {
        Assert.Equal("", StringUtil.Concat("", "", ""));
        Assert.Equal("ab", StringUtil.Concat("a", "b"));
        Assert.Equal("a-b-c", StringUtil.Concat("a-", "b-", "c"));
        Assert.Equal("3 of 1.5", StringUtil.Format("{0} of {1}", 3, 1.5));
        Assert.Throws<FormatException>(() => StringUtil.Format("{1}", 3));
        // The builder is shared: the second call returns the same object and empties it, so the
        // "x" is gone. A caller must finish with its text before anyone asks for the builder
        // again.
        StringBuilder scratch = StringUtil.GetScratchBuilder().Append("x");
        Assert.Same(scratch, StringUtil.GetScratchBuilder());
        Assert.Equal(0, scratch.Length);
        Assert.True(StringUtil.StartsWithOrdinal("abc", "ab"));
        Assert.True(StringUtil.EndsWithOrdinal("abc", "bc"));
        Assert.False(StringUtil.EqualsOrdinal("a", "A"));
    }

    /// <summary>
    /// Both results are read after the second call, so a string that still pointed into the buffer
    /// would show up as changed. Text gives the latest result until Reset empties it, and a null
    /// format or null argument array gives an empty string instead of an exception.
    /// </summary>
    [Fact]
    public void SharedTextBuffer_results_stay_independent()
    {
        string first = SharedTextBuffer.Format("one {0}", 1);
        string second = SharedTextBuffer.Format("two {0}", 2);
        Assert.Equal("one 1", first);
        Assert.Equal("two 2", second);
        Assert.Equal("two 2", SharedTextBuffer.Text());
        Assert.Equal("", SharedTextBuffer.Format(null, 1));
        Assert.Equal("", SharedTextBuffer.Format("x", null));
        SharedTextBuffer.Reset();
        Assert.Equal("", SharedTextBuffer.Text());
    }

    [Fact]
    public void TypedFormat_formats_typed_arguments()
    {
        Assert.Equal("7", TypedFormat.Format("{0}", 7));
        Assert.Equal("a=1.50 b=x", TypedFormat.Format("a={0:f2} b={1}", 1.5, "x"));
        // Doubled braces are literal, so {{{0}}} with 3 becomes {3}, and {1,3} pads 4 on the left
        // to three characters.
        Assert.Equal("{3} [  4] 5 True", TypedFormat.Format("{{{0}}} [{1,3}] {2} {3}", 3, 4L, 5u, true));
        // An index without an argument fails, as does a brace left open.
        Assert.Throws<FormatException>(() => TypedFormat.Format("{1}", 1));
        Assert.Throws<FormatException>(() => TypedFormat.Format("{0", 1));
    }

    [Fact]
    public void TypedFormat_past_fifty_characters_comes_out_whole()
    {
        // 60 characters plus "42" pass the fifty-character mark; the short call afterwards shows
        // that nothing of the long text is left over.
        string longText = new('x', 60);
        Assert.Equal(longText + "42", TypedFormat.Format("{0}{1}", longText, 42));
        Assert.Equal("short 1", TypedFormat.Format("short {0}", 1));
    }

    [Fact]
    public void ExtractStackTrace_logs_the_trace_between_heading_and_end()
    {
        using var log = new LogCapture();
        DebugUtil.ExtractStackTrace();
        // Single also proves that the whole trace goes out as one log entry.
        string message = Assert.Single(log.Entries).Message;
        Assert.StartsWith("[DebugUtil]ExtractStackTrace:\n", message, StringComparison.Ordinal);
        Assert.EndsWith("\nEND", message, StringComparison.Ordinal);
        Assert.Contains(nameof(ExtractStackTrace_logs_the_trace_between_heading_and_end), message, StringComparison.Ordinal);
    }

    [Fact]
    public void CurrStackTrace_logs_the_calling_frame()
    {
        using var log = new LogCapture();
        DebugUtil.CurrStackTrace();
        (LogLevel level, string message) = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Info, level);
        Assert.StartsWith("[DebugUtil]CurrStackTrace:\n当前堆栈跟踪级别:", message, StringComparison.Ordinal);
        // The reported frame must be this test, the caller, and not CurrStackTrace itself.
        Assert.Contains("方法:" + nameof(CurrStackTrace_logs_the_calling_frame) + "\n", message, StringComparison.Ordinal);
        Assert.Contains("\n行号:", message, StringComparison.Ordinal);
        Assert.EndsWith("\nEND", message, StringComparison.Ordinal);
    }

    [Fact]
    public void CopyToClipboard_goes_to_the_hosts_clipboard()
    {
        using var host = new Engine.Testing.TestHost();
        DebugUtil.CopyToClipboard("hello");
        Assert.Equal("hello", host.Clipboard.Text);

        // Without a clipboard the copy must neither throw nor reach the old one, whose list of
        // writes still holds only "hello".
        host.Host.Clipboard = null;
        DebugUtil.CopyToClipboard("lost");
        Assert.Equal(["hello"], host.Clipboard.Writes);
    }
}
