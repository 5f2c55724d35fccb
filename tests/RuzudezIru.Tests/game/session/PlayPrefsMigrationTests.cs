/*
 * Seeds a preferences store with the board record under PlayPrefsMigration.KEY, starts a
 * RecordHost on it and checks what arrives in the new preferences. A successful take-over fills
 * the record, writes it to the cache file and removes the key, so a second host on the same folder
 * and store must find the same values without migrating again. Text that cannot be read fully is
 * kept in a .corrupt file, and a failed cache write leaves the key for the next start. The folder
 * and the store stand for the device and are shared by the hosts within a test.
 */
using System.Globalization;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The board record of earlier versions, stored as they stored it, taken over at the first start.</summary>
public sealed class PlayPrefsMigrationTests : IDisposable
{
    /// <summary>
    /// Ends in the middle of the last number, so that 1 may be only the first digit of a longer
    /// one. The expected result is therefore "highest 7/5": highestNumber 7 is taken, while
    /// allTimeHighestNumber keeps the default 5 that a start with nothing stored also shows.
    /// </summary>
    private const string damaged_text = "{\"exp\":120,\"maxExp\":300,\"pindoraLevel\":2,\"health\":4,\"highestNumber\":7,\"allTimeHighestNumber\":1";

    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-migration-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryPrefsBackend store = new();

