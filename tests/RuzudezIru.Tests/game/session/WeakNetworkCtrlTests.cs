/*
 * Sets up a device copy and a login reply, lets MergePreferences choose between them by data_ver,
 * and reads the outcome from the reply, both caches, the log and the recorded sender. When the
 * device's copy wins, the top-level keys that differ from the server's copy are pushed; when the
 * server's wins, the merge itself pushes nothing. Later tests repeat this with a record already in
 * use, where unsent changes must survive, and with the session down. All tests share the record
 * host's PlayerPrefsData, which sends through the recording sender set in the constructor.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The version check of the server's and the device's copies at a login, the difference push and the offline
/// store, on a record host with the weak-network ctrl and a sender the test reads.
/// </summary>
public sealed class WeakNetworkCtrlTests : IDisposable
{
    /// <summary>
    /// Nothing is loaded at the start, so the merge tests run without a record in use. Tests that
    /// need one call Use or LoadPreferences themselves.
    /// </summary>
    private readonly RecordHost record = new(load: false);
    private readonly WeakNetworkCtrl weak = new();
    private readonly RecordingSender sender = new();

    public WeakNetworkCtrlTests()
    {
        weak.Init();
        Prefs.ServerSender = sender;
    }

    private PlayerPrefsData Prefs => record.Prefs;

    /// <summary>
    /// The controller is disposed while the host it was initialised under still exists.
    /// </summary>
    public void Dispose()
    {
        weak.Dispose();
        record.Dispose();
    }

    private static S2C_reg_login Reply(Preferences? pref) => new() { data = new S2C_reg_login_data { pref = pref } };

    /// <summary>
    /// Both sides get exp 3 unless a case overrides it, so exp stays out of the expected
    /// difference.
    /// </summary>
    private static Preferences Copy(long version, double diamonds, int exp = 3) => new() { data_ver = version, diamon = diamonds, exp = exp };

    /// <summary>
    /// With equal versions, 20 diamonds against 10 sends only diamon, because data_ver is the same
    /// on both sides. At 6 against 5 the version differs too and travels along. Where the reply has
    /// no record, the device's copy is compared with default values: version 0 and 0 diamonds match
    /// those, so only exp 7 is sent.
    /// </summary>
    public static TheoryData<string, Preferences?, Preferences?, string, string, (long, double), (long, double)> Merges => new()
    {
        // case, device copy (null: none), server copy (null: the reply has none), log line, keys sent,
        // then version and diamonds of the server cache and of the local cache afterwards
        { "equal versions", Copy(5, 20), Copy(5, 10), WeakNetworkCtrl.LOCAL_WINS_LINE, "{\"diamon\":20.0}", (5, 20), (5, 20) },
        { "device ahead", Copy(6, 20), Copy(5, 10), WeakNetworkCtrl.LOCAL_WINS_LINE, "{\"data_ver\":6,\"diamon\":20.0}", (6, 20), (6, 20) },
        { "device behind", Copy(4, 20), Copy(5, 10), WeakNetworkCtrl.SERVER_WINS_LINE, "", (5, 10), (5, 10) },
        { "no device copy", null, Copy(5, 10), WeakNetworkCtrl.NO_LOCAL_LINE, "", (5, 10), (5, 10) },
        { "no record in the reply", Copy(0, 0, exp: 7), null, WeakNetworkCtrl.LOCAL_WINS_LINE, "{\"exp\":7}", (0, 0), (0, 0) },
    };

    [Theory]
    [MemberData(nameof(Merges))]
    public void The_higher_version_wins_the_device_on_a_tie_and_only_the_keys_that_differ_go_to_the_server(
        string name, Preferences? device, Preferences? server, string line, string sent, (long, double) serverCache, (long, double) localCache)
    {
        // A null device copy is not saved at all, which leaves the cache absent rather than empty.
        if (device != null)
            LoginLocalCache.SaveLocalPreferencesCache(device);
        S2C_reg_login reply = Reply(server);

        weak.MergePreferences(reply);

        // The merge puts the winner into the reply itself, so whoever reads the reply afterwards
        // sees the merged record.
        Preferences winner = reply.data!.pref!;
        Preferences expected = line == WeakNetworkCtrl.LOCAL_WINS_LINE ? device! : server!;
        // Compared as JSON because the winner may have been read back from the cache and need not
        // be the object saved above.
        Assert.True(SerializeUtil.ToJson(expected) == SerializeUtil.ToJson(winner), name);
        Assert.True(record.Log.Contains(line), name);
        Assert.Equal(sent, string.Join("|", sender.Texts));
        Preferences server2 = LoginLocalCache.ReadServerPreferencesCache()!;
        Preferences local2 = LoginLocalCache.ReadLocalPreferencesCache()!;
        // In every row both caches end with the same pair, whichever side won. The server cache
        // thus reflects what was just pushed, and the next difference starts from there.
        Assert.Equal(serverCache, (server2.data_ver, server2.diamon));
        Assert.Equal(localCache, (local2.data_ver, local2.diamon));
    }

    public static TheoryData<string, bool, string, long> DamagedDeviceCopies => new()
    {
        // case, the last good copy reads, log line, version that wins
        { "the file damaged, its last good copy reads", true, "; using the last good copy", 6 },
        { "nothing of it reads", false, "[LoginLocalCache]ReadLocalPreferencesCache Fail!", 5 },
    };

    [Theory]
    [MemberData(nameof(DamagedDeviceCopies))]
    public void A_damaged_device_copy_falls_back_to_its_last_good_copy_not_silently_to_the_server(string name, bool backupReads, string line, long winner)
    {
        // The second save keeps the first file as ".bak". Damaging the main file therefore brings
        // back version 6, not 7, which still beats the server's 5; only when both files are
        // unreadable does the server's 5 win.
        LoginLocalCache.SaveLocalPreferencesCache(Copy(6, 20));
        LoginLocalCache.SaveLocalPreferencesCache(Copy(7, 30));
        File.WriteAllText(PathConst.CacheLocalPreferencesFile, "damaged");
        if (!backupReads)
            File.WriteAllText(PathConst.CacheLocalPreferencesFile + ".bak", "damaged too");
        S2C_reg_login reply = Reply(Copy(5, 10));

        weak.MergePreferences(reply);

        // the damage is the one error
        Assert.True(Assert.Single(record.Log.Errors).StartsWith("[PreferencesCache]", StringComparison.Ordinal), name);
        Assert.True(record.Log.Entries.Any(e => e.Message.Contains(line, StringComparison.Ordinal)), name);
        Assert.Equal(winner, reply.data!.pref!.data_ver);
    }

    /// <summary>
    /// Keys are compared at the top level only: one changed entry in propCountDict sends the whole
    /// map. A key the device lacks is not reported as removed, and 15 equals 15.0. Finding nothing
    /// to send still returns true; false means that the push could not be made, either because the
    /// server's copy is unknown or because the session may not send.
    /// </summary>
    public static TheoryData<string, JObject?, JObject, bool, bool, string> Diffs => new()
    {
        // case, server's copy, device's copy, session may send, result, keys sent
        { "only the diamonds changed", Json(new Preferences { diamon = 10 }), Json(new Preferences { diamon = 20 }), true, true, "{\"diamon\":20.0}" },
        { "a map changed: sent whole", Json(Props(1, 2)), Json(Props(1, 3)), true, true, "{\"propCountDict\":{\"Hammer\":1,\"Increase\":3}}" },
        { "a key only on the server", new JObject { ["gone"] = 1, ["exp"] = 0 }, new JObject { ["exp"] = 0 }, true, true, "" },
        { "a whole number on the server, the same as a fraction here", new JObject { ["diamon"] = 15 }, new JObject { ["diamon"] = 15.0 }, true, true, "" },
        { "the server's copy not known yet", null, Json(new Preferences { diamon = 20 }), true, false, "" },
        { "the session cannot send", Json(new Preferences()), Json(new Preferences { diamon = 20 }), false, false, "" },
    };

    [Theory]
    [MemberData(nameof(Diffs))]
    public void A_difference_push_sends_the_top_level_keys_whose_values_differ(string name, JObject? old, JObject current, bool maySend, bool result, string sent)
    {
        sender.MaySend = maySend;

        Assert.True(result == weak.SendPreferencesDiff(old, current), name);
        Assert.Equal(sent, string.Join("|", sender.Texts));
    }

    [Fact]
    public void A_relogin_that_finds_a_newer_server_copy_fronts_it_with_the_unsent_changes_on_top_and_announces_what_changed()
    {
        // Builds two kinds of unsent change: exp 9 is flushed but refused by the sender, while
        // health 2 is set afterwards and never flushed. Both have to survive the merge.
        Prefs.Use(new Preferences { data_ver = 3, exp = 5, diamon = 1 }, LoginLocalCache.LocalPreferencesCache());
        List<GiftData> oldGifts = Prefs.giftDataList;
        sender.Accepts = false;
        Prefs.exp = 9;
        Prefs.FlushAndSync();
        // Drops the refused attempt, so that the check for empty batches further down sees only
        // what the merge sends.
        sender.Batches.Clear();
        Prefs.health = 2;
        var announced = new List<string>();
        // Listeners are added after the local edits, so only the merge's own changes are recorded.
        foreach (string e in new[] { PreferenceEvents.diamon, PreferenceEvents.exp, PreferenceEvents.health, PreferenceEvents.data_ver, PreferenceEvents.giftDataList })
            PrefsChangeDispatcher.Instance.AddListener(e, _ => announced.Add(e));
        var diamonds = new List<(double, double)>();
        ValueChangedDispatcher<double>.Instance.AddListener(PreferenceEvents.diamon, c => diamonds.Add((c.oldValue, c.newValue)));
        // The server's exp of 1 differs from both 5 and 9 on the device, so a final 9 can only
        // come from the unsent change being put back on top.
        Preferences server = new() { data_ver = 10, diamon = 50, exp = 1, giftDataList = [new GiftData { id = 8 }] };
        S2C_reg_login reply = Reply(server);

        weak.MergePreferences(reply);

        // The server's object itself becomes the record in use, not a copy of it. References taken
        // from the old record, such as its gift list, are stale from here on.
        Assert.Same(server, Prefs.Record);
        Assert.Same(server, reply.data!.pref);
        Assert.Equal((50d, 9, 2, 10L), (Prefs.diamon, Prefs.exp, Prefs.health, Prefs.data_ver));
        // exp and health end as they were on the device: only the server's values and the version are news
        Assert.Equal([PreferenceEvents.diamon, PreferenceEvents.giftDataList, PreferenceEvents.data_ver], announced);
        Assert.Equal([(1d, 50d)], diamonds);
        Assert.NotSame(oldGifts, Prefs.giftDataList);
        Assert.Equal(8, Prefs.giftDataList.Single().id);
        Assert.Equal(10, LoginLocalCache.ReadLocalPreferencesCache()!.data_ver);
        // The changes put back on top are not pushed by the merge; they wait for the next flush.
        Assert.Empty(sender.Batches);

        sender.Accepts = true;
        Prefs.FlushAndSync();

        // The flush raises the version from 10 to 11 and sends only the two device changes. The 50
        // diamonds came from the server and are not sent back.
        Assert.Equal(["{\"data_ver\":11,\"exp\":9,\"health\":2}"], sender.Texts);
    }

    [Fact]
    public void A_relogin_whose_device_copy_wins_keeps_the_fronted_record_and_pushes_what_the_server_lacks()
    {
        Prefs.Use(new Preferences { data_ver = 7, diamon = 40 }, LoginLocalCache.LocalPreferencesCache());
        Preferences fronted = Prefs.Record!;
        // Diamonds match and exp does not: the device has the default 0, the server 2. A winning
        // device copy pushes that 0 as well, so default values count as real differences.
        S2C_reg_login reply = Reply(new Preferences { data_ver = 6, diamon = 40, exp = 2 });

        weak.MergePreferences(reply);

        // When the device wins, the record in use stays the same object and references to it
        // remain valid.
        Assert.Same(fronted, reply.data!.pref);
        Assert.Equal(["{\"data_ver\":7,\"exp\":0}"], sender.Texts);
        Assert.True(record.Log.Contains(WeakNetworkCtrl.PUSHED_LINE));
        Assert.Equal(7, LoginLocalCache.ReadServerPreferencesCache()!.data_ver);
        // The in-memory picture of the server's copy moves to version 7 together with its cache,
        // so the same keys are not pushed again.
        Assert.Equal(7, weak.LastServerPreferences!.Value<long>("data_ver"));
    }

    [Fact]
    public void Offline_a_tick_keeps_the_record_on_the_device_and_the_push_waits_for_the_session()
    {
        // With no device copy saved, the reply's version 5 with 10 diamonds wins and fills both
        // caches, giving the offline edit a known starting point.
        weak.MergePreferences(Reply(Copy(5, 10)));
        Prefs.LoadPreferences();
        sender.IsConnected = false;
        Prefs.diamon = 25;

        Prefs.FlushAndSync();

        Assert.Empty(sender.Batches);
        // Nothing is queued for later. The device cache moves on to version 6 with 25 diamonds,
        // and the later push is worked out from the gap between the two caches.
        Assert.Empty(Prefs.Outgoing);
        Assert.Equal((6, 25d), (LoginLocalCache.ReadLocalPreferencesCache()!.data_ver, LoginLocalCache.ReadLocalPreferencesCache()!.diamon));
        // what the server is known to hold is unchanged, so the next push sends the same keys
        Assert.Equal((5, 10d), (LoginLocalCache.ReadServerPreferencesCache()!.data_ver, LoginLocalCache.ReadServerPreferencesCache()!.diamon));
        Assert.False(record.Log.Contains(WeakNetworkCtrl.PUSHED_LINE));
    }

    private static JObject Json(Preferences record) => PreferencesJson.PreferencesToJsonObject(record);

    /// <summary>
    /// Two entries are needed to show that the unchanged one is sent along with the changed one.
    /// </summary>
    private static Preferences Props(int hammer, int increase) =>
        new() { propCountDict = new Dictionary<PropType, int> { [PropType.Hammer] = hammer, [PropType.Increase] = increase } };
}
