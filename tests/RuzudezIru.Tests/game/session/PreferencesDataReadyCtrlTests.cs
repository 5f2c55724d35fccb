/*
 * Follows the day bookkeeping that PreferencesDataReadyCtrl does on PreloadComplete and the
 * announcements it holds back until GameStartEarly. A test calls Login to fill the login model and
 * load the record, then GameDataReady, then MainSceneReady; the order matters, since the
 * bookkeeping compares the reply with the loaded record. Listeners added in the constructor append
 * a name to the sent list for each message, so the assertions check the order as well as the
 * content. The clock, the dispatchers and the module registry are static, and the constructor
 * prepares them before a test runs.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The day bookkeeping at each start of the game data and the announcements held for the main scene.</summary>
public sealed class PreferencesDataReadyCtrlTests : IDisposable
{
    // 2024-05-01 23:30 UTC: already 2 May in a zone two hours east
    private static readonly DateTime device_now = new(2024, 5, 1, 23, 30, 0, DateTimeKind.Utc);
    /// <summary>
    /// Milliseconds since the Unix epoch. Its day differs from the device's, so the date stored in
    /// the record tells which of the two was used.
    /// </summary>
    private const long login_time = 1_700_000_000_000; // 2023-11-14 22:13 UTC

    /// <summary>
    /// Created without loading, because the login model is still empty at this point; Login loads
    /// the record later.
    /// </summary>
    private readonly RecordHost record = new(load: false);
    private readonly LoginModel login = new();
    private readonly PreferencesDataReadyCtrl ctrl = new();
    private readonly WeakNetworkCtrl weak = new();
    private readonly List<string> sent = [];

    public PreferencesDataReadyCtrlTests()
    {
        DateTimeUtil.UseClock(new FixedDeviceClock(device_now));
        ModuleMgr.Instance.AddModel("LoginModel", login);
        ctrl.Init();
        weak.Init();
        // The loop variables are new in each round, so each listener keeps its own name rather
        // than the last one.
        foreach ((uint id, string name) in new[] { (CtrlMsg.NewLoginDay, "NewLoginDay"), (CtrlMsg.OnlineDayChanged, "OnlineDayChanged"), (CtrlMsg.NewOnlineDay, "NewOnlineDay") })
            CtrlDispatcher.Instance.AddListener(id, _ => sent.Add(name));
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.date, _ => sent.Add("date"));
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.gameStartCount, _ => sent.Add("gameStartCount"));
    }

    private PlayerPrefsData Prefs => record.Prefs;

    public void Dispose()
    {
        ctrl.Dispose();
        weak.Dispose();
        record.Dispose();
    }

    /// <summary>
    /// A null onlineDay leaves the statistics out of the reply, and hasInfo false leaves out the
    /// info, in which case loginTime is not used. The model is filled before LoadPreferences, which
    /// takes the record from it.
    /// </summary>
    private void Login(Preferences pref, long loginTime = login_time, int? onlineDay = 1, bool hasInfo = true)
    {
        var data = new S2C_reg_login_data
        {
            info = hasInfo ? new Info { login_time = loginTime } : null,
            statis = onlineDay is int day ? new Statis { online_day = day, online_count = 1 } : null,
            pref = pref,
        };
        login.loginData = data;
        Prefs.LoadPreferences();
    }

    private static void GameDataReady() => CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);

    private static void MainSceneReady() => CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStartEarly, null);

    [Fact]
    public void A_first_login_dates_the_record_counts_one_and_announces_the_new_day_when_the_main_scene_shows()
    {
        // lastLoginDays equals the online day that Login gives by default, so no change of online
        // day mixes into the expected list.
        Login(new Preferences { lastLoginDays = 1 });

        GameDataReady();

        Assert.Equal(("20231114", 1, 1), (Prefs.date, Prefs.loginGameTodayTimes, Prefs.gameStartCount));
        Assert.True(NetSessionFlags.IsNewDay);
        Assert.Equal(["date", "gameStartCount"], sent);
        MainSceneReady();
        // The second showing must add nothing: what was held is sent once and then forgotten.
        MainSceneReady();
        Assert.Equal(["date", "gameStartCount", "NewLoginDay"], sent);
    }

    [Fact]
    public void A_second_login_on_the_same_day_counts_two_and_queues_nothing()
    {
        // The stored date is already the login's day, so the day's count goes from 1 to 2 and no
        // date change is sent, while the count of starts still rises from 4 to 5.
        Login(new Preferences { date = "20231114", loginGameTodayTimes = 1, lastLoginDays = 1, gameStartCount = 4 });

        GameDataReady();
        MainSceneReady();

        Assert.Equal((2, 5), (Prefs.loginGameTodayTimes, Prefs.gameStartCount));
        Assert.Equal(["gameStartCount"], sent);
        Assert.False(NetSessionFlags.IsNewDay);
    }

    [Fact]
    public void A_changed_online_day_is_announced_at_once_and_as_a_new_online_day_at_the_next_showing()
    {
        // The date matches the login's day, which leaves the step from online day 3 to 4 as the
        // sole cause of an announcement.
        Login(new Preferences { date = "20231114", lastLoginDays = 3 }, onlineDay: 4);

        GameDataReady();

        Assert.Equal(4, Prefs.lastLoginDays);
        Assert.Equal(["OnlineDayChanged", "gameStartCount"], sent);
        MainSceneReady();
        Assert.Equal(["OnlineDayChanged", "gameStartCount", "NewOnlineDay"], sent);
    }

    [Fact]
    public void What_a_showing_queues_waits_for_the_next_one()
    {
        Login(new Preferences { lastLoginDays = 1 });
        GameDataReady();
        // a listener of the new day starts the game data again, on a new online day
        CtrlDispatcher.Instance.AddListener(CtrlMsg.NewLoginDay, _ =>
        {
            // Runs while the held messages are being sent. The date was stored by the first start,
            // so no second NewLoginDay is queued, which would call this listener again; going from
            // online day 1 to 2 queues NewOnlineDay instead.
            login.loginData!.statis!.online_day = 2;
            GameDataReady();
        });

        MainSceneReady();

        Assert.Equal(["date", "gameStartCount", "NewLoginDay", "OnlineDayChanged", "gameStartCount"], sent);
        // Had the showing also sent what was added during it, this list would be empty and
        // NewOnlineDay would be in the list above.
        Assert.Equal([CtrlMsg.NewOnlineDay], ctrl.DeferredMessages);
        MainSceneReady();
        Assert.Equal("NewOnlineDay", sent[^1]);
        Assert.Empty(ctrl.DeferredMessages);
    }

    public static TheoryData<string, bool, long, bool, int?, string, int> Days => new()
    {
        // case, offline start, login time, the reply has info, online day, the day taken, online day kept
        { "online: the server's login time", false, login_time, true, 6, "20231114", 6 },
        { "offline: the device's date, not the cached time", true, login_time, true, 6, "20240501", 6 },
        { "a cached reply without statistics", true, login_time, true, null, "20240501", 2 },
        { "a reply without info", false, 0, false, 6, "20240501", 6 },
        { "a login time of zero", false, 0, true, 6, "20240501", 6 },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Today_is_the_logins_day_online_and_the_devices_offline_and_a_reply_without_parts_is_no_fault(
        string name, bool offline, long loginTime, bool hasInfo, int? onlineDay, string today, int lastLoginDays)
    {
        weak.SetWeakNetworkMode(offline);
        // The record starts with 2, so a kept 6 was taken from the reply, and a kept 2 shows that
        // missing statistics left the old value alone.
        Login(new Preferences { lastLoginDays = 2 }, loginTime, onlineDay, hasInfo);

        GameDataReady();

        Assert.True((today, lastLoginDays) == (Prefs.date, Prefs.lastLoginDays), name);
        Assert.Empty(record.Log.Errors);
    }

    [Fact]
    public void The_day_follows_the_devices_zone()
    {
        // 23:30 UTC plus two hours is 01:30 on 2 May. Offline mode is needed as well, since online
        // the login's time would give 20231114 whatever the zone.
        DateTimeUtil.UseClock(new FixedDeviceClock(device_now, TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east")));
        weak.SetWeakNetworkMode(true);
        Login(new Preferences());

        GameDataReady();

        Assert.Equal("20240502", Prefs.date);
    }
}
