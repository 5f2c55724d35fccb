using Engine.Storage;
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Config;

public sealed class LaunchFunnelStatsTests
{
    [Fact]
    public void A_first_run_reports_each_stage_twice_and_later_runs_once()
    {
        var prefs = new MemoryPrefsBackend();
        using (GameHost first = new GameHost(prefs: prefs).Boot())
        {
            Assert.True(LaunchFunnelStats.IsNewUser);
            LaunchStatChannel.Reset();
            double launched = RealSeconds();
            LaunchFunnelStats.OnFrameLaunch();
            first.Test.RealClock.Advance(1.5);
            LaunchFunnelStats.OnConnectLogin();

            long sinceStart = (long)(launched * 1000);
            Assert.Equal(
                [("zizu_newuser_framelaunch_1", sinceStart), ("zizu_framelaunch_1", sinceStart),
                 ("zizu_newuser_connectlogin_2", 1500L), ("zizu_connectlogin_2", 1500L)],
                LaunchStatChannel.Reported);
            first.Test.Host.Prefs.Save();
        }

        using GameHost second = new GameHost(prefs: prefs).Boot();
        Assert.False(LaunchFunnelStats.IsNewUser);
        LaunchStatChannel.Reset();
        LaunchFunnelStats.OnFrameLaunch();
        LaunchFunnelStats.OnConfigInit();
        LaunchFunnelStats.OnConfigInit(); // its timer has ended: nothing more

        Assert.Equal(["zizu_framelaunch_1", "zizu_configinit_7"], LaunchStatChannel.Reported.Select(r => r.Name));
    }

    [Fact]
    public void A_stage_before_the_launch_reports_nothing()
    {
        using GameHost game = new GameHost().Boot();
        LaunchStatChannel.Reset();

        LaunchFunnelStats.OnGameStart();

        Assert.Empty(LaunchStatChannel.Reported);
    }

    private static double RealSeconds() => FrameClock.RealTimeSinceStartup;
}
