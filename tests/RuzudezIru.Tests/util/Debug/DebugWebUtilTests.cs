/*
 * Checks the developer helpers that open a web search for an error or show an object as JSON in a
 * browser page. The test host records opened addresses and clipboard writes, and the assertions
 * read those records together with the captured log. Both helpers act only while the static
 * IsDevelopmentBuild flag is true, so each test that calls them sets it first.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Debug;

public sealed class DebugWebUtilTests : IDisposable
{
    // the test host's opener and clipboard only record: nothing is ever launched from tests
    private readonly TestHost host = new();
    private readonly LogCapture log = new();
    /// <summary>
    /// Read when the test object is built, before a test changes the static flag, so Dispose can
    /// put it back for other tests.
    /// </summary>
    private readonly bool oldDevelopment = DebugWebUtil.IsDevelopmentBuild;

    private List<string> opened => host.Urls.Opened;

    private List<string> copied => host.Clipboard.Writes;

    public void Dispose()
    {
        DebugWebUtil.IsDevelopmentBuild = oldDevelopment;
        log.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Search_escapes_the_message_into_four_http_addresses()
    {
        DebugWebUtil.IsDevelopmentBuild = true;

        DebugWebUtil.SearchError(new InvalidOperationException("a&b=c d\"; rm -rf /"));

        Assert.Equal(4, opened.Count);
        Assert.All(opened, url =>
        {
            Assert.StartsWith("https://", url);
            // Escaping turns & into %26 and = into %3D, so the message stays one query value and
            // cannot add parameters.
            Assert.EndsWith("=a%26b%3Dc%20d%22%3B%20rm%20-rf%20%2F", url);
        });
        Assert.Contains(opened, url => url.Contains("/s?ie=") && url.Contains("&wd=a%26b"));
    }

    [Fact]
    public void Show_json_copies_compact_json_and_opens_one_page_without_logging_it()
    {
        DebugWebUtil.IsDevelopmentBuild = true;

        DebugWebUtil.ShowJson(new { token = "secret", n = (int?)null });

        // The null property is left out and no spaces are written.
        Assert.Equal(["{\"token\":\"secret\"}"], copied);
        Assert.Single(opened);
        // The object may carry credentials, so its content must stay out of the log.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains("secret"));
    }

    [Theory]
    [InlineData("file:///etc/passwd?q=")]
    [InlineData("javascript:alert(1)//")]
    [InlineData("ftp://example.com/search?q=")]
    [InlineData("not a url")]
    public void Non_http_addresses_are_refused(string prefix)
    {
        // A refused prefix gives null and one logged error, not an exception; the last row has no
        // scheme at all.
        Assert.Null(DebugWebUtil.BuildUrl(prefix, "x"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Nothing_opens_outside_development_builds()
    {
        DebugWebUtil.IsDevelopmentBuild = false;

        DebugWebUtil.SearchError(new Exception("boom"));
        DebugWebUtil.ShowJson(new { a = 1 });

        Assert.Empty(opened);
        Assert.Empty(copied);
        // One warning for each of the two blocked calls.
        Assert.Equal(2, log.Entries.Count(e => e.Level == Engine.Platform.LogLevel.Warning));
    }
}
