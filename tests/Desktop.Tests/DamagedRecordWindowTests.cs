using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>
/// The real program started on a damaged copy of the player's record, the only one on the device: one error line
/// names it, the damaged text is kept aside byte for byte, the fields still readable carry on, the game starts,
/// and a whole record is in the file's place when it ends.
/// </summary>
public sealed class DamagedRecordWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-record-" + Guid.NewGuid().ToString("N"));

    public DamagedRecordWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The damage (of the file's stored text, or of the record's JSON then stored as the program stores it), the
    /// score, best score and hearts the game goes on with (a damaged field has its default), and whether the board
    /// comes back.
    /// </summary>
    public static TheoryData<string, bool, Func<string, string>, (int, int, int), bool> Damages => new()
    {
        // the fields before the cut still read: level and score, not the whole board
        { "the file cut in half", true, stored => stored[..(stored.Length / 2)], (300, 900, 3), false },
        { "one field of the wrong type", false, json => json.Replace("\"pindoraLevel\":4", "\"pindoraLevel\":\"four\""), (300, 900, 3), true },
        { "one field past what it holds", false, json => json.Replace("\"exp\":300", "\"exp\":99999999999"), (0, 900, 3), true },
        {
            "one field nested past the reader's depth",
            false,
            json => json.Replace("\"moduleControlDict\":{}", "\"moduleControlDict\":" + new string('[', 5000) + new string(']', 5000)),
            (300, 900, 3), true
        },
        { "a record of another kind", false, _ => "{\"int\":5}", (0, 0, 5), false },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void One_error_line_the_damaged_text_kept_aside_and_the_game_goes_on_with_what_still_reads(
        string name, bool ofStoredText, Func<string, string> damage, (int, int, int) carried, bool boardBack)
    {
        var launch = new DesktopLaunch(display.Display, folder);
        string file = SavedRecord.FileIn(launch);
        string whole = SerializeUtil.ToJson(SavedRecord.GameInProgress());
        string damaged;
        if (ofStoredText)
            File.WriteAllText(file, damaged = damage(SavedRecord.Write(launch, whole)));
        else
            damaged = SavedRecord.Write(launch, damage(whole));

        (int exitCode, string output) = DesktopProcess.Run(launch, "--fixed-step", "--frames", "300", "--screen", "270x480");

        Assert.True(exitCode == 0, name + ": exit code " + exitCode + "\n" + output);
        string error = Assert.Single(SavedRecord.Lines(output, "[error]"));
        Assert.StartsWith("[error] [PreferencesCache]" + file + " is damaged (", error);
        Assert.Contains("kept as " + file + ".corrupt", error);
        Assert.Equal(damaged, File.ReadAllText(file + ".corrupt"));
        Assert.Contains("<color=green>[MainScene]ShowScene</color>", output);
        Assert.Equal(!boardBack, output.Contains("GamePlayWorld: the saved board is empty or damaged", StringComparison.Ordinal)
            || output.Contains("GamePlayWorld: RestartGame", StringComparison.Ordinal));
        Preferences kept = SavedRecord.Read(launch);
        Assert.True(carried == (kept.exp, kept.maxExp, kept.health), name + ": " + (kept.exp, kept.maxExp, kept.health));
    }
}
