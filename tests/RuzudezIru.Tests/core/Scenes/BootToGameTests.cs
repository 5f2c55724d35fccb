using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>From the engine's first scene to the game's first screen, headless.</summary>
public sealed class BootToGameTests
{
    [Fact]
    public void From_the_first_scene_the_chain_reaches_the_shown_game_with_a_login_that_succeeds()
    {
        using var game = new GameHost();
        var login = new FakeLogin();
        LoginCtrl.Connector = login;
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepUntil(() => login.Connects > 0, maxFrames: 10);
        login.Succeed();
        game.Test.StepFor(3f);

        Assert.True(rec.IndexOf("log <color=green>[MainScene]ShowScene</color>") >= 0);
        Assert.True(rec.IndexOf("HideLoadingUI ") > rec.IndexOf("log <color=green>[MainScene]ShowScene</color>"));
        int readData = rec.IndexOf("log [ModuleMgr]AllModuleReadData");
        Assert.True(readData > rec.IndexOf("LoadingStepText ConfigInit_70"));
        Assert.True(readData < rec.IndexOf("LoadingStepText PreloadStart_80"));
        Assert.Equal(1, login.Connects);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Without_a_server_a_development_build_continues_through_the_offline_login_and_says_so()
    {
        using var game = new GameHost();
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepFor(10f);

        Assert.True(game.Log.Contains("[LoginCtrl]Development Login: No Server, Continuing Through The Offline Login"));
        Assert.True(rec.IndexOf("log <color=green>[MainScene]ShowScene</color>") >= 0);
        Assert.Equal(0, rec.Count("OpenReconnectUIOnLost "));
        Assert.Null(AppFacade.currentUser);
        Assert.False(File.Exists(PathConst.CacheLoginMsgFile));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_development_login_never_runs_in_a_release_build_nor_when_switched_off(bool release, bool settingOn)
    {
        string? info = release ? "{\"AppName\":\"x\",\"ChannelType\":2,\"ChannelName\":\"y\",\"IsRelease\":true,\"AppVersion\":\"1.2.3\",\"BundleVersionCode\":7}" : null;
        using var game = new GameHost(appInfo: info, settings: new AppSettings { DevelopmentLogin = settingOn });
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepFor(10f);

        Assert.False(game.Log.ContainsStart("[LoginCtrl]Development Login"));
        Assert.Equal(-1, rec.IndexOf("log <color=green>[MainScene]ShowScene</color>"));
        Assert.Equal(1, rec.Count("OpenReconnectUIOnLost "));
    }

    [Fact]
    public void From_the_shown_main_scene_the_lobby_loads_and_shows()
    {
        using var game = new GameHost();
        using var rec = new StartUpRecorder();
        game.Boot();
        game.Test.StepFor(3f);
        int before = rec.Timeline.Count;
        SceneMgr.Instance.SwitchScene(SceneNames.LOBBY, null);
        game.Test.StepFor(2f);

        List<string> after = rec.Timeline.Skip(before).Select(e => e.Entry).ToList();
        List<string> messages = after.Where(e => !e.StartsWith("log ", StringComparison.Ordinal)).ToList();
        Assert.Equal(["ShowLoadingUI ", "LoadingStepText 加载大厅", "LoadingProgress 0"], messages.Take(3));
        Assert.True(after.IndexOf("log [LobbyScene]ShowScene") > after.IndexOf("LoadingProgressComplete 100"));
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
        if (throughPause)
            GameMgr.Instance.Pause();
        else
            TimeScaleUtil.SetTimeScale(0f);
        game.App.Restart();
        game.Test.StepFor(3f);

        Assert.Equal(2, game.Log.Count("<color=green>[MainScene]ShowScene</color>"));
        Assert.Equal((1f, false, false), (TimeScaleUtil.GetTimeScale(), GameMgr.Instance.IsPause, NetSessionFlags.IsPaused));
    }

    [Fact]
    public void The_heartbeat_sets_the_server_clock_once_the_preferences_are_loaded()
    {
        using var game = new GameHost();
        var login = new FakeLogin();
        LoginCtrl.Connector = login;
        game.Boot();
        Assert.True(game.Test.StepUntil(() => login.Connects > 0, maxFrames: 60));
        var heartbeat = (HeartBeatCtrl)ModuleMgr.Instance.GetCtrl("HeartBeatCtrl")!;
        heartbeat.SyncServerTime(1_600_000_000_000);
        Assert.Equal(0, DateTimeUtil.SyncServerTime);

        login.Succeed();
        game.Test.RealClock.RealSeconds = 10.9;
        heartbeat.SyncServerTime(1_700_000_000_000);
        game.Test.RealClock.RealSeconds = 12.2;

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
        Assert.IsType<GameScene>(scenes.GetCurrentScene());
        scenes.SwitchScene(SceneNames.LOBBY, null);
        Assert.IsType<LobbyScene>(scenes.GetCurrentScene());
    }
}
