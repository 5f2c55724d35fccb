/*
 * Boots the whole game in-process through GameHost and checks what the launch leaves behind: the
 * install mark, resolution, frame rate, camera switches, engine settings and platform channel.
 * Stored choices are seeded into a MemoryPrefsBackend before the host boots. Tests that watch the
 * screen build the GameHost, put a FakeDisplay into AppDisplay.Current and only then call Boot, so
 * the launch talks to the fake. Frames move only when a test steps the host, which is why the
 * expected values can name exact frame numbers. Results are mostly read from process-wide statics
 * such as Prefs, AppConst and EngineSettings.Current.
 */
using Engine.Platform;
using Engine.Storage;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.App;

public sealed class ApplicationStartTests
{
    [Fact]
    public void The_install_mark_is_written_once_and_read_by_the_next_process()
    {
        // Both hosts get this same backend object, so it plays the storage that outlives a
        // process.
        var prefs = new MemoryPrefsBackend();
        using (GameHost first = new GameHost(prefs: prefs).Boot())
        {
            Assert.True(first.App.IsNewInstall);
            Assert.Equal(1, Prefs.GetInt(RuzudezIrulication.NEW_INSTALL_KEY, 0));
            // A restart inside the same process must keep IsNewInstall true although the mark is
            // already stored; only a new host may see false.
            first.App.Restart();
            first.Test.Step(3);
            Assert.True(first.App.IsNewInstall);
            // Saved explicitly while the first host is alive, so the second host's answer does not
            // hinge on what disposal writes.
            first.Test.Host.Prefs.Save();
        }
        using GameHost second = new GameHost(prefs: prefs).Boot();

        Assert.False(second.App.IsNewInstall);
    }

    /// <summary>
    /// Columns are the stored HD value, the stored HFR value, then the expected width, height and
    /// frame rate; null means the key is not stored. A missing key or 1 means on, while 2 and 0
    /// mean off. HD off asks for ninety percent of the screen: 1080 x 0.9 = 972 and 2340 x 0.9 =
    /// 2106. HFR off gives 45 instead of 60.
    /// </summary>
    public static TheoryData<int?, int?, int, int, int> DisplayModes => new()
    {
        { null, null, 1080, 2340, 60 },
        { 2, null, 972, 2106, 60 },
        { null, 2, 1080, 2340, 45 },
        { 1, 1, 1080, 2340, 60 },
        { 0, 0, 972, 2106, 45 },
    };

    [Theory]
    [MemberData(nameof(DisplayModes))]
    public void Stored_display_modes_pick_resolution_and_frame_rate_without_writing_back(
        int? hd, int? hfr, int width, int height, int fps)
    {
        var prefs = new MemoryPrefsBackend();
        // With the mark already present the launch has no new install to record, which the
        // clean-preferences check at the end relies on.
        prefs.Seed(RuzudezIrulication.NEW_INSTALL_KEY, PrefsValue.FromInt(1));
        // a returning install: its device id is stored already
        prefs.Seed(PrefsKeys.Channel_newAidTest, PrefsValue.FromString("device-7"));
        if (hd != null)
            prefs.Seed(PrefsKeys.Application_isHDMode, PrefsValue.FromInt(hd.Value));
        if (hfr != null)
            prefs.Seed(PrefsKeys.Application_isHFRMode, PrefsValue.FromInt(hfr.Value));
        using var game = new GameHost(prefs: prefs);
        var display = new FakeDisplay(1080, 2340);
        // The fake must be in place before Boot, so that the launch's first request lands in it.
        AppDisplay.Current = display;
        game.Boot();

        // Boot alone asks for nothing; the request comes with the first stepped frame, hence the
        // frame number 1 in the tuple below.
        Assert.Empty(display.Requests);
        game.Test.Step();

        Assert.Equal([(1, width, height, true)], display.Requests);
        Assert.True(display.FullScreen);
        Assert.Equal(fps, FrameClock.TargetFrameRate);
        Assert.Equal(1f / fps, AppConst.FrameTime);
        Assert.Equal(0, FrameClock.VSyncCount);
        Assert.Equal(0, EngineSettings.Current.AntiAliasing);
        Assert.Equal(1f, EngineSettings.Current.LodBias);
        // A clean store and no write line in the log together show that the modes were only read,
        // even for the rows where a key is missing.
        Assert.False(game.Test.Host.Prefs.IsDirty);
        Assert.False(game.Log.ContainsStart("[PrefsUtil Write"));
    }

    [Fact]
    public void Cameras_go_off_at_the_end_of_the_first_frame_and_on_at_the_end_of_the_next()
    {
        using var game = new GameHost();
        var display = new FakeDisplay(1080, 2340);
        AppDisplay.Current = display;
        game.Boot();

        game.Test.Step(3);

        foreach (FakeDisplay.FakeCamera camera in display.Cameras)
        {
            // Off in frame 1, on in frame 2. Comparing the whole list also rules out any further
            // switch in the third frame.
            Assert.Equal([(1, false), (2, true)], camera.Changes);
            Assert.True(camera.Enabled);
        }
    }

