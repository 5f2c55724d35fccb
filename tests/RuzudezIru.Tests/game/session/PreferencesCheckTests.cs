/*
 * Proves that values outside their ranges are corrected when a player's record is loaded, and that
 * valid ones are left alone. The tests begin with the valid record of GameInProgress. The device
 * path spoils it, writes it encrypted to the cache path and starts two RecordHosts in turn on the
 * same folder and store; the login path puts it into the login model before calling
 * LoadPreferences. The outcome is read from the log, the .corrupt copy, the second start and the
 * pending changes.
 */
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>A record holding values out of range, loaded as the start-up loads it: from the device or a login reply.</summary>
public sealed class PreferencesCheckTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the fresh name keeps one case's files
    /// from another's.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-check-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Shared by both hosts of a test, so that the second start sees what the first one left.
    /// </summary>
    private readonly MemoryPrefsBackend store = new();

    private string CacheFile => Path.Combine(folder, "Data", "Cache", "CacheLocalPreferences.bytes");

    /// <summary>
    /// The hosts are disposed when their test method ends, before this runs. The folder may be
    /// absent, as a test that writes nothing never creates it.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A row holds the case's name, the change that spoils a valid record and the text its log line
    /// must contain. Board blocks lie at index 5 * x + y, so index 7 is block (1,2) and index 8 is
    /// block (1,3).
    /// </summary>
    public static TheoryData<string, Action<Preferences>, string> OutOfRange => new()
    {
        { "a level no score reaches", r => r.pindoraLevel = int.MaxValue, "pindoraLevel 2147483647 -> 999999" },
        { "level 0", r => r.pindoraLevel = 0, "pindoraLevel 0 -> 1" },
        { "a negative score", r => r.exp = -50, "exp -50 -> 0" },
        { "more health than the bar holds", r => r.health = 9, "health 9 -> 5" },
        { "diamonds that are not a number", r => r.diamon = double.NaN, "diamon NaN -> 0" },
        { "a highest number past any block", r => r.allTimeHighestNumber = 5000, "allTimeHighestNumber 5000 -> 999" },
        {
            "a block number past what a face shows, a block of no type",
            r => (r.lastGameBoardInfo![7].number, r.lastGameBoardInfo[8].type) = (int.MaxValue, (BlockType)999),
            "lastGameBoardInfo block (1,2) number 2147483647 -> 999, block (1,3) type 999 -> Normal"
        },
        { "a block number 0", r => r.lastGameBoardInfo![0].number = 0, "lastGameBoardInfo block (0,0) number 0 -> 1" },
        {
            "a prop of no type, a negative count",
            r => r.propCountDict = new() { [(PropType)7] = 2, [PropType.Hammer] = -1 },
            "propCountDict unknown type 7 dropped, Hammer -1 -> 0"
        },
        { "a gift game of no kind", r => r.curGiftRewardType = 0, "curGiftRewardType 0 -> Roblox" },
        { "a guide step past its end", r => r.gGuide = 40, "gGuide 40 -> 6" },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_device_record_out_of_range_is_corrected_in_one_line_a_copy_kept_and_the_correction_saved(
        string name, Action<Preferences> spoil, string note)
    {
        Preferences record = GameInProgress();
        spoil(record);
        Directory.CreateDirectory(Path.GetDirectoryName(CacheFile)!);
        JsonEncryptUtil.WriteToLocalFile(CacheFile, SerializeUtil.ToJson(record), "");
        // Taken before the start, because the start-up saves the corrected record over this file
        // and the kept copy must match what was there before.
        byte[] read = File.ReadAllBytes(CacheFile);

        // The block ends the first host before the next one opens the same folder; loading happens
        // while the host is constructed, so its error is there at once.
        using (var first = new RecordHost(folder, store))
        {
            string error = Assert.Single(first.Log.Errors);
            Assert.True(error.Contains(note, StringComparison.Ordinal), name + ": " + error);
            Assert.EndsWith("(the copy read is kept as " + CacheFile + ".corrupt)", error);
            Assert.Equal(read, File.ReadAllBytes(CacheFile + ".corrupt"));
            // the tick keeps the corrected record
            first.Host.Step(40);
        }
        using var next = new RecordHost(folder, store);

        // An empty log is the proof that the correction was saved: had the spoiled value still
        // been in the file, this start would have reported it again.
        Assert.Empty(next.Log.Errors);
        Assert.Equal((6, 900, 25), (next.Prefs.signInCount, next.Prefs.maxExp, next.Prefs.lastGameBoardInfo.Count));
        // The second start adds no further copy, as it has nothing to correct.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(CacheFile)!, "*.corrupt*"));
    }

    [Fact]
    public void Values_at_the_ends_of_their_ranges_are_left_as_they_are()
    {
        Preferences record = GameInProgress();
        (record.pindoraLevel, record.exp, record.health, record.diamon) = (PreferencesCheck.MAX_LEVEL, int.MaxValue, 0, 0);
        (record.lastGameBoardInfo![3].number, record.lastGameBoardInfo[4].number) = (1, PreferencesCheck.MAX_BLOCK_NUMBER);
        // Correct works on the record in place, so an empty list of notes alone would miss a value
        // changed without a note; the text before and after settles it.
        string json = SerializeUtil.ToJson(record);

        Assert.Empty(PreferencesCheck.Correct(record));
        Assert.Equal(json, SerializeUtil.ToJson(record));
    }

    [Fact]
    public void A_login_reply_out_of_range_is_corrected_and_the_correction_goes_out_with_the_next_batch()
    {
        // Loading is put off, since the login model has to hold the reply before the record is
        // read from it.
        using var host = new RecordHost(folder, store, load: false);
        Preferences reply = GameInProgress();
        reply.pindoraLevel = int.MaxValue;
        ((LoginModel)ModuleMgr.Instance.GetModel("LoginModel")!).loginData = new S2C_reg_login_data { pref = reply };

        host.Prefs.LoadPreferences();

        Assert.Equal("[PlayerPrefsData]Values out of range in the record were corrected: pindoraLevel 2147483647 -> 999999",
            Assert.Single(host.Log.Errors));
        // The rest of the reply already matches the server, so the corrected level is the one key
        // waiting to be sent.
        Assert.Equal([new PendingChange(PreferenceKeys.pindoraLevel, PreferenceValue.Of(PreferencesCheck.MAX_LEVEL))], host.Prefs.PendingChanges);
        string cacheFolder = Path.GetDirectoryName(CacheFile)!;
        // The cache folder may not exist here, and GetFiles throws on a missing folder.
        Assert.Empty(Directory.Exists(cacheFolder) ? Directory.GetFiles(cacheFolder, "*.corrupt*") : []);
    }

    /// <summary>
    /// Numbers stay within 1 to 6: block (1,2) gets 1 + 5 % 6 = 6 and block (4,4) gets 1 + 12 % 6 =
    /// 1. All values must be in range, or a case would log more than the fault it plants.
    /// </summary>
    private static Preferences GameInProgress()
    {
        var board = new List<BlockInfo>();
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                board.Add(new BlockInfo { cell = new BlockCell(x, y), number = 1 + (x + 2 * y) % 6 });
        return new Preferences
        {
            signInCount = 6, pindoraLevel = 4, exp = 300, maxExp = 900, health = 3, highestNumber = 8,
            allTimeHighestNumber = 9, hasFinishLastGame = false, lastGameBoardInfo = board, data_ver = 12,
            propCountDict = new() { [PropType.Decrease] = 1, [PropType.Increase] = 2, [PropType.Hammer] = 0 },
        };
    }
}
