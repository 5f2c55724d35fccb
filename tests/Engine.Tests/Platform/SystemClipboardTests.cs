/*
 * Checks that the static clipboard calls go to the running host's clipboard, and that without one
 * they return false or an empty text and log a warning.
 */
using Engine.Platform;
using Engine.Testing;

namespace Engine.Tests.Platform;

public sealed class SystemClipboardTests
{
    [Fact]
    public void The_clipboard_is_the_hosts_and_a_host_without_one_warns()
    {
        using var host = new TestHost();
        Assert.True(SystemClipboard.SetText("一 two"));
        Assert.Equal("一 two", SystemClipboard.GetText());

        host.Host.Clipboard = null;

        Assert.False(SystemClipboard.SetText("lost"));
        Assert.Equal("", SystemClipboard.GetText());
        // "lost" must not have reached the detached clipboard.
        Assert.Equal(["一 two"], host.Clipboard.Writes);
        Assert.Contains("[SystemClipboard]no clipboard on this host", host.Log.Messages(LogLevel.Warning));
    }
}
