/*
 * Puts the device's copy of a Preferences record through saving, damage and recovery. A test
 * writes through the cache, may then overwrite its files behind its back, and calls Load, which
 * returns a record or null and leaves in State which copy the answer came from. The main, temp,
 * backup and corrupt paths come from the cache itself, so a test can look at the files a step left
 * behind. What the cache logs is counted through the host's log, and a failed save is read from
 * the static save reporter.
 */
using Engine.Storage;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

public sealed class PreferencesCacheTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the data folder is known when the
    /// cache's path is built from it.
    /// </summary>
    private readonly TestHost host = new();
    private readonly PreferencesCache cache;

    public PreferencesCacheTests() => cache = new PreferencesCache(Path.Combine(host.DataFolder, "Data", "Cache", "CacheLocalPreferences.bytes"));

    /// <summary>
    /// The cache's files lie under the host's data folder, so the cache is let go while the host
    /// still stands.
    /// </summary>
    public void Dispose()
    {
        cache.Dispose();
        host.Dispose();
    }

    /// <summary>The generated writer of the background save and the framework's JSON reader agree on every field.</summary>
    [Fact]
    public void A_record_saved_in_the_background_reads_back_field_for_field_and_the_write_is_confirmed_with_its_version()
    {
        // The date carries quotes, markup and a non-ASCII letter to exercise escaping; the list,
        // the enum-keyed dictionaries and the nested timer cover the shapes a flat record would
        // miss.
        var record = new Preferences
        {
            exp = 123456,
            diamon = 12.5,
            data_ver = 77,
            date = "2026-12-30 <b>&\"quoted\"</b> é",
            curGiftRewardType = GiftRewardType.PUBG_Mobile,
            lastGameBoardInfo = [new BlockInfo { cell = new BlockCell(2, 3), number = 9, type = BlockType.Normal }],
            propCountDict = new() { [PropType.Hammer] = 2 },
            bindAccount = new() { [GiftRewardType.Roblox] = "player-1" },
            netTimers = new() { ["daily"] = new NetTimerData { id = "daily", isLocal = true, startTimeStamp = 1_700_000_000_000 } },
        };
        var confirmed = new List<long>();

        // Nothing waits between the two calls: Load has to see the record just handed over, and
        // the callback has to have run by the assertions below.
        cache.SaveInBackground(record, confirmed.Add);
        Preferences back = cache.Load()!;

        // Comparing both as JSON covers whatever the serialiser writes, nested values included,
        // without naming the fields here.
        Assert.Equal(SerializeUtil.ToJson(record), SerializeUtil.ToJson(back));
        Assert.Equal([77L], confirmed);
        Assert.False(File.Exists(cache.TempPath));
    }

    [Fact]
    public void Each_save_replaces_the_file_whole_and_keeps_the_copy_before_it_as_the_backup()
    {
        Assert.True(cache.Save(Record(1)));
        Assert.True(cache.Save(Record(2)));

        Assert.Equal(2, cache.Load()!.data_ver);
        Assert.Equal(PreferencesCacheState.Read, cache.State);
        // The backup is read straight from its path, because Load is satisfied with the good main
        // file and would not show it.
        Assert.Equal(1, JsonEncryptUtil.ReadFormLocalFile<Preferences>(cache.BackupPath, "")!.data_ver);
        Assert.False(File.Exists(cache.TempPath));
        // the stored text of the encrypted file form, not the plain JSON
        Assert.DoesNotContain("data_ver", File.ReadAllText(cache.FilePath));
    }

    /// <summary>
    /// Each function takes the stored text and gives the damaged one. The first three break the
    /// stored form itself; the others encrypt their text properly, so decryption succeeds and the
    /// fault shows up later, in the JSON or in the kind of value it holds.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damages => new()
    {
        { "cut short", stored => stored[..(stored.Length / 2)] },
        { "not stored text", _ => "{not a cache" },
        { "empty", _ => "" },
        { "a record that is not JSON", _ => JsonEncryptUtil.EncryptText("", "{\"exp\":", "") },
        { "an object of another kind", _ => JsonEncryptUtil.EncryptText("", "{\"int\":5}", "") },
        { "not an object", _ => JsonEncryptUtil.EncryptText("", "5", "") },
        { "nested past the reader's depth", _ => JsonEncryptUtil.EncryptText("", "{\"exp\":" + new string('[', 100) + new string(']', 100) + "}", "") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_logged_kept_aside_and_the_copy_before_it_is_used(string name, Func<string, string> damage)
    {
        // Two saves are needed: the second makes version 1 the backup, so reading 1 after version
        // 2 is damaged proves that the backup was used.
        cache.Save(Record(1));
        cache.Save(Record(2));
        string damaged = damage(File.ReadAllText(cache.FilePath));
        File.WriteAllText(cache.FilePath, damaged);

        Preferences? loaded = cache.Load();

        Assert.True(loaded?.data_ver == 1, name);
        Assert.Equal(PreferencesCacheState.Backup, cache.State);
        Assert.Equal(damaged, File.ReadAllText(cache.CorruptPath));
        // With the damaged file moved away, the save of version 3 below finds no main file here,
        // so no damaged text can be carried into the backup.
        Assert.False(File.Exists(cache.FilePath));
        // one line says what was damaged, where it is kept and what is used instead
        string error = Assert.Single(host.Log.Errors);
        Assert.Contains(cache.FilePath + " is damaged", error);
        Assert.Contains("kept as " + cache.CorruptPath + "; using the last good copy " + cache.BackupPath, error);
        // the next save writes a new file and leaves both the kept copy and the backup as they are
        Assert.True(cache.Save(Record(3)));
        Assert.Equal(damaged, File.ReadAllText(cache.CorruptPath));
        Assert.Equal(1, JsonEncryptUtil.ReadFormLocalFile<Preferences>(cache.BackupPath, "")!.data_ver);
    }

    [Fact]
    public void With_no_whole_copy_the_fields_still_readable_are_kept_and_the_rest_take_their_defaults()
    {
        // A single save leaves no backup, so Load has to take what it can from the cut file.
        var record = new Preferences { signInCount = 6, allTimeHighestNumber = 12, diamon = 3.5, pindoraLevel = 9, health = 4, exp = 300, data_ver = 8 };
        cache.Save(record);
        string stored = File.ReadAllText(cache.FilePath);
        // cut some way into the thirteenth field: whole cipher blocks before the cut still decrypt and read
        int cut = SerializeUtil.ToJson(record).IndexOf("\"neverShowTutorial\"", StringComparison.Ordinal);
        // Sixteen stored characters stand for twelve bytes of JSON, the ratio of Base64. Integer
        // division rounds down to a whole group: a cut of 200 gives 16 * 16 = 256 characters,
        // which stand for 192 bytes.
        File.WriteAllText(cache.FilePath, stored[..(cut / 12 * 16)]);

        Preferences salvaged = cache.Load()!;

        Assert.Equal(PreferencesCacheState.Salvaged, cache.State);
        Assert.Equal((6, 12, 3.5, 9, 4), (salvaged.signInCount, salvaged.allTimeHighestNumber, salvaged.diamon, salvaged.pindoraLevel, salvaged.health));
        // data_ver was saved as 8, so 0 shows that it was lost with the cut and fell back to its
        // default.
        Assert.Equal((0L, true), (salvaged.data_ver, salvaged.isVibration));
        Assert.True(File.Exists(cache.CorruptPath));
        Assert.Contains("fields still readable", Assert.Single(host.Log.Errors));
    }

    [Fact]
    public void Nothing_readable_keeps_both_copies_aside_and_gives_no_record()
    {
        cache.Save(Record(1));
        cache.Save(Record(2));
        File.WriteAllText(cache.FilePath, "garbage");
        File.WriteAllText(cache.BackupPath, "more garbage");

        Assert.Null(cache.Load());

        Assert.Equal(PreferencesCacheState.Unreadable, cache.State);
        Assert.Contains("nothing could be read: starting from a new record", Assert.Single(host.Log.Errors));
        // The texts differ and are compared in order, main copy first, which also shows that
        // neither kept file overwrote the other.
        Assert.Equal(["garbage", "more garbage"], new[] { cache.CorruptPath, cache.BackupPath + ".corrupt" }.Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_cut_off_before_its_replace_leaves_the_last_whole_file_and_its_temp_is_removed()
    {
        cache.Save(Record(4));
        // A leftover temp file is what a save leaves when it stops before the replace; it must
        // neither be read as the record nor count as damage.
        File.WriteAllText(cache.TempPath, "half a save");

        Assert.Equal(4, cache.Load()!.data_ver);

        Assert.False(File.Exists(cache.TempPath));
        Assert.False(File.Exists(cache.CorruptPath));
    }

    [Fact]
    public void No_copy_on_the_device_gives_no_record_and_nothing_logged()
    {
        Assert.Null(cache.Load());

        // Load gives null here just as it does for unreadable copies; State is what tells the two
        // apart.
        Assert.Equal(PreferencesCacheState.Missing, cache.State);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_file_as_it_was()
    {
        cache.Save(Record(1));
        // A directory at the temp path makes the write fail, since no file can be created there,
        // and it fails before the main file is touched.
        Directory.CreateDirectory(cache.TempPath);

        Assert.False(cache.Save(Record(2)));

        Assert.True(Saves.Reporter.LastSaveFailed);
        Assert.StartsWith(cache.FilePath + ": ", Saves.Reporter.LastFailure);
        Assert.Equal(1, cache.Load()!.data_ver);
    }

    /// <summary>
    /// The cast binds before the multiplication, so version 3 gives exp 30; it suits the small
    /// versions used here.
    /// </summary>
    private static Preferences Record(long version) => new() { data_ver = version, exp = (int)version * 10 };
}
