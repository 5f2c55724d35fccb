/*
 * Checks restart, key handling, focus and pause notices, and quitting on a booted GameHost.
 * Restart only begins the work: frames advanced with Test.Step first run the teardown and then
 * enable the application again, so the assertions between steps fix which frame does what.
 * RecordingTeardown stands in for the framework's disposal and notes the calls with their frame
 * numbers. Order is mostly proved from the captured log.
 */
using Engine.Platform;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.App;

public sealed class ApplicationLifecycleTests
{
    [Fact]
    public void Restart_tears_down_over_two_frame_ends_and_enables_the_same_object_again()
    {
        using GameHost game = new GameHost().Boot();
        var teardown = new RecordingTeardown();
        OCApplication.Teardown = teardown;
        var gamePlay = new SceneObject(FrameworkRoots.GAME_PLAY_ROOT_NAME);
        // The object is inactive, so the teardown must also find and destroy roots that are
        // switched off.
        gamePlay.SetActive(false);
        var tweenRoot = new SceneObject(FrameworkRoots.TWEEN_ROOT_NAME);
        var delayRoot = new SceneObject(FrameworkRoots.DELAY_CALL_ROOT_NAME);
        SceneObject frame = FrameworkRoots.FrameRoot!;
        SceneObject launcher = FrameworkRoots.LauncherRoot!;
        SceneObject events = EngineEventSystem.Instance!.SceneObject;
        SceneObject application = game.App.SceneObject;
        SceneObject oldSingletons = FrameworkRoots.EngineSingletonRoot!;
        SceneObject oldPlatform = FrameworkRoots.PlatformOSRoot!;
        SceneObject oldChannel = FrameworkRoots.ChannelRoot!;
        var ui = new SceneObject(FrameworkRoots.UI_ROOT_NAME);
        SceneObjectUtil.SetParent(ui, frame);
        RuzudezIrulication app = game.App;

        // The second round proves that a restarted application can restart again with the same
        // calls and log lines. Log and recorder are cleared so that each round is counted alone.
        for (int round = 1; round <= 2; round++)
        {
            game.Log.Clear();
            teardown.Calls.Clear();
            teardown.Frames.Clear();
            int start = game.Test.FrameCount;

            app.Restart();

            Assert.Equal(round, app.RestartCount);
            // Nothing is torn down inside the call itself; the work waits for the end of the
            // frame.
            Assert.Empty(teardown.Calls);
            game.Test.Step();
            Assert.Equal(["UIMgr.DisposeAllUI", "ModuleMgr.DisposeAll", "GlobalMgr.DisposeAll", "GlobalMgr.Dispose"], teardown.Calls);
            // All four teardown calls belong to the first frame after the restart, and enabling
            // must not have begun by then.
            Assert.All(teardown.Frames, f => Assert.Equal(start + 1, f));
            Assert.False(game.Log.ContainsStart("[Application]Enable"));
            // The second step enables the application. Init and InitialMain must not be logged
            // again, because the same application object is reused.
            game.Test.Step();
            Assert.Equal(1, game.Log.Count("[Application]Restart"));
            Assert.Equal(1, game.Log.Count("[Application]Enable pindora"));
            Assert.True(game.Log.Contains("[Application]StartUpGameMain"));
            Assert.True(game.Log.Contains("[GameMgr]EnterMain"));
            Assert.False(game.Log.ContainsStart("[Application]Init"));
            Assert.False(game.Log.Contains("[GameMgr]InitialMain"));
            game.Test.Step();
        }

        Assert.True(app.IsRestart);
        Assert.Same(app, RuzudezIrulication.Instance);
        Assert.Same(frame, FrameworkRoots.FrameRoot);
        // These roots belong to the old run and must go, while those in the next check must
        // survive every restart.
        Assert.All(new[] { gamePlay, ui, oldPlatform, oldChannel, oldSingletons }, o => Assert.True(o.IsDestroyed, o.Name));
        Assert.All(new[] { frame, launcher, events, application, tweenRoot, delayRoot }, o => Assert.False(o.IsDestroyed, o.Name));
        // The surviving roots keep their places at the front, and the roots made anew follow them.
        Assert.Equal(["[Launcher]", "[EngineEventSystem]", "[Application]", "[EngineSingleton]", "[PlatformOS]", "[Channel]", "[UI]", "[UICache]"],
            GameHost.ChildNames(frame));
        Assert.NotSame(oldSingletons, FrameworkRoots.EngineSingletonRoot);
    }