    public void Dispose()
    {
        // The path is only a name until something is written below it, and deleting a missing
        // directory would throw.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The old record stores flags as numbers, 1 for true and 2 for false, and props under numeric
    /// keys: 0, 1 and 2 arrive as Decrease, Increase and Hammer. Fields missing from the damaged
    /// text get the same defaults as an empty start. Version 1 marks a record that was taken over,
    /// version 0 one where nothing was. Props read {} after a take-over without them, but null when
    /// there was none.
    /// </summary>
    public static TheoryData<string, string?, string> Stored => new()
    {
        {
            "a board in the middle of a game, with props",
            "{\"exp\":450,\"maxExp\":900,\"pindoraLevel\":3,\"health\":2,\"highestNumber\":9,\"allTimeHighestNumber\":11,"
                + "\"freeRewardCount\":2,\"rate\":1,\"hasFinishLastGame\":2,\"neverShowTutorial\":1,\"isVibration\":2,"
                + "\"lastGameBoardInfo\":" + Board(9) + ",\"propCountDict\":{\"0\":2,\"1\":0,\"2\":5}}",
            "exp 450 best 900 level 3 health 2 highest 9/11 free 2 rate True finished False never True vibration False "
                + "blocks 25 props {\"Decrease\":2,\"Increase\":0,\"Hammer\":5} version 1"
        },
        {
            "out of health, the game not finished",
            "{\"exp\":80,\"maxExp\":80,\"pindoraLevel\":1,\"health\":0,\"highestNumber\":6,\"allTimeHighestNumber\":6,"
                + "\"freeRewardCount\":1,\"rate\":2,\"hasFinishLastGame\":2,\"neverShowTutorial\":2,\"isVibration\":1,"
                + "\"lastGameBoardInfo\":" + Board(6) + ",\"propCountDict\":{\"0\":1,\"1\":1,\"2\":1}}",
            "exp 80 best 80 level 1 health 0 highest 6/6 free 1 rate False finished False never False vibration True "
                + "blocks 25 props {\"Decrease\":1,\"Increase\":1,\"Hammer\":1} version 1"
        },
        {
            "damaged: cut short",
            damaged_text,
            "exp 120 best 300 level 2 health 4 highest 7/5 free 1 rate False finished True never False vibration True "
                + "blocks 0 props {} version 1"
        },
        {
            "none at all",
            null,
            "exp 0 best 0 level 1 health 0 highest 0/5 free 1 rate False finished True never False vibration True "
                + "blocks 0 props null version 0"
        },
    };

    [Theory]
    [MemberData(nameof(Stored))]
    public void The_first_start_takes_the_stored_board_record_over_once_and_removes_it(string name, string? stored, string expected)
    {
        if (stored != null)
            store.Seed(PlayPrefsMigration.KEY, PrefsValue.FromString(stored));

        // The block ends the first host before the store is read directly and before the second
        // host opens the same folder.
        using (var first = new RecordHost(folder, store))
        {
            Assert.True(expected == Describe(first.Prefs.Record!), name + ": " + Describe(first.Prefs.Record!));
            Assert.Equal(!first.Prefs.isVibration, !VibrationUtil.IsOpenVibration());
            Assert.False(Engine.Storage.Prefs.HasKey(PlayPrefsMigration.KEY));
            // A copy and a logged error belong to the damaged text alone; a missing record is not
            // an error.
            Assert.Equal(stored == damaged_text, File.Exists(PlayPrefsMigration.CorruptPath));
            Assert.True((stored == damaged_text ? 1 : 0) == first.Log.Errors.Count, string.Join("\n", first.Log.Errors));
            if (stored == damaged_text)
                Assert.Equal(damaged_text, File.ReadAllText(PlayPrefsMigration.CorruptPath));
        }
        Assert.False(store.Load().ContainsKey(PlayPrefsMigration.KEY));

        using var second = new RecordHost(folder, store);

        Assert.Equal(expected, Describe(second.Prefs.Record!));
        // Equal values alone could come from migrating twice, so the log must also hold no
        // migration line.
        Assert.False(second.Log.ContainsStart("[PlayPrefsMigration]"));
    }

    /// <summary>
    /// The third entry is the expected content of the kept copy. A value that is not text is
    /// written with its type in front, as in "int 5", and an empty text gives an empty file.
    /// </summary>
    public static TheoryData<string, PrefsValue, string> Unreadable => new()
    {
        { "a number where the text belongs", PrefsValue.FromInt(5), "int 5" },
        { "an object of another kind", PrefsValue.FromString("{\"int\":5}"), "{\"int\":5}" },
        { "an empty text", PrefsValue.FromString(""), "" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_stored_value_with_nothing_readable_is_kept_beside_earlier_copies_logged_once_and_nothing_is_taken_over(
        string name, PrefsValue stored, string kept)
    {
        store.Seed(PlayPrefsMigration.KEY, stored);
        // With the plain .corrupt name already taken, the new copy has to go to the same name with
        // .1 added, leaving the earlier one untouched.
        string earlier = Path.Combine(folder, "Data", "Cache", PlayPrefsMigration.KEY + ".corrupt");
        Directory.CreateDirectory(Path.GetDirectoryName(earlier)!);
        File.WriteAllText(earlier, "an earlier damaged copy");

        using var host = new RecordHost(folder, store);

        string error = Assert.Single(host.Log.Errors);
        Assert.True(error.Contains("nothing could be read", StringComparison.Ordinal), name + ": " + error);
        Assert.EndsWith("kept as " + earlier + ".1", error);
        Assert.Equal((kept, "an earlier damaged copy"), (File.ReadAllText(earlier + ".1"), File.ReadAllText(earlier)));
        Assert.False(Engine.Storage.Prefs.HasKey(PlayPrefsMigration.KEY));
        // Version 0 shows that nothing was taken over; a take-over would have raised it to 1.
        Assert.Equal(0, host.Prefs.data_ver);
    }

    [Fact]
    public void A_stored_board_record_left_beside_an_existing_cache_is_removed_without_taking_anything()
    {
        using (var earlier = new RecordHost(folder, store))
        {
            // Gives the cache a score of its own. If the stale key won at the next start, exp
            // would be 5 instead of 999.
            earlier.Prefs.exp = 999;
            earlier.Prefs.FlushAndSync();
        }
        // a take-over whose key removal never reached the disk
        store.Seed(PlayPrefsMigration.KEY, PrefsValue.FromString("{\"exp\":5}"));

        using var next = new RecordHost(folder, store);

        Assert.Equal(999, next.Prefs.exp);
        Assert.False(Engine.Storage.Prefs.HasKey(PlayPrefsMigration.KEY));
    }

    [Fact]
    public void A_take_over_that_cannot_be_written_keeps_the_stored_record_for_the_next_start()
    {
        store.Seed(PlayPrefsMigration.KEY, PrefsValue.FromString("{\"exp\":450}"));
        // A directory under the temporary file's name makes the cache write fail. The key may only
        // be removed once the record is safely written, so it must still be there after this
        // start.
        Directory.CreateDirectory(Path.Combine(folder, "Data", "Cache", "CacheLocalPreferences.bytes.tmp"));

        using (var first = new RecordHost(folder, store))
            Assert.True(Engine.Storage.Prefs.HasKey(PlayPrefsMigration.KEY));
        // With the obstacle gone, the second start can write the cache and complete the same
        // take-over.
        Directory.Delete(Path.Combine(folder, "Data", "Cache", "CacheLocalPreferences.bytes.tmp"));

        using var second = new RecordHost(folder, store);

        Assert.Equal(450, second.Prefs.exp);
        Assert.False(Engine.Storage.Prefs.HasKey(PlayPrefsMigration.KEY));
    }

    /// <summary>
    /// Builds the old format's JSON for a full 5 by 5 board. The numbers run from 1 to highest and
    /// start again: with 9, cell (1,3) has index 8 and holds 9, and cell (1,4) has index 9 and
    /// holds 1. As there are 25 cells, the highest number appears on the board for any value up to
    /// 25.
    /// </summary>
    private static string Board(int highest)
    {
        var cells = new List<string>();
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                cells.Add("{\"cell\":{\"x\":" + x + ",\"y\":" + y + "},\"number\":" + (1 + (x * 5 + y) % highest) + ",\"type\":0}");
        return "[" + string.Join(",", cells) + "]";
    }

    /// <summary>
    /// Puts the compared fields into one line, so a single string covers a whole case. The
    /// invariant culture keeps number formats independent of the machine. A missing board counts as
    /// 0 blocks, but missing props stay visible as null.
    /// </summary>
    private static string Describe(Preferences r) => string.Create(CultureInfo.InvariantCulture,
        $"exp {r.exp} best {r.maxExp} level {r.pindoraLevel} health {r.health} highest {r.highestNumber}/{r.allTimeHighestNumber} "
        + $"free {r.freeRewardCount} rate {r.rate} finished {r.hasFinishLastGame} never {r.neverShowTutorial} vibration {r.isVibration} "
        + $"blocks {r.lastGameBoardInfo?.Count ?? 0} props {SerializeUtil.ToJson(r.propCountDict)} version {r.data_ver}");
}
