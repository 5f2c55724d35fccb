/*
 * Checks that the desktop channel notices network changes by reading the engine's reachability
 * once every NET_CHECK_FRAMES frames, and that the Android channel does not watch it at all. A
 * test sets DeviceInfo's reachability by hand, steps a ChannelHost and reads the collected events.
 * ListenToAll has to come before the steps, so that events are collected from the start.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class ReachabilityWatchTests
{
    /// <summary>Frames from now until an event arrives; fails after <paramref name="limit"/>.</summary>
    private static int FramesUntilEvent(ChannelHost host, int limit)
    {
        // Compared with the count at the start, so events from earlier phases do not end the wait.
        int before = host.Events.Count;
        for (int frames = 1; frames <= limit; frames++)
        {
            host.Step();
            if (host.Events.Count > before)
                return frames;
        }
        Assert.Fail("no channel event within " + limit + " frames");
        // Not reached, since Assert.Fail throws; the compiler still wants a return value.
        return -1;
    }

    [Fact]
    public void Going_off_line_and_back_gives_disconnected_then_connected_each_within_15_frames()
    {
        using var host = new ChannelHost();
        host.ListenToAll();
        // the worst case: each change comes just after a frame that read the reachability
        host.Step(ChannelCallBackApi.NET_CHECK_FRAMES);
        Assert.Empty(host.Events);

        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        // The change came right after a read, so it takes exactly one full interval to be seen.
        Assert.Equal(ChannelCallBackApi.NET_CHECK_FRAMES, FramesUntilEvent(host, 30));
        // A mobile network counts as connected just as a local one does.
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaCarrierDataNetwork);
        Assert.Equal(ChannelCallBackApi.NET_CHECK_FRAMES, FramesUntilEvent(host, 30));
        // Two more intervals without a change must add no event: only transitions are reported,
        // not every read.
        host.Step(2 * ChannelCallBackApi.NET_CHECK_FRAMES);

        Assert.Equal(["7:False", "6:True"], host.Events);
        Assert.Equal(["[ChannelCB]响应网络连接状态变化:已断开", "[ChannelCB]响应网络连接状态变化:已连接"], host.LinesStarting("[ChannelCB]"));
    }

    [Fact]
    public void A_change_between_two_reads_that_is_undone_in_time_goes_unnoticed()
    {
        using var host = new ChannelHost();
        host.ListenToAll();
        host.Step(ChannelCallBackApi.NET_CHECK_FRAMES);

        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        // Stops one frame short of the next read, so the connection is back before anyone looks
        // and the state read is the same as before.
        host.Step(ChannelCallBackApi.NET_CHECK_FRAMES - 1);
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        host.Step(ChannelCallBackApi.NET_CHECK_FRAMES * 2);

        Assert.Empty(host.Events);
    }

    [Fact]
    public void Only_the_desktop_channel_watches_the_engine()
    {
        using var host = new ChannelHost(new AndroidChannel());
        host.ListenToAll();

        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        // Two intervals would be enough for the desktop channel to report the loss.
        host.Step(2 * ChannelCallBackApi.NET_CHECK_FRAMES);

        Assert.False(host.CallBack.WatchesReachability);
        Assert.Equal("Android", host.CallBack.ChannelName);
        Assert.Empty(host.Events);
    }
}
