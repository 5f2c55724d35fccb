/*
 * Checks which addresses the browser helper passes on and which it refuses. The test host records
 * opened addresses in a list, so no real browser starts.
 */
using Engine.Platform;
using Engine.Testing;

namespace Engine.Tests.Platform;

public sealed class BrowserTests
{
    /// <summary>
    /// The address arrives normalised: scheme and host in lower case, a "/" for an empty path, and
    /// spaces and quotes percent-encoded, so it stays one argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?q=1", "https://example.com/a?q=1")]
    [InlineData("HTTP://Example.com", "http://example.com/")]
    [InlineData("https://example.com/a b\";rm -rf ~", "https://example.com/a%20b%22;rm%20-rf%20~")]
    public void Web_addresses_reach_the_opener_as_one_escaped_argument(string url, string opened)
    {
        using var host = new TestHost();

        Assert.True(Browser.OpenUrl(url));

        Assert.Equal([opened], host.Urls.Opened);
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("www.example.com")]
    [InlineData("ftp://example.com/x")]
    [InlineData("mailto:a@example.com")]
    [InlineData("")]
    [InlineData(null)]
    public void Other_texts_are_refused_and_logged(string? url)
    {
        using var host = new TestHost();

        Assert.False(Browser.OpenUrl(url));

        Assert.Empty(host.Urls.Opened);
        // The logged text is the same for each refused input and does not repeat the address.
        Assert.Equal(["[Browser]refused address: only absolute http and https addresses open"], host.Log.Errors);
    }
}
