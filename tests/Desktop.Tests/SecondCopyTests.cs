using System.Text.Json;

namespace Desktop.Tests;

/// <summary>Two real copies of the game started on one data folder: the second must not play on the first one's save.</summary>
public sealed class SecondCopyTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const string save_key_line = "[PrefsUtil WriteObject]Key: PlayPrefs_local";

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
        Assert.True(first.WaitForOutput(save_key_line), "the first copy did not start its game\n" + first.Output);

        (int exitCode, string output) = DesktopProcess.Run(launch, "--frames", "60", "--screen", "270x480");

        Assert.True(exitCode != 0, "the second copy exited with 0\n" + output);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string refusal = Assert.Single(lines);
        Assert.StartsWith("RuzudezIru: ", refusal);
        Assert.Contains(launch.DataFolder, refusal);
        Assert.False(first.HasExited, "the first copy stopped when the second started\n" + first.Output);

        (int firstExit, string firstOutput) = first.WaitForExit();
        Assert.True(firstExit == 0, "exit code " + firstExit + "\n" + firstOutput);
        // the folder holds the first copy's game as it last saved it
        Assert.Equal(LastLoggedSave(firstOutput), SavedGame(launch));
        Assert.False(File.Exists(Path.Combine(launch.DataFolder, "prefs.json.tmp")));
    }

    private static string LastLoggedSave(string output)
    {
        string[] lines = output.Split('\n', StringSplitOptions.TrimEntries);
        int at = Array.LastIndexOf(lines, save_key_line);
        Assert.True(at >= 0 && at + 1 < lines.Length, "no save in the log\n" + output);
        return lines[at + 1];
    }

    private static string SavedGame(DesktopLaunch launch)
    {
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(launch.DataFolder, "prefs.json")));
        return prefs.RootElement.GetProperty("values").GetProperty("PlayPrefs_local").GetProperty("string").GetString()!;
    }
}