    [Fact]
    public void Old_singleton_root_goes_at_the_end_of_the_frame_after_the_dispose()
    {
        using GameHost game = new GameHost().Boot();
        SceneObject singletons = FrameworkRoots.EngineSingletonRoot!;
        SceneObject platform = FrameworkRoots.PlatformOSRoot!;

        // The two roots go at different times: the platform root in the first step, the singleton
        // root one step later. Neither is destroyed inside the call.
        game.App.Restart();
        Assert.False(platform.IsDestroyed);
        game.Test.Step();
        Assert.True(platform.IsDestroyed);
        Assert.False(singletons.IsDestroyed);
        game.Test.Step();

        Assert.True(singletons.IsDestroyed);
    }

    [Fact]
    public void Component_singletons_hang_under_the_singleton_root_and_come_back_after_a_restart()
    {
        using GameHost game = new GameHost().Boot();

        MainThreadDispatcher first = MainThreadDispatcher.Instance!;
        // The nesting is singleton root, dispatcher root, then the component, which is why the
        // check after the restart climbs two parents.
        Assert.Same(FrameworkRoots.EngineSingletonRoot!.Transform, FrameworkRoots.DispatcherRoot!.Transform.Parent);
        Assert.Same(FrameworkRoots.DispatcherRoot.Transform, first.Transform.Parent);
        game.App.Restart();
        // Three steps cover the teardown, the enabling and one frame more, after which Instance
        // must give a new component under the new root.
        game.Test.Step(3);

        MainThreadDispatcher second = MainThreadDispatcher.Instance!;
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, second);
        Assert.Same(FrameworkRoots.EngineSingletonRoot!.Transform, second.Transform.Parent!.Parent);
    }

    [Fact]
    public void Enable_runs_the_project_hooks_around_its_steps_in_order()
    {
        using GameHost game = new GameHost().Boot();
        // The hooks are set after the boot and the log is cleared, so their lines can come only
        // from the restart.
        AppEnv.OnBeforeEnable = static () => LogUtil.Log("before enable");
        AppEnv.OnBeforeStartUp = static () => LogUtil.Log("before start-up");
        game.Log.Clear();

        game.App.Restart();
        game.Test.Step(2);

        string[] order = ["before enable", "[Application]Enable pindora", "[PlatformOS]Init", "[Channel]Init", "before start-up", "[Application]StartUpGameMain"];
        int[] at = order.Select(l => game.Log.IndexOf(l)).ToArray();
        // A missing line has index -1 and would sort to the front unnoticed, so presence is
        // checked before order.
        Assert.All(at, i => Assert.True(i >= 0));
        Assert.Equal(at.Order(), at);
    }

    [Fact]
    public void A_restart_while_one_runs_is_ignored()
    {
        using GameHost game = new GameHost().Boot();
        var teardown = new RecordingTeardown();
        OCApplication.Teardown = teardown;
        game.Log.Clear();

        game.App.Restart();
        // One repeat comes in the same frame and one after the teardown step but before enabling.
        // Both are ignored, which gives the two log lines counted below.
        game.App.Restart();
        game.Test.Step();
        game.App.Restart();
        game.Test.Step(3);

        Assert.Equal(1, game.App.RestartCount);
        Assert.Equal(4, teardown.Calls.Count);
        Assert.Equal(1, game.Log.Count("[Application]Enable pindora"));
        Assert.Equal(2, game.Log.Count("[Application]Restart Ignored: Restart Running"));
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, false, true)]
    [InlineData(RuntimePlatform.Linux, false, false)]
    [InlineData(RuntimePlatform.Windows, true, true)]
    public void Home_then_escape_are_handled_on_android_or_when_simulated(RuntimePlatform platform, bool simulate, bool handled)
    {
        using var game = new GameHost(platform: platform, settings: new AppSettings { SimulateAndroidKeys = simulate });
        game.Boot();
        game.Test.Step();
        game.Log.Clear();
        var dispatched = new List<uint>();
        AppDispatcher.Instance.AddListener(AppMsg.ClickAppHome, _ => dispatched.Add(AppMsg.ClickAppHome));
        AppDispatcher.Instance.AddListener(AppMsg.ClickAppEscape, _ => dispatched.Add(AppMsg.ClickAppEscape));
        // Escape is queued before Home, yet Home must be handled first, so the order comes from
        // the application and not from the input.
        game.Test.Host.Input.Next.AddKeyDown(Engine.Input.KeyCode.Escape);
        game.Test.Host.Input.Next.AddKeyDown(Engine.Input.KeyCode.Home);

        game.Test.Step();
        // The extra step shows that one key press is not handled again in the next frame.
        game.Test.Step();

        int home = game.Log.IndexOf("[Application]OnClickAppHome");
        int escape = game.Log.IndexOf("[Application]OnClickAppEscape");
        Assert.Equal(handled, home >= 0);
        // When the keys are not handled both indexes are -1, so the comparison is false and still
        // matches the expected value.
        Assert.Equal(handled, escape > home);
        Assert.Equal(handled ? 1 : 0, game.Log.Count("[Application]OnClickAppHome"));
        Assert.Equal(handled ? [AppMsg.ClickAppHome, AppMsg.ClickAppEscape] : [], dispatched);
    }

    [Fact]
    public void Focus_and_pause_notices_are_recorded_and_logged_with_their_value()
    {
        using GameHost game = new GameHost().Boot();
        game.Test.Step();
        // The server time is set by hand so that the recorded focus time can be compared with a
        // known number.
        DateTimeUtil.SyncServerTime = 1_700_000_000_000;
        DateTimeUtil.SyncRealtimeMs = 0;

        game.Test.RaiseFocus(false);
        game.Test.RaisePause(true);
        game.Test.Step();
        Assert.False(game.App.IsAppFocus);
        Assert.True(game.App.IsAppPause);
        Assert.Equal(DateTimeUtil.ServerNow(), game.App.LastFocusFlaseTime);
        game.Test.RaiseFocus(true);
        game.Test.RaisePause(false);
        game.Test.Step();

        Assert.True(game.App.IsAppFocus);
        Assert.False(game.App.IsAppPause);
        // The value was recorded when focus was lost, and regaining focus must not move it.
        Assert.Equal(1_700_000_000_000, game.App.LastFocusFlaseTime);
        string[] lines = game.Log.Infos.Where(l => l.StartsWith("[Application]OnApplication", StringComparison.Ordinal)).ToArray();
        Assert.Equal(4, lines.Length);
        // The expected endings follow the order of the notices: focus False, pause True, focus
        // True, pause False.
        Assert.EndsWith("False", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("True", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("True", lines[2], StringComparison.Ordinal);
        Assert.EndsWith("False", lines[3], StringComparison.Ordinal);
    }

    [Fact]
    public void Losing_focus_and_pausing_go_out_at_once_while_regaining_and_resuming_wait_for_the_next_step()
    {
        using GameHost game = new GameHost().Boot();
        game.Test.Step();
        var heard = new List<string>();
        // Losing focus and pausing are heard on AppDispatcher, regaining and resuming on
        // MainThreadDispatcher. Each message carries the new state, so "lost" comes with False and
        // "paused" with True.
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationFocusLost, a => heard.Add("lost " + a));
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationPaused, a => heard.Add("paused " + a));
        MainThreadDispatcher.Instance!.AddListener(MainThreadMsg.ApplicationFocusGained, a => heard.Add("gained " + a));
        MainThreadDispatcher.Instance!.AddListener(MainThreadMsg.ApplicationResumed, a => heard.Add("resumed " + a));

        game.App.OnFocusChanged(false);
        game.App.OnPauseChanged(true);
        Assert.Equal(["lost False", "paused True"], heard);
        game.App.OnFocusChanged(true);
        game.App.OnPauseChanged(false);
        // The count is still two because the main-thread messages are queued until the next step.
        Assert.Equal(2, heard.Count);
        game.Test.Step();

        Assert.Equal(["lost False", "paused True", "gained True", "resumed False"], heard);
    }

    [Fact]
    public void Restart_stops_running_tweens_inside_the_call()
    {
        using GameHost game = new GameHost().Boot();
        float value = 0f;
        // The tween lasts 10 seconds, so it cannot have finished by itself when the restart is
        // called.
        Engine.Tweening.Tweens.Float(0f, 1f, 10f, v => value = v);
        game.Test.Step();
        Assert.Equal(1, Engine.Tweening.Tweens.ActiveCount);

        game.App.Restart();

        Assert.Equal(0, Engine.Tweening.Tweens.ActiveCount);
        // A value below 1 shows that the tween was stopped where it stood and not run to its end.
        Assert.True(value < 1f);
    }

    [Fact]
    public void Quitting_disposes_the_framework_and_no_instance_is_made_afterwards()
    {
        using GameHost game = new GameHost().Boot();
        var teardown = new RecordingTeardown();
        OCApplication.Teardown = teardown;

        bool quitHeard = false;
        // The listener copies IsAppQuit as the message arrives, which proves the flag is set
        // before the message goes out.
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationQuit, _ => quitHeard = OCApplication.IsAppQuit);

        game.App.Quit();
        game.Test.Step();

        Assert.True(game.Test.Host.HasQuit);
        Assert.True(OCApplication.IsAppQuit);
        Assert.True(quitHeard);
        Assert.Equal(4, teardown.Calls.Count);
        // With the application root destroyed, Instance has no object left to return; after
        // quitting it must give null and not build a new one.
        EngineObject.DestroyNow(FrameworkRoots.ApplicationRoot);
        Assert.Null(RuzudezIrulication.Instance);
    }
}
