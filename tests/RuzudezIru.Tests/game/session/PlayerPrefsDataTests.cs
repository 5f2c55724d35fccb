/*
 * Follows a change to PlayerPrefsData from the property setter to the server and the device. A
 * setter or a Commit call updates the record, announces the change and queues it; FlushAndSync
 * merges the queue into one batch, raises data_ver, writes the record to the device and hands the
 * batch to the sender. The tests vary the sender between accepting, refusing, unconnected and
 * absent, and damage the cache file to see what a restart recovers. The constructor gives the
 * record a known version and listens to every preference event, so counts of announcements cover
 * all fields.
 */
using System.Reflection;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class PlayerPrefsDataTests : IDisposable
{
    /// <summary>
    /// The starting version, so the first batch in a test carries 42 and a second one 43.
    /// </summary>
    private const long version = 41;

    private readonly RecordHost record = new();
    private readonly RecordingSender sender = new();
    private readonly List<string> announced = [];

    public PlayerPrefsDataTests()
    {
        Prefs.Record!.data_ver = version;
        // Walks the constants by reflection, so a new event name is listened to without a change
        // here. GetRawConstantValue needs a constant, so every public static field of that class
        // has to be one.
        foreach (FieldInfo f in typeof(PreferenceEvents).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            string name = (string)f.GetRawConstantValue()!;
            PrefsChangeDispatcher.Instance.AddListener(name, _ => announced.Add(name));
        }
    }

    private PlayerPrefsData Prefs => record.Prefs;

    public void Dispose() => record.Dispose();

    /// <summary>
    /// Each value must differ from the one a new record holds, since the test relies on the first
    /// assignment being a real change.
    /// </summary>
    public static TheoryData<string, Action<PlayerPrefsData>> Changes => new()
    {
        { "flag", p => p.haveBeenGameStart = true },
        { "number", p => p.pindoraLevel = 4 },
        { "diamonds", p => p.diamon = 2.5 },
        { "text", p => p.date = "20240501" },
        { "game", p => p.curGiftRewardType = GiftRewardType.PUBG_Mobile },
        { "guide step", p => p.gGuide = GiftGuide.g_giftStep1 },
        { "timestamp", p => p.offline_timestamp = 1714567890123 },
        { "vibration", p => p.isVibration = false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Setting_the_value_a_field_holds_fires_nothing_queues_nothing_and_leaves_the_version(string name, Action<PlayerPrefsData> change)
    {
        Prefs.ServerSender = sender;
        change(Prefs);
        Prefs.FlushAndSync();
        // Setting the field makes one announcement and the flush, which raises the version, makes
        // the other.
        Assert.True(announced.Count == 2, name + ": " + string.Join(", ", announced));
        announced.Clear();

        change(Prefs);
        Prefs.FlushAndSync();

        Assert.Empty(announced);
        Assert.Empty(Prefs.PendingChanges);
        // Still the batch of the first flush: with nothing queued, the second one neither sends
        // nor raises the version.
        Assert.Single(sender.Batches);
        Assert.Equal(version + 1, Prefs.data_ver);
    }

    /// <summary>
    /// The expected texts fix the wire format. Keys come in alphabetical order, not in the order of
    /// assignment, so date precedes rate although rate is set first. Enum values are sent as
    /// numbers but prop keys by name, and a double keeps its decimal point, as in 3.0. An empty
    /// text means that no batch is sent.
    /// </summary>
    public static TheoryData<string, Action<PlayerPrefsData>, string> Batches => new()
    {
        { "one field twice", p => { p.exp = 5; p.exp = 9; }, "{\"data_ver\":42,\"exp\":9}" },
        { "two fields", p => { p.exp = 5; p.health = 3; }, "{\"data_ver\":42,\"exp\":5,\"health\":3}" },
        { "props", p => { p.propCountDict[PropType.Hammer] = 3; p.CommitPropCountDict(); }, "{\"data_ver\":42,\"propCountDict\":{\"Hammer\":3}}" },
        { "guide step", p => p.gGuide = GiftGuide.g_giftStep1, "{\"data_ver\":42,\"gGuide\":3}" },
        { "diamonds", p => { p.diamon = 2.5; p.diamon = 3; }, "{\"data_ver\":42,\"diamon\":3.0}" },
        { "flag and text", p => { p.rate = true; p.date = "20240501"; }, "{\"data_ver\":42,\"date\":\"20240501\",\"rate\":true}" },
        { "game", p => p.curGiftRewardType = GiftRewardType.Free_Fire, "{\"curGiftRewardType\":3,\"data_ver\":42}" },
        { "timestamp", p => p.offline_timestamp = 1714567890123, "{\"data_ver\":42,\"offline_timestamp\":1714567890123}" },
        { "nothing", p => { }, "" },
    };

    [Theory]
    [MemberData(nameof(Batches))]
    public void A_tick_sends_one_batch_of_the_last_value_per_field_with_the_version_raised_by_one(string name, Action<PlayerPrefsData> changes, string batch)
    {
        Prefs.ServerSender = sender;
        changes(Prefs);

        Prefs.FlushAndSync();

        // Joining with a bar would show a second batch as extra text, so the comparison also
        // proves that at most one was sent.
        Assert.True(batch == string.Join("|", sender.Texts), name);
        Assert.Equal(batch.Length == 0 ? version : version + 1, Prefs.data_ver);
        Assert.Empty(Prefs.Outgoing);
    }

    [Fact]
    public void A_value_change_carries_the_old_and_the_new_value_under_its_event_name()
    {
        var seen = new List<(int, int)>();
        ValueChangedDispatcher<int>.Instance.AddListener(PreferenceEvents.exp, e => seen.Add((e.oldValue, e.newValue)));

        Prefs.exp = 5;
        Prefs.exp = 9;

        Assert.Equal([(0, 5), (5, 9)], seen);
        Assert.Equal([PreferenceEvents.exp, PreferenceEvents.exp], announced);
        // The queue holds both changes in order; reducing them to the last value per field is left
        // to the flush.
        Assert.Equal([new PendingChange("exp", PreferenceValue.Of(5)), new PendingChange("exp", PreferenceValue.Of(9))], Prefs.PendingChanges);
    }

    [Fact]
    public void A_refused_send_keeps_the_batch_and_the_next_tick_sends_it_with_later_changes_and_a_new_version()
    {
        Prefs.ServerSender = sender;
        // The refused attempt has already used version 42. The retry goes out as 43 and still
        // carries exp 5 beside the new health, so a number is not used for two different batches.
        sender.Accepts = false;
        Prefs.exp = 5;
        Prefs.FlushAndSync();
        sender.Accepts = true;
        Prefs.health = 2;

        Prefs.FlushAndSync();

        Assert.Equal(["{\"data_ver\":42,\"exp\":5}", "{\"data_ver\":43,\"exp\":5,\"health\":2}"], sender.Texts);
        // each attempt wrote the record to the device before it went: a quit after the refusal lost nothing
        Preferences kept = RecordHost.ReadDeviceCopy()!;
        Assert.Equal((5, 2, version + 2), (kept.exp, kept.health, kept.data_ver));
    }

    /// <summary>
    /// Unlike a refusal, a missing connection means that the sender is not called at all. The
    /// record still reaches the device with version 42. With weak-network play on, the batch is
    /// then dropped and the next one holds only health; with it off, exp waits and goes out
    /// together with health. Both go out as version 43.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void While_the_sender_is_not_connected_the_batch_goes_to_the_device_and_is_dropped_unless_weak_network_play_is_off(bool weakNetwork)
    {
        AppEnv.WeakNetworkEnabled = weakNetwork;
        Prefs.ServerSender = sender;
        sender.IsConnected = false;
        Prefs.exp = 5;

        Prefs.FlushAndSync();

        Assert.Empty(sender.Batches);
        Preferences kept = RecordHost.ReadDeviceCopy()!;
        Assert.Equal((5, version + 1), (kept.exp, kept.data_ver));
        // without the version check of a weak-network login the batch waits for the connection
        sender.IsConnected = true;
        Prefs.health = 2;
        Prefs.FlushAndSync();
        string[] expected = weakNetwork ? ["{\"data_ver\":43,\"health\":2}"] : ["{\"data_ver\":43,\"exp\":5,\"health\":2}"];
        Assert.Equal(expected, sender.Texts);
    }

    [Fact]
    public void A_collection_missing_from_the_record_is_made_empty_in_it_and_its_commit_queues_it_and_announces_it()
    {
        Assert.Null(Prefs.Record!.giftDataList);

        // Reading the property creates the list inside the record. Adding to it goes unnoticed
        // until the Commit call, which is why callers must commit after editing a collection.
        List<GiftData> gifts = Prefs.giftDataList;
        gifts.Add(new GiftData { id = 3 });
        Prefs.CommitGiftDataList();

        Assert.Same(gifts, Prefs.Record.giftDataList);
        Assert.Equal([PreferenceEvents.giftDataList], announced);
        PendingChange change = Assert.Single(Prefs.PendingChanges);
        Assert.Equal(PreferenceKeys.giftDataList, change.name);
        // The queued change refers to the live list and not to a copy, so edits made before the
        // flush would show in it.
        Assert.Same(gifts, change.value.ToObject());
    }

    [Fact]
    public void The_vibration_switch_follows_the_record_when_it_loads_and_when_it_changes()
    {
        // Loading a record has to set the switch as well, otherwise it would keep the previous
        // record's state until the next change.
        Prefs.Use(new Preferences { isVibration = false });
        Assert.False(VibrationUtil.IsOpenVibration());

        Prefs.isVibration = true;

        Assert.True(VibrationUtil.IsOpenVibration());
        Assert.Equal(PrefsUtil.TRUE_VALUE, Engine.Storage.Prefs.GetInt(PrefsKeys.Common_isOpenVibration, 0));
    }

    [Fact]
    public void A_change_before_the_record_is_loaded_is_refused_and_logged()
    {
        // A separate instance that is never given a record. The setter and the Commit call are
        // each refused with one logged error, and the getter falls back to 0.
        var unloaded = new PlayerPrefsData();

        unloaded.exp = 3;
        unloaded.CommitNetTimers();

        Assert.Equal(0, unloaded.exp);
        Assert.Empty(unloaded.PendingChanges);
        Assert.Equal(2, record.Log.Errors.Count(e => e.Contains("before the preferences loaded", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The tick has an empty action because it comes from running frames, which the test does
    /// itself; the other two write during the call.
    /// </summary>
    public static TheoryData<string, Action<PlayerPrefsData>> Keepers => new()
    {
        { "tick", p => { } },
        { "pause", p => AppDispatcher.Instance.Dispatch(AppMsg.ApplicationPaused, true) },
        { "shutdown", p => p.DisposeBefore() },
    };

    [Theory]
    [MemberData(nameof(Keepers))]
    public void Without_a_sender_the_tick_the_pause_and_the_shutdown_write_the_record_with_its_raised_version_to_the_device(string name, Action<PlayerPrefsData> keep)
    {
        Prefs.exp = 120;
        Prefs.lastGameBoardInfo.Add(new BlockInfo { cell = new BlockCell(2, 3), number = 8 });
        // Adding to the board list queues nothing by itself, so without this call the change would
        // not be recorded as pending.
        Prefs.CommitLastGameBoardInfo();

        keep(Prefs);
        if (name == "tick")
        {
            // the first tick is due half a second and a frame after the start-up
            int due = (int)Math.Ceiling(PrefsTimerInterval.Value / Engine.Testing.TestHost.STEP);
            Assert.InRange(PrefsTimerInterval.Value, 0.5f, 0.6f);
            // One frame short of the due time there must be no file yet. The two further frames
            // end one past it, which leaves room for rounding in the frame count.
            record.Host.Step(due - 1);
            Assert.False(File.Exists(PathConst.CacheLocalPreferencesFile), "the tick came early");
            record.Host.Step(2);
        }

        Preferences kept = RecordHost.ReadDeviceCopy()!;
        Assert.Equal((120, version + 1, 8), (kept.exp, kept.data_ver, kept.lastGameBoardInfo![0].number));
        // With no sender there is nobody to wait for, so writing to the device settles the batch
        // and it does not pile up.
        Assert.Empty(Prefs.Outgoing);
    }

    [Fact]
    public void A_restart_on_the_same_device_reads_back_what_the_tick_kept()
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-record-" + Guid.NewGuid().ToString("N"));
        var store = new MemoryPrefsBackend();
        string before;
        try
        {
            using (var first = new RecordHost(folder, store))
            {
                first.Prefs.exp = 77;
                first.Prefs.date = "20240501";
                // The float widens to a double of about 0.10000000149, so the comparison also
                // shows that long fractions survive being written and read.
                first.Prefs.diamon = 0.1f;
                first.Prefs.moduleControlDict["sign"] = 2;
                first.Prefs.CommitModuleControlDict();
                first.Host.Step(40);
                // Taken after the frames have run, because the tick raises the version from 0 to 1
                // and the text must include that.
                before = SerializeUtil.ToJson(first.Prefs.Record);
            }
            using var second = new RecordHost(folder, store);

            Assert.Equal(before, SerializeUtil.ToJson(second.Prefs.Record));
            Assert.Equal(PreferencesCacheState.Read, second.Prefs.LocalCache!.State);
            // Reading the record back is not a change, so the version stays at the 1 the tick gave
            // it.
            Assert.Equal(1, second.Prefs.data_ver);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A damaged file alone falls back to the backup and its version 1. With both damaged, the
    /// score of 60 is still salvaged, but the version is not and reads 0.
    /// </summary>
    [Theory]
    [InlineData(false, PreferencesCacheState.Backup, 1)]
    [InlineData(true, PreferencesCacheState.Salvaged, 0)]
    public void A_record_the_cache_took_from_its_backup_or_salvaged_is_written_back_at_once(
        bool backupDamaged, PreferencesCacheState state, long versionRead)
    {
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-record-" + Guid.NewGuid().ToString("N"));
        var store = new MemoryPrefsBackend();
        // Has to be the path RecordHost uses for this folder, or the damage would be done to a
        // file the host never opens.
        var cache = new PreferencesCache(Path.Combine(folder, "Data", "Cache", "CacheLocalPreferences.bytes"));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(cache.FilePath)!);
            // the backup holds version 1, the file version 2, both with score 60
            foreach (long v in (long[])[1, 2])
                JsonEncryptUtil.WriteToLocalFile(cache.FilePath, SerializeUtil.ToJson(new Preferences { exp = 60, data_ver = v }), "", cache.BackupPath);
            // Keeping only the first 400 characters leaves a file that exists but is incomplete,
            // as after an interrupted write.
            File.WriteAllText(cache.FilePath, File.ReadAllText(cache.FilePath)[..400]);
            if (backupDamaged)
                File.WriteAllText(cache.BackupPath, File.ReadAllText(cache.BackupPath)[..400]);

            using (var first = new RecordHost(folder, store))
            {
                // The state tells how this start obtained its record; the separate cache object
                // below then reads the file afresh, so it sees what is on the disk and not what
                // the host holds in memory.
                Assert.Equal(state, first.Prefs.LocalCache!.State);
                // before any change or tick: the device holds a whole copy again
                Preferences? now = new PreferencesCache(cache.FilePath).Load();
                Assert.Equal((60, versionRead), (now?.exp, now?.data_ver));
            }
            using var next = new RecordHost(folder, store);

            // A plain read without errors shows that the repair lasted and that the next start
            // needs neither backup nor salvage.
            Assert.Equal(PreferencesCacheState.Read, next.Prefs.LocalCache!.State);
            Assert.Empty(next.Log.Errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
