/*
 * Plays one session across the change from offline to online: caches are written, an offline login
 * starts from them, the record is edited without a connection, and a later server login pushes the
 * difference. The constructor starts the record before the two controllers and collects their
 * success messages in a list, so the tests can check which login completed and in what order. A
 * second test covers a cached reply that becomes unreadable between the check and the start.
 */
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// An offline start from an earlier run's caches, play, then the first online login, through the login ctrl, the
/// weak-network ctrl and the record with a sender the test reads (connected only for the online login).
/// </summary>
public sealed class WeakNetworkRoundTripTests : IDisposable
{
    private readonly SessionHost host = new();
    private readonly RecordingSender sender = new() { IsConnected = false };
    private readonly WeakNetworkCtrl weak = new();
    private readonly LoginCtrl login = new();
    private readonly List<string> done = [];

    public WeakNetworkRoundTripTests()
    {
        TimerMgr.Instance!.Init();
        ModuleMgr.Instance.AddModel("LoginModel", new LoginModel());
        Prefs.Init();
        Prefs.StartUp();
        Prefs.ServerSender = sender;
        weak.Init();
        login.Init();
        CtrlDispatcher.Instance.AddListener(CtrlMsg.WeakNetworkLoginSucceed, _ => done.Add("offline"));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.ReloginSucceed, n => done.Add("relogin " + n));
    }

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    /// <summary>
    /// Takes things down in reverse: the controllers first, then the record they work on, and the
    /// host last.
    /// </summary>
    public void Dispose()
    {
        login.Dispose();
        weak.Dispose();
        Prefs.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Play_offline_is_merged_with_the_device_copy_and_the_next_online_login_sends_only_what_changed()
    {
        // The same copy goes into both caches, so the offline merge is a tie, which the device
        // wins with nothing left to push.
        var copy = new Preferences { data_ver = 5, diamon = 10, exp = 40 };
        LoginLocalCache.SaveServerPreferencesCache(copy);
        LoginLocalCache.SaveLocalPreferencesCache(copy);
        TestLogin.WriteEarlierRunCaches(TestLogin.Reply());

        Assert.True(weak.CanEnterWeakNetworkMode());
        Assert.True(weak.StartWeakNetworkLogin());
        Prefs.LoadPreferences();

        Assert.Equal(["offline"], done);
        Assert.Contains(WeakNetworkCtrl.LOCAL_WINS_LINE, host.Log.Infos);
        Assert.Equal((5L, 10d, 40), (Prefs.data_ver, Prefs.diamon, Prefs.exp));
        Assert.False(weak.ReconnectPromptAllowed);

        Prefs.diamon = 20;
        Prefs.FlushAndSync();
        // The flush raised the version to 6 on the device only; no batch is even attempted without
        // a connection.
        Assert.Empty(sender.Batches);

        sender.IsConnected = true;
        // The server still reports the state from before the offline play. Version 6 beats 5, and
        // of the three values only the version and the diamonds differ, so exp 40 is not sent.
        TestLogin.Succeed(new Preferences { data_ver = 5, diamon = 10, exp = 40 });
        host.Test.Step();

        Assert.Equal(["offline", "relogin 2"], done);
        Assert.False(weak.IsInWeakNetworkMode);
        // the version travels with the values it belongs to
        Assert.Equal(["{\"data_ver\":6,\"diamon\":20.0}"], sender.Texts);
        Assert.Equal((6L, 20d), (LoginLocalCache.ReadServerPreferencesCache()!.data_ver, LoginLocalCache.ReadServerPreferencesCache()!.diamon));
    }

    [Fact]
    public void An_offline_login_whose_cached_reply_no_longer_reads_does_not_start()
    {
        TestLogin.WriteEarlierRunCaches(TestLogin.Reply());
        Assert.True(weak.CanEnterWeakNetworkMode());
        // Damaged only after the check has passed, so the start has to read the reply itself and
        // cannot rely on the earlier yes.
        File.WriteAllText(PathConst.CacheLoginMsgFile, "damaged");

        Assert.False(weak.StartWeakNetworkLogin());

        Assert.Empty(done);
        Assert.False(weak.IsInWeakNetworkMode);
        Assert.Contains("[LoginCtrl]OfflineLogin Fail: No Cached Login Reply Reads", host.Log.Errors);
    }
}
