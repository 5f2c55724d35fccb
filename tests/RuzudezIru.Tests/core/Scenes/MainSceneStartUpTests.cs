/*
 * Boots a whole headless game and follows its start-up from the version update to the game start,
 * reading the outcome from the recorder's timeline, the game log and the player's preferences. A
 * test calls Boot, then StepToLogin, which stops where the chain waits for a login;
 * TestLogin.Succeed queues the reply, and stepping frames carries the chain on. Stored prefs must
 * be seeded before Boot, while a login cache, a switch or another clock is put in place between
 * Boot and StepToLogin.
 */
using Engine.Platform;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>The main scene's start-up chain on a booted headless game, with a login the test answers.</summary>
public sealed class MainSceneStartUpTests : IDisposable
{
    /// <summary>
    /// Each entry is a step's name and the percentage sent with it; the first test expects these
    /// texts in this order, with the same numbers from 0 to 100 as progress.
    /// </summary>
    private static readonly string[] step_names =
    [
        "VersionUpdate_0", "AssetsInit_20", "PermanentAssetsInit_25", "ConnectLogin_30", "PreferencesInit_60",
        "ConfigInit_70", "PreloadStart_80", "ShowScene_100",
    ];

    /// <summary>
    /// Null until Boot fills it; the properties below spare the tests the null handling but may
    /// only be used after Boot.
    /// </summary>
    private GameHost? game;
    private StartUpRecorder? recorder;

    private GameHost Game => game!;

    private StartUpRecorder Rec => recorder!;

    [Fact]
    public void With_the_version_update_skipped_the_steps_run_in_order_and_the_game_shows()
    {
        Boot();
        StepToLogin();
        TestLogin.Succeed();
        // Long enough for the remaining steps, including the half second between the end of
        // loading and the game start.
        Game.Test.StepFor(3f);

        Assert.Equal(step_names, Rec.Values("LoadingStepText"));
        Assert.Equal(["0", "20", "25", "30", "60", "70", "80", "100"], Rec.Values("LoadingProgress"));
        Assert.Equal(["100"], Rec.Values("LoadingProgressComplete"));
        Assert.True(Rec.IndexOf("log [MainScene]Start Up App Process") < Rec.IndexOf("log [MainScene]Init Assets"));
        Assert.True(Rec.IndexOf("log <color=green>[MainScene]ShowScene</color>") > Rec.IndexOf("LoadingProgressComplete 100"));
        Assert.Equal(1, Rec.Count("StartUpAppProcess "));
        Assert.Empty(TestLogin.Errors(Game));
    }

    [Fact]
    public void The_game_starts_half_a_second_after_loading_completes_and_before_the_loading_screen_hides()
    {
        Boot();
        StepToLogin();
        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        string[] order =
        [
            "PreloadComplete ", "PreloadCompleteLate ", "log [ModuleMgr]AllModuleGameStart", "GameStartEarly ",
            "GameStart ", "GameStartLate ", "HideLoadingUI ",
        ];
        int[] at = order.Select(Rec.IndexOf).ToArray();
        // IndexOf gives -1 for a missing entry, and a missing first message would still pass the
        // order check below, so presence is asserted first.
        Assert.All(at, i => Assert.True(i >= 0));
        Assert.Equal(at.Order(), at);
        // The tolerance absorbs float rounding in the summed frame times.
        Assert.True(Rec.TimeOf("GameStartEarly ") - Rec.TimeOf("PreloadComplete ") >= 0.5f - 1e-4f);
        AudioMgr audio = AudioMgr.Instance!;
        Assert.Equal(("ui_ButtonDefault", "bgm_MainScene", true), (audio.DefaultButtonClickSound, audio.CurrentBgm, audio.IsBgmLoop));
        Assert.True(Game.Log.Contains("[BaseChannel]FB统计 key:fb_mobile_activate_app"));
        Assert.True(NetSessionFlags.MainSceneShown);
    }

