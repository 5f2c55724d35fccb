/*
 * Boots the real game with a chosen list of platform objects and checks which channel becomes
 * current and what its build type and debug flag set elsewhere. The list and the settings must be
 * in place before Boot, which reads them.
 */
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Platform;

/// <summary>What the channel's start sets beyond the channel itself, through the real launch.</summary>
public sealed class ChannelInitTests
{
    /// <summary>
    /// Fixes the two values that the start reads from a channel, so each row can choose them
    /// freely.
    /// </summary>
    private sealed class BuildChannel(int build, bool isDebug) : BaseChannel
    {
        public override int buildType => build;

        public override bool debug => isDebug;
    }

    /// <summary>
    /// Build type 0 ignores the configured 7 circles and needs 50, whatever the debug flag says;
    /// the other types listed keep the setting.
    /// </summary>
    [Theory]
    [InlineData(0, false, 50)]
    [InlineData(0, true, 50)]
    [InlineData(1, true, 7)]
    [InlineData(2, false, 7)]
    [InlineData(3, true, 7)]
    public void A_release_build_needs_fifty_circles_for_the_log_viewer_and_the_debug_flag_decides_the_log_file(int buildType, bool debug, int circles)
    {
        using var game = new GameHost(settings: new AppSettings { LogViewerCircles = 7 });
        AppConfig.PlatformObjects = [new WindowPlatformOS(), new BuildChannel(buildType, debug)];
        // Starts at the opposite of the expected value, so the test passes only if the boot really
        // sets it.
        AppConst.IsLogToFile = !debug;

        game.Boot();

        Assert.Equal(circles, EngineLauncher.Instance!.reporter!.GestureCount);
        Assert.Equal(debug, AppConst.IsLogToFile);
        Assert.Equal(debug ? ServerMode.LocalDebug : ServerMode.NetRelease, Channel.Mode);
    }

    [Fact]
    public void A_restart_replaces_the_channel_and_a_list_with_only_a_descriptor_gives_the_android_one()
    {
        using var game = new GameHost(desktopPlatform: false);
        AppConfig.PlatformObjects = [new WindowPlatformOS()];
        game.Boot();
        BaseChannel first = Channel.Current!;

        game.App.Restart();
        // The restart completes over the following frames, so the new channel is looked up only
        // after stepping.
        game.Test.Step(3);

        Assert.IsType<AndroidChannel>(first);
        Assert.IsType<AndroidChannel>(Channel.Current);
        Assert.NotSame(first, Channel.Current);
        Assert.Equal(PlatformOSKind.Window, PlatformOS.GetPlatform());
    }

    [Fact]
    public void Of_two_channels_the_later_wins()
    {
        var later = new BuildChannel(1, true);
        using var game = new GameHost();
        AppConfig.PlatformObjects = [new BaseChannel(), new WindowPlatformOS(), later];

        game.Boot();

        Assert.Same(later, Channel.Current);
    }
}
