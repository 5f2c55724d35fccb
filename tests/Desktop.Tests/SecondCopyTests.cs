/*
 * Starts one copy of the game, waits until its log shows a save, then runs a second copy on the
 * same data folder to its end. The second must exit with an error and a single line naming the
 * folder, while the first keeps running and finishes normally. Last, the record on disk is
 * compared with the last save the first copy logged.
 */
using System.Globalization;
using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>Two real copies of the game started on one data folder: the second must not play on the first one's save.</summary>
public sealed class SecondCopyTests : IClassFixture<DisplayFixture>, IDisposable
{

    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-copies-" + Guid.NewGuid().ToString("N"));

    public SecondCopyTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_exits_while_the_first_plays_on()
    {
        var launch = new DesktopLaunch(display.Display, folder);
        using RunningDesktop first = DesktopProcess.Start(launch, "--frames", "600", "--screen", "270x480");
        // Without this wait the second copy could reach the folder first, and the wrong one would
        // be refused.
        Assert.True(first.WaitForOutput(PlayerPrefsData.KEPT_LINE), "the first copy did not start its game\n" + first.Output);

        (int exitCode, string output) = DesktopProcess.Run(launch, "--frames", "60", "--screen", "270x480");

        Assert.True(exitCode != 0, "the second copy exited with 0\n" + output);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string refusal = Assert.Single(lines);
        Assert.StartsWith("RuzudezIru: ", refusal);
        Assert.Contains(launch.DataFolder, refusal);
        // Checked before waiting for the first copy's exit; its 600 frames must outlast the second
        // copy's whole run for this to hold.
        Assert.False(first.HasExited, "the first copy stopped when the second started\n" + first.Output);

        (int firstExit, string firstOutput) = first.WaitForExit();
        Assert.True(firstExit == 0, "exit code " + firstExit + "\n" + firstOutput);
        // the folder holds the first copy's game as it last saved it
        Assert.Equal(LastLoggedSave(firstOutput), SavedGame(launch));
        // A leftover temp file would mean a save was begun but not completed.
        Assert.False(File.Exists(Path.Combine(launch.DataFolder, "prefs.json.tmp")));
        Assert.False(File.Exists(Path.Combine(launch.DataFolder, "Data", "Cache", "CacheLocalPreferences.bytes.tmp")));
    }

    /// <summary>The version of the record the last "kept" line of the log names.</summary>
    private static long LastLoggedSave(string output)
    {
        string? line = output.Split('\n', StringSplitOptions.TrimEntries).LastOrDefault(l => l.StartsWith(PlayerPrefsData.KEPT_LINE, StringComparison.Ordinal));
        Assert.True(line != null, "no save in the log\n" + output);
        // What follows the prefix must be just a number: the prefix followed by 42 gives 42, and
        // other text makes the parse throw.
        return long.Parse(line[PlayerPrefsData.KEPT_LINE.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Reads the version from the stored record itself, so it is called only after the first copy
    /// has exited and can no longer write.
    /// </summary>
    private static long SavedGame(DesktopLaunch launch) =>
        JsonEncryptUtil.ReadFormLocalFile<Preferences>(Path.Combine(launch.DataFolder, "Data", "Cache", "CacheLocalPreferences.bytes"), "")!.data_ver;
}
