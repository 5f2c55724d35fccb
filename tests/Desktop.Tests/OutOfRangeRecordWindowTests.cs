using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>
/// The real program started on a record whose values lie out of range (a level no score reaches, a negative score,
/// a block number past what a face shows, a block of no type), kept by this version or taken over from an earlier
/// one: the values are corrected in one error line, no start-up step fails, and the board comes back.
/// </summary>
public sealed class OutOfRangeRecordWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const string corrections = "pindoraLevel 2147483647 -> 999999; exp -50 -> 0; "
        + "lastGameBoardInfo block (2,1) number 2147483647 -> 999, block (2,2) type 999 -> Normal";

    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-range-" + Guid.NewGuid().ToString("N"));

    public OutOfRangeRecordWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Values_out_of_range_are_corrected_in_one_line_and_the_start_up_runs_to_the_board(bool earlierVersion)
    {
        var launch = new DesktopLaunch(display.Display, folder);
        Preferences record = SavedRecord.GameInProgress();
        (record.pindoraLevel, record.exp) = (int.MaxValue, -50);
        (record.lastGameBoardInfo![11].number, record.lastGameBoardInfo[12].type) = (int.MaxValue, (BlockType)999);
        string stored = earlierVersion ? WriteEarlierVersion(launch, record) : SavedRecord.Write(launch, SerializeUtil.ToJson(record));

        string shot = Path.Combine(folder, "board.png");
        (int exitCode, string output) = DesktopProcess.Run(launch,
            "--fixed-step", "--frames", "300", "--screen", "270x480", "--screenshot", shot);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.DoesNotContain("[exception]", output);
        string error = Assert.Single(SavedRecord.Lines(output, "[error]"));
        Assert.Contains("[PlayerPrefsData]Values out of range in the record were corrected: " + corrections, error);
        string file = SavedRecord.FileIn(launch);
        // what was read stays on the device: this version's file as it was, or the earlier record as taken over
        Assert.EndsWith("(the copy read is kept as " + file + ".corrupt)", error);
        if (!earlierVersion)
            Assert.Equal(stored, File.ReadAllText(file + ".corrupt"));
        Assert.Contains("[ModuleMgr]AllModuleGameStart", output);
        Assert.Contains("<color=green>[MainScene]ShowScene</color>", output);
        Assert.DoesNotContain("GamePlayWorld: RestartGame", output);
        Preferences kept = SavedRecord.Read(launch);
        BlockInfo corrected = kept.lastGameBoardInfo!.Single(b => b.cell == new BlockCell(2, 1));
        Assert.Equal((PreferencesCheck.MAX_LEVEL, 0, 3, 25), (kept.pindoraLevel, kept.exp, kept.health, kept.lastGameBoardInfo!.Count));
        Assert.Equal(PreferencesCheck.MAX_BLOCK_NUMBER, corrected.number);
        Assert.All(kept.lastGameBoardInfo, b => Assert.Equal(BlockType.Normal, b.type));
        Assert.True(File.Exists(shot));
    }

    /// <summary>The record as versions before this one stored it, in the device preferences; returns its text.</summary>
    private static string WriteEarlierVersion(DesktopLaunch launch, Preferences r)
    {
        string text = SerializeUtil.ToJson(new
        {
            r.exp, r.maxExp, r.pindoraLevel, r.health, r.highestNumber, r.allTimeHighestNumber,
            hasFinishLastGame = 2, r.lastGameBoardInfo, propCountDict = new Dictionary<int, int> { [0] = 1, [1] = 1, [2] = 1 },
        });
        Directory.CreateDirectory(launch.DataFolder);
        File.WriteAllText(Path.Combine(launch.DataFolder, "prefs.json"),
            "{\"format\":1,\"values\":{\"PlayPrefs_local\":{\"string\":" + System.Text.Json.JsonSerializer.Serialize(text) + "}}}");
        return text;
    }
}
