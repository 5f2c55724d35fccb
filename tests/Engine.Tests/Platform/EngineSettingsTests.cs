/*
 * Checks that settings belong to the host that is running: the static facade hands out that host's
 * own object, so values changed under one host are gone when the next one starts.
 */
using Engine.Hosting;
using Engine.Platform;
using Engine.Testing;

namespace Engine.Tests.Platform;

public sealed class EngineSettingsTests
{
    [Fact]
    public void Each_host_starts_from_the_defaults_and_the_facade_follows_the_running_host()
    {
        using (var first = new TestHost())
        {
            EngineSettings.Current.AntiAliasing = 0;
            EngineSettings.Current.RunInBackground = true;
            Assert.Same(first.Host.Settings, EngineSettings.Current);
        }
        using var second = new TestHost();

        Assert.Equal(2, EngineSettings.Current.AntiAliasing);
        Assert.False(EngineSettings.Current.RunInBackground);
        Assert.Equal(EngineSettings.SLEEP_SYSTEM, EngineSettings.Current.SleepTimeout);
        Assert.Same(second.Host.Settings, EngineSettings.Current);
        // The second host is still in scope here, so only the reset can explain why the facade now
        // returns another object.
        EngineHost.ResetAll();
        Assert.NotSame(second.Host.Settings, EngineSettings.Current);
    }
}
