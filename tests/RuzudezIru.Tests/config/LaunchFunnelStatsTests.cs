/*
 * Checks the stage timing lines LaunchFunnelStats writes to the log. One test boots two hosts in
 * turn over one MemoryPrefsBackend, so the first run is a new user's and the second is not. The
 * other calls a stage with no launch before it and expects silence. Both read the captured log
 * through Timed, which strips the shared prefix so that key and value remain.
 */
using Engine.Storage;
using Engine.Testing;
using Engine.Timing;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Config;

public sealed class LaunchFunnelStatsTests
{
    private const string timed_line = "[BaseChannel]友盟时长统计 key:";

    [Fact]
    public void A_first_run_reports_each_stage_twice_and_later_runs_once_through_the_channel_manager()
    {
        var prefs = new MemoryPrefsBackend();
        var clock = new FixedDeviceClock(new DateTime(2024, 5, 1, 12, 0, 0));
        using (GameHost first = new GameHost(prefs: prefs).Boot())
        {
            Assert.True(LaunchFunnelStats.IsNewUser);
            DateTimeUtil.UseClock(clock);
            first.Log.Clear();
            // Read before the launch call, because both launch lines must carry the real time
            // since start-up in milliseconds, not the fixed clock's time.
            long sinceStart = (long)(FrameClock.RealTimeSinceStartup * 1000f);
            LaunchFunnelStats.OnFrameLaunch();
            // 1.5 seconds on the fixed clock must appear as value 1500 on both connect-login
            // lines.
            clock.Advance(1.5);
            LaunchFunnelStats.OnConnectLogin();

            Assert.Equal(
                ["zizu_newuser_framelaunch_1 value:" + sinceStart, "zizu_framelaunch_1 value:" + sinceStart,
                 "zizu_newuser_connectlogin_2 value:1500", "zizu_connectlogin_2 value:1500"],
                Timed(first.Log));
            first.Test.Host.Prefs.Save();
        }

        using GameHost second = new GameHost(prefs: prefs).Boot();
        Assert.False(LaunchFunnelStats.IsNewUser);
        second.Log.Clear();
        LaunchFunnelStats.OnFrameLaunch();
        LaunchFunnelStats.OnConfigInit();
        LaunchFunnelStats.OnConfigInit(); // its timer has ended: nothing more

        // Cutting at the first space drops the values, which depend on real time here.
        Assert.Equal(["zizu_framelaunch_1", "zizu_configinit_7"], Timed(second.Log).Select(l => l[..l.IndexOf(' ', StringComparison.Ordinal)]));
    }

    [Fact]
    public void A_stage_before_the_launch_reports_nothing()
    {
        using var host = new TestHost();
        ProcessState.Reset();
        Channel.Init(new BaseChannel());

        LaunchFunnelStats.OnGameStart();

        Assert.Empty(Timed(host.Log));
    }

    private static List<string> Timed(CapturedLog log) =>
        log.Infos.Where(l => l.StartsWith(timed_line + "zizu_", StringComparison.Ordinal)).Select(l => l[timed_line.Length..]).ToList();
}
