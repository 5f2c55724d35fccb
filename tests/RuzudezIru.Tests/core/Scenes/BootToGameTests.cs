/*
 * Runs the start-up chain from boot to a shown scene and checks its order, its offline fallback,
 * scene changes, restarts and the server clock. Each test owns a GameHost, and those that check
 * order add a StartUpRecorder before Boot so that no early entry is lost. The recorder keeps
 * messages and log lines in one timeline, log lines with the prefix log, so positions in it can be
 * compared directly. Time moves only through the host's step calls.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>From the engine's first scene to the game's first screen, headless.</summary>
public sealed class BootToGameTests
{
    [Fact]
    public void From_the_first_scene_the_chain_reaches_the_shown_game_with_a_login_that_succeeds()
    {
        using var game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        using var rec = new StartUpRecorder();
        game.Boot();
        Assert.True(game.Test.StepUntil(() => TestLogin.Started(game), maxFrames: 60));
        TestLogin.Succeed();
        game.Test.StepFor(3f);

        Assert.True(rec.IndexOf("log <color=green>[MainScene]ShowScene</color>") >= 0);
        // The loading screen may go only after the main scene is shown; the other way round the
        // player would see an unfinished scene.
        Assert.True(rec.IndexOf("HideLoadingUI ") > rec.IndexOf("log <color=green>[MainScene]ShowScene</color>"));
        // Module data has to be read after the configuration step (70) and before preloading (80);
        // these checks pin that window.
        int readData = rec.IndexOf("log [ModuleMgr]AllModuleReadData");
        Assert.True(readData > rec.IndexOf("LoadingStepText ConfigInit_70"));
        Assert.True(readData < rec.IndexOf("LoadingStepText PreloadStart_80"));
        Assert.Equal(1, game.Log.Count("[LoginCtrl]ConnectLogin"));
        Assert.Equal("42", AppFacade.currentUser?.userId);
        Assert.Empty(TestLogin.Errors(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_server_the_game_starts_offline_at_once_on_the_built_in_texts_and_stores_no_identity(bool release)
    {
        // Null leaves the host on its default application info; the text marks the build as a
        // release, which changes the log line expected below.
        string? info = release ? "{\"AppName\":\"x\",\"ChannelType\":2,\"ChannelName\":\"y\",\"IsRelease\":true,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}" : null;
        using var game = new GameHost(appInfo: info);
        using var rec = new StartUpRecorder();
        int weakLogins = 0;
        // Registered before Boot, because the offline login is announced during start-up and a
        // later listener would miss it.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.WeakNetworkLoginSucceed, _ => weakLogins++);
        game.Boot();
        Assert.True(game.Test.StepUntil(() => rec.IndexOf("LoadingStepText ShowScene_100") >= 0, maxFrames: 120));
        float loginAt = rec.TimeOf("LoadingStepText ConnectLogin_30");
        game.Test.StepFor(3f);

        string line = release ? "[LoginCtrl]ConnectLogin: No Server Configured In A Release Build, Starting Offline" : "[LoginCtrl]ConnectLogin: No Server Configured, Starting Offline";
        // The same situation is logged as an error in a release build and as an ordinary line
        // otherwise, so the count comes from a different list.
        Assert.Equal(1, release ? game.Log.Errors.Count(e => e == line) : game.Log.Count(line));
        Assert.False(game.Log.Contains("[WSNetMgr]Start ProxyConnection"));
        Assert.Equal(1, weakLogins);
        // Less than a tenth of a second between connecting and preparing the preferences shows
        // that no connection timeout was waited out.
        Assert.True(rec.TimeOf("LoadingStepText PreferencesInit_60") - loginAt < 0.1f);
        Assert.Equal(1, rec.Count("GameStart "));
        Assert.True(NetSessionFlags.MainSceneShown);
        Assert.Equal(0, rec.Count("OpenReconnectUIOnLost "));
        Assert.False(PrefsUtil.HasKey("LoginCtrl_localUid"));
        Assert.False(PrefsUtil.HasKey("LoginCtrl_token"));
        Assert.False(File.Exists(PathConst.CacheLoginMsgFile));
        // Offline play runs as user 0, and the checks above make sure that neither an id, a token
        // nor a cached login reply is left for the next start.
        Assert.Equal("0", AppFacade.currentUser?.userId);
        Assert.Equal(AppConst.BuildConfigHash, AppConst.ConfigServerHash);
        // The release case is left out because its offline notice is itself an error entry.
        if (!release)
            Assert.Empty(TestLogin.Errors(game));
    }

    [Fact]
    public void Without_a_server_and_without_readable_offline_texts_the_start_up_stops_with_a_fatal_error()
    {
        using var game = new GameHost(offlineTexts: false);
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepFor(2f);

        // Offline start depends on the built-in texts; without them the chain ends in a fatal
        // error that names the resource, and no reconnect screen is asked for.
        Assert.Contains("built-in offline login texts (Data/Offline/CacheLoginMsg) do not read", game.Test.Host.FatalError, StringComparison.Ordinal);
        Assert.Equal(0, rec.Count("OpenReconnectUIOnLost "));
    }

    [Fact]
    public void From_the_shown_main_scene_the_lobby_loads_and_shows()
    {
        using var game = new GameHost();
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepFor(3f);
        // Marks the end of the start-up entries, so that the checks below see only what the scene
        // change added.
        int before = rec.Timeline.Count;
        SceneMgr.Instance.SwitchScene(SceneNames.LOBBY, null);
        game.Test.StepFor(2f);

        List<string> after = rec.Timeline.Skip(before).Select(e => e.Entry).ToList();
        // Log lines are filtered out so that the first three messages can be compared as a fixed
        // sequence, whatever is logged between them.
        List<string> messages = after.Where(e => !e.StartsWith("log ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["ShowLoadingUI ", "LoadingStepText 加载大厅", "LoadingProgress 0"], messages.Take(3));
        Assert.True(after.IndexOf("log [LobbyScene]ShowScene") > after.IndexOf("LoadingProgressComplete 100"));
        // The load group of the main scene must be gone once the lobby has taken over.
        Assert.False(LoadPipelineMgr.Instance.HasGroup(SceneNames.MAIN));
        Assert.Equal(SceneNames.LOBBY, SceneMgr.Instance.GetCurrentSceneIndex());
    }

    [Fact]
    public void After_a_restart_the_main_scene_is_entered_through_the_full_switch_and_shows_again()
    {
        using var game = new GameHost();
        game.Boot();
        game.Test.StepFor(3f);
        game.App.Restart();
        game.Test.StepFor(3f);

        Assert.True(game.Log.Contains("[GameMgr]EnterMain"));
        Assert.True(game.Log.IndexOf("[SceneMgr]Switch Scene To 0 Idx") > game.Log.IndexOf("[GameMgr]EnterMain"));
        // One showing from the first boot and one from the restart make 2; the start-up process
        // line is counted the same way.
        Assert.Equal(2, game.Log.Count("<color=green>[MainScene]ShowScene</color>"));
        Assert.Equal(2, game.Log.Count("[MainScene]Start Up App Process"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_with_game_time_stopped_starts_again_at_time_scale_one_and_unpaused(bool throughPause)
    {
        using var game = new GameHost();
        game.Boot();
        game.Test.StepFor(3f);
        // Game time is stopped in two ways, by the game's own pause and by setting the scale
        // directly, since the restart must undo either one.
        if (throughPause)
            GameMgr.Instance.Pause();
        else
            TimeScaleUtil.SetTimeScale(0f);
        game.App.Restart();
        game.Test.StepFor(3f);

        Assert.Equal(2, game.Log.Count("<color=green>[MainScene]ShowScene</color>"));
        // The second showing proves that the restart does not hang on stopped time; the tuple then
        // checks the time scale and both pause flags.
        Assert.Equal((1f, false, false), (TimeScaleUtil.GetTimeScale(), GameMgr.Instance.IsPause, NetSessionFlags.IsPaused));
    }

    [Fact]
    public void The_heartbeat_sets_the_server_clock_once_the_preferences_are_loaded()
    {
        using var game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        game.Boot();
        Assert.True(game.Test.StepUntil(() => TestLogin.Started(game), maxFrames: 60));
        var heartbeat = (HeartBeatCtrl)ModuleMgr.Instance.GetCtrl("HeartBeatCtrl")!;
        heartbeat.SyncServerTime(1_600_000_000_000);
        // Before the login succeeds the preferences are not loaded and the heartbeat's time is not
        // taken over, so the value stays 0.
        Assert.Equal(0, DateTimeUtil.SyncServerTime);

        TestLogin.Succeed();
        game.Test.StepFor(1f);
        game.Test.RealClock.RealSeconds = 10.9;
        heartbeat.SyncServerTime(1_700_000_000_000);
        game.Test.RealClock.RealSeconds = 12.2;

        // The real clock goes from 10.9 to 12.2, which is 1.3 seconds, yet 2000 ms are expected:
        // the same as the difference of the whole seconds, 12 - 10 = 2. LastServerTime keeps the
        // value as it was sent.
        Assert.Equal(1_700_000_002_000, DateTimeUtil.ServerNow());
        Assert.Equal(1_700_000_000_000, DateTimeUtil.LastServerTime);
    }

    [Fact]
    public void The_start_up_lists_register_the_three_scenes_by_their_indices()
    {
        using var game = new GameHost();
        game.Boot();

        SceneMgr scenes = SceneMgr.Instance;
        Assert.Equal(3, scenes.SceneCount);
        Assert.IsType<MainScene>(scenes.GetCurrentScene());
        scenes.SwitchScene(SceneNames.GAME, null);
        // No frame is stepped after SwitchScene, so the current scene has to change within the
        // call itself, before any loading is done.
        Assert.IsType<GameScene>(scenes.GetCurrentScene());
        scenes.SwitchScene(SceneNames.LOBBY, null);
        Assert.IsType<LobbyScene>(scenes.GetCurrentScene());
    }
}