    [Fact]
    public void The_day_bookkeeping_runs_when_the_game_data_starts_and_its_new_day_waits_for_the_main_scene()
    {
        Boot();
        StepToLogin();
        // Keeps these values if the listener is never called, so a missing message fails the
        // comparison below.
        var atDataStart = ("", 0, 0);
        // The values are copied while the message is being sent, which shows that the bookkeeping
        // was done by then; reading them after the run could not show that.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.PreloadCompleteLate, _ =>
        {
            PlayerPrefsData p = PlayerPrefsData.Instance;
            atDataStart = (p.date, p.loginGameTodayTimes, p.gameStartCount);
        });
        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        // The day comes from the reply's login_time of 1_700_000_000_000 ms, which falls on this
        // day in UTC, and not from the device clock, which Boot fixes in another year.
        Assert.Equal(("20231114", 1, 1), atDataStart);
        Assert.Equal(1, Rec.Count("NewLoginDay "));
        // The new-day message must be the very next entry of the timeline, with nothing recorded
        // between the two.
        Assert.Equal(Rec.IndexOf("GameStartEarly ") + 1, Rec.IndexOf("NewLoginDay "));
        Assert.True(NetSessionFlags.IsNewDay);
    }

    public static TheoryData<string, bool, bool, int, bool> WeakNetworkCases => new()
    {
        // case, login before 6 s, usable cache, reconnect screens, game shown
        { "login in time", true, false, 0, true },
        { "no login, no cache", false, false, 1, false },
        { "no login, cache", false, true, 0, true },
    };

    [Theory]
    [MemberData(nameof(WeakNetworkCases))]
    public void The_weak_network_check_six_seconds_after_the_login_started(string name, bool loginInTime, bool cache, int reconnects, bool shown)
    {
        Boot();
        if (cache)
            WriteLoginCache();
        StepToLogin();
        if (loginInTime)
        {
            // Three seconds in is still ahead of the check at six, so the check finds a login that
            // has succeeded.
            Game.Test.StepFor(3f);
            TestLogin.Succeed();
        }
        // Ten more seconds take every case past the six. Without a login the check then either
        // opens one reconnect screen, or uses the cache to log in offline and go on to show the
        // game.
        Game.Test.StepFor(10f);

        // Compared inside Assert.True so that a failure shows the case name, which Assert.Equal
        // has no parameter for.
        Assert.True(Rec.Count("OpenReconnectUIOnLost ") == reconnects, name);
        Assert.Equal(cache, Game.Log.Contains("[MainScene]Can Offline Login"));
        Assert.Equal(shown, Game.Log.Contains("<color=green>[MainScene]ShowScene</color>"));
    }

    [Fact]
    public void Only_the_first_login_continues_the_chain()
    {
        Boot();
        WriteLoginCache();
        StepToLogin();
        // The cache lets the weak-network check log in offline once six seconds have passed, so
        // the reply sent below is the second login of this run.
        Game.Test.StepFor(10f);
        Assert.True(Game.Log.Contains("[LoginCtrl]OfflineLogin"));

        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        // Both counts would be 2 if the late reply ran the chain again.
        Assert.Equal(1, Rec.Count("LoadingStepText PreferencesInit_60"));
        Assert.Equal(1, Rec.Count("GameStart "));
    }

    /// <summary>
    /// The cases hold delegates so that LoginCtrl.Instance is looked up when the test runs them,
    /// after the boot, and not while the case table is built.
    /// </summary>
    public static TheoryData<string, Action> NoCheckCases => new()
    {
        { "weak network off", static () => AppEnv.WeakNetworkEnabled = false },
        { "app update required", static () => LoginCtrl.Instance!.isUpdatingApk = true },
    };

    [Theory]
    [MemberData(nameof(NoCheckCases))]
    public void No_weak_network_attempt(string name, Action arrange)
    {
        Boot();
        arrange();
        StepToLogin();
        Game.Test.StepFor(10f);

        Assert.True(Rec.Count("OpenReconnectUIOnLost ") == 0, name);
        Assert.False(Game.Log.Contains("[MainScene]Can Offline Login"));
    }

    [Fact]
    public void A_login_reply_without_preferences_loads_an_empty_record()
    {
        Boot();
        StepToLogin();
        // The argument name selects the Preferences overload; a bare null would fit both overloads
        // and not compile. The reply then carries a user but no preferences.
        TestLogin.Succeed(pref: null);
        Game.Test.Step();

        Preferences? record = PlayerPrefsData.Instance.Record;
        Assert.NotNull(record);
        Assert.Equal("42", AppFacade.currentUser?.userId);
    }

    [Fact]
    public void A_new_user_sends_every_event_twice_named_and_syncs_the_first_game_start_once()
    {
        Boot();
        StepToLogin();
        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        string[] timed = ["login_succeed", "loading_time"];
        foreach (string e in timed)
        {
            // The value is a measured time, so only the part of the line before it is compared.
            Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:" + e + " value:"), e);
            Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:new_user_" + e + " value:"), e);
        }
        Assert.True(Game.Log.Contains("[BaseChannel]友盟不带参数统计 key:init_main_page"));
        Assert.True(Game.Log.Contains("[BaseChannel]友盟不带参数统计 key:new_user_init_main_page"));
        Assert.True(Game.Log.Contains("[BaseChannel]友盟不带参数统计 key:init_loading_page"));
        string[] funnel =
        [
            "framelaunch_1", "connectlogin_2", "loginsucceed_3", "preferencesinitstart_4", "preferencesinitcomplete_5",
            "preferencesinitend_6", "configinit_7", "loadcomplete_8", "gamestart_9",
        ];
        // the funnel goes through the channel manager to the channel
        foreach (string f in funnel)
        {
            Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:zizu_" + f + " value:"), f);
            Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:zizu_newuser_" + f + " value:"), f);
        }

        // the first game start is marked once; every batch (the login's clock, the new player's props and the day
        // bookkeeping at the loading's end, the gift orders made from the table in the next sync, the first game
        // start) raised the version once and went to the device
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        Assert.True(prefs.haveBeenGameStart);
        Assert.Equal(1, Rec.Count("Preferences_haveBeenGameStart "));
        // Each batch kept on the device logs one line that starts with KEPT_LINE, so counting
        // those lines counts the batches.
        long batches = Game.Log.Infos.Count(l => l.StartsWith(PlayerPrefsData.KEPT_LINE, StringComparison.Ordinal));
        Assert.InRange(batches, 3, 4);
        // A new player's record starts from version 0, so its version equals the number of
        // batches.
        Assert.Equal(batches, prefs.Record!.data_ver);
        Assert.Equal([1, 2, 3], prefs.giftDataList.Select(g => g.id));
        Assert.Empty(prefs.PendingChanges);
        Assert.Empty(prefs.Outgoing);
        // offline, the batches went to the device: the cache holds the record with its raised version
        Preferences kept = new PreferencesCache(PathConst.CacheLocalPreferencesFile).Load()!;
        Assert.Equal((true, batches), (kept.haveBeenGameStart, kept.data_ver));
    }

    [Fact]
    public void The_stored_vibration_switch_is_applied_before_the_login()
    {
        var store = new MemoryPrefsBackend();
        store.Seed(PrefsKeys.Common_isOpenVibration, PrefsValue.FromInt(PrefsUtil.FALSE_VALUE));
        Boot(new GameHost(prefs: store, settings: TestLogin.ServerSettings()));

        // No reply is sent in this test, so only a step ahead of the login can have applied the
        // stored value.
        StepToLogin();

        Assert.False(VibrationUtil.IsOpenVibration());
    }

    [Fact]
    public void A_returning_player_sends_single_named_events_and_no_preferences()
    {
        var store = new MemoryPrefsBackend();
        store.Seed("App_isNewInstall", PrefsValue.FromInt(1));
        Boot(new GameHost(prefs: store, settings: TestLogin.ServerSettings()));
        StepToLogin();
        // The record already has its props and the gift ids 1 to 3 that a new player ends up with,
        // so filling them in adds no batches to the count below.
        var props = new Dictionary<PropType, int> { [PropType.Decrease] = 0, [PropType.Increase] = 2, [PropType.Hammer] = 1 };
        List<GiftData> gifts = [new() { id = 1 }, new() { id = 2 }, new() { id = 3 }];
        // The reply around this record still says online_day 1 and online_count 1, because Reply
        // defaults to a new user; the difference from the new-user test lies in the seeded key and
        // in the record itself.
        TestLogin.Succeed(new Preferences { haveBeenGameStart = true, data_ver = 7, propCountDict = props, giftDataList = gifts });
        Game.Test.StepFor(3f);

        Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:loading_time value:"));
        Assert.False(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:new_user_"));
        Assert.False(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:zizu_newuser_"));
        Assert.True(Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:zizu_gamestart_9 value:"));
        // no first-game-start sync: only the day bookkeeping (the login's day) and the clock changed the record
        Assert.Equal(0, Rec.Count("Preferences_haveBeenGameStart "));
        Assert.Equal((1, "20231114"), (PlayerPrefsData.Instance.gameStartCount, PlayerPrefsData.Instance.date));
        long batches = Game.Log.Infos.Count(l => l.StartsWith(PlayerPrefsData.KEPT_LINE, StringComparison.Ordinal));
        // The version goes on from the 7 in the reply, one for each batch: two batches would give
        // 9.
        Assert.Equal(7 + batches, PlayerPrefsData.Instance.Record!.data_ver);
    }

    [Fact]
    public void Platform_and_statistics_calls_of_the_start_up()
    {
        var store = new MemoryPrefsBackend();
        store.Seed(ChannelMgr.SDK_CHANNEL_KEY, PrefsValue.FromString("gp"));
        store.Seed(PrefsKeys.Channel_newAidTest, PrefsValue.FromString("device-7"));
        Boot(new GameHost(platform: RuntimePlatform.Android, prefs: store, settings: TestLogin.ServerSettings()));
        int shown = 0;
        // Counts the calls, so that the check at the end catches a second call as well as a
        // missing one.
        AppEnv.OnGameShown = () => shown++;
        StepToLogin();
        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        Assert.Equal(("debug_en", AppConst.AppVersion, "device-7"), (CrashReportInit.channel, CrashReportInit.version, CrashReportInit.userId));
        Assert.Equal(("3e91b0c4d2", "5f07a2e8b1"), (CrashReportInit.androidAppId, CrashReportInit.iosAppId));
        Assert.True(Game.Log.Contains("[CrashSDK]Init Done 3e91b0c4d2"));
        float splash = Rec.TimeOf("log [BaseChannel]隐藏闪屏") - Rec.TimeOf("SceneSwitchComplete 0");
        // The splash goes half a second after the scene switch. A timer can only fire on a frame,
        // so the upper bound allows one more frame of 1/60 s, and both bounds allow for rounding.
        Assert.InRange(splash, 0.5f - 1e-4f, 0.5f + 1f / 60f + 1e-4f);
        Assert.True(Game.Log.Contains("[BaseChannel]logUserStatus name:sdkChannel value:gp"));
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// 100 s lies inside the two minutes, 121 s just outside, and -5 s is a device clock that was
    /// set back during the loading.
    /// </summary>
    [Theory]
    [InlineData(100.0, true)]
    [InlineData(121.0, false)]
    [InlineData(-5.0, false)]
    public void Loading_time_is_reported_only_within_two_minutes(double deviceSeconds, bool reported)
    {
        var clock = new FixedDeviceClock(new DateTime(2024, 5, 1, 12, 0, 0));
        Boot();
        // Must follow Boot, which installs a fixed clock of its own. Both clocks start at the same
        // moment, so the swap adds no elapsed time.
        DateTimeUtil.UseClock(clock);
        StepToLogin();
        // The jump falls between the start of the login and its reply, so it counts as loading
        // time.
        clock.Advance(deviceSeconds);
        TestLogin.Succeed();
        Game.Test.StepFor(3f);

        Assert.Equal(reported, Game.Log.ContainsStart("[BaseChannel]友盟时长统计 key:loading_time value:"));
        // The untimed event is still sent: an implausible duration drops the timed report and does
        // not stop the chain.
        Assert.True(Game.Log.Contains("[BaseChannel]友盟不带参数统计 key:init_main_page"));
    }

    /// <summary>
    /// The recorder detaches from the dispatchers and the logger before the host goes. The null
    /// checks cover a test that failed before Boot had filled the fields.
    /// </summary>
    public void Dispose()
    {
        recorder?.Dispose();
        game?.Dispose();
    }

    /// <summary>
    /// The order matters: NoNetwork needs a host that is already made, and the recorder has to be
    /// attached before game.Boot, or it would miss the first messages of the chain.
    /// </summary>
    private void Boot(GameHost? host = null)
    {
        game = host ?? new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        // timed events read the device clock: a fixed one keeps the wall clock out of the test
        DateTimeUtil.UseClock(new FixedDeviceClock(new DateTime(2024, 5, 1, 12, 0, 0)));
        recorder = new StartUpRecorder();
        game.Boot();
    }

    // the permanent assets load over a few frames before the login starts
    private void StepToLogin() => Assert.True(Game.Test.StepUntil(() => TestLogin.Started(Game), maxFrames: 60));

    private static void WriteLoginCache() => TestLogin.WriteEarlierRunCaches(TestLogin.Reply());
}