    [Fact]
    public void The_engine_screen_and_cameras_follow_the_resolution_routine()
    {
        var prefs = new MemoryPrefsBackend();
        // 2 is the stored form of false, so the screen is expected at ninety percent, 972 x 2106.
        prefs.Seed(PrefsKeys.Application_isHDMode, PrefsValue.FromInt(2));
        using GameHost game = new GameHost(prefs: prefs).Boot();
        // The cameras are added after Boot but before the first frame, so the resolution routine
        // finds them when it switches cameras off.
        var main = new Engine.Scene.SceneObject("Main Camera").AddComponent<Engine.Rendering.Camera>();
        var stage = new Engine.Scene.SceneObject("Stage Camera").AddComponent<Engine.Rendering.Camera>();
        Engine.Rendering.ScreenInfo screen = game.Test.Host.Screen;

        game.Test.Step();
        Assert.Equal((972, 2106, true), (screen.Width, screen.Height, screen.FullScreen));
        Assert.False(main.Enabled || stage.Enabled);
        Assert.Equal(0, Engine.Rendering.Camera.AllCamerasCount);
        game.Test.Step();

        Assert.True(main.Enabled && stage.Enabled);
        Assert.Equal(3, Engine.Rendering.Camera.AllCamerasCount);              // and the UI stage's own camera
        // The native size stays 1080 x 2340 although the screen itself is now smaller, so it must
        // not be read back from the scaled screen.
        Assert.Equal(new System.Numerics.Vector2(1080, 2340), ScreenMetrics.NativeScreenSize);
    }

    [Fact]
    public void Switching_hd_mode_off_stores_false_as_two_and_asks_for_ninety_percent()
    {
        using var game = new GameHost();
        var display = new FakeDisplay(1080, 2340, cameras: 0);
        AppDisplay.Current = display;
        game.Boot();
        game.Test.Step();
        // Drops the launch's own lines, so the write line looked for below can only come from the
        // switch.
        game.Log.Clear();

        game.App.IsHDMode = false;
        game.Test.Step();

        // The fallback 0 differs from the stored 2, so a missing key cannot pass for a stored
        // false.
        Assert.Equal(2, Prefs.GetInt(PrefsKeys.Application_isHDMode, 0));
        Assert.True(game.Log.Contains("[PrefsUtil WriteBool]Key: Application_isHDMode\nFalse"));
        // The launch made its request in frame 1; the switch adds another in frame 2, so the last
        // entry is the one to check.
        Assert.Equal((2, 972, 2106, true), display.Requests[^1]);
        Assert.False(game.App.IsHDMode);
    }

    [Fact]
    public void Enable_applies_the_engine_settings()
    {
        using GameHost game = new GameHost().Boot();
        EngineSettings settings = EngineSettings.Current;

        Assert.True(settings.PhysicsAutoSimulation && settings.PhysicsAutoSyncTransforms);
        Assert.True(settings.Physics2DAutoSimulation && settings.Physics2DAutoSyncTransforms);
        Assert.Equal(EngineSettings.SLEEP_NEVER, settings.SleepTimeout);
        Assert.True(settings.RunInBackground);
        Assert.True(EngineLog.Logger.Enabled);
        Assert.Equal(LogLevel.Info, EngineLog.Logger.FilterLevel);
        Assert.True(TweenUtil.IsInit && DelayCallUtil.IsInit);
        Assert.Equal("1.0.0", AppConst.AppVersion);
        Assert.Equal(BundleGroupMode.OneShared, ResFolderRules.FolderModes["Shader/"]);
        Assert.Equal(new Engine.Rendering.Color(1f, 1f, 1f, 128 / 255f), GameColors.HalfWhite);
        Assert.Equal(new Engine.Rendering.Color(39 / 255f, 187 / 255f, 229 / 255f, 1f), GameColors.Blue);
    }

    [Fact]
    public void Without_the_engine_settings_flag_neither_settings_nor_display_modes_apply()
    {
        using var game = new GameHost();
        var display = new FakeDisplay(1080, 2340);
        AppDisplay.Current = display;
        // Cleared before Boot because the flag decides what the launch applies.
        AppConst.IsApplyEngineSettings = false;
        game.Boot();
        game.Test.Step(2);

        Assert.Empty(display.Requests);
        // A launch that applies the settings leaves 0 here, as the display mode test shows, so 2
        // means the value was not touched.
        Assert.Equal(2, EngineSettings.Current.AntiAliasing);
        // Skipping the settings must not cut the launch short; this line shows it still got to its
        // main stage.
        Assert.True(game.Log.Contains("[GameMgr]InitialMain"));
    }

    [Theory]
    [InlineData(true, PlatformOSKind.Window, "Base")]
    [InlineData(false, PlatformOSKind.Android, "Android")]
    public void Environment_and_platform_are_filled_during_the_launch(bool desktopPlatform, PlatformOSKind kind, string channel)
    {
        using GameHost game = new GameHost(desktopPlatform: desktopPlatform).Boot();

        Assert.Equal("com.marvost.pindora", AppConst.PackageName);
        Assert.Equal(kind, PlatformOS.GetPlatform());
        Assert.Equal(desktopPlatform ? typeof(BaseChannel) : typeof(AndroidChannel), Channel.Current!.GetType());
        Assert.Equal(channel, Channel.Current.Name);
        Assert.True(game.Log.Contains("[PlatformChannelBoot]Init platform: " + kind + ", channel: " + channel));
        // only the desktop channel, which has no native side, watches the engine's reachability
        Assert.Equal(desktopPlatform, Channel.Current.CallBack!.WatchesReachability);
        Assert.Same(FrameworkRoots.ChannelRoot, Channel.Root);
        Assert.NotNull(FrameworkRoots.PlatformOSRoot!.GetComponent<PlatformOSCallBackApi>());
        Assert.Same(AppFacade.application, game.App);
        // Without an app info text the version is the default 0.0.0, split at the dots into three
        // parts. AppConst.AppVersion is a separate value, 1.0.0 in the engine settings test.
        Assert.Equal(["0", "0", "0"], AppConst.AppVersionParts!);
    }
}
