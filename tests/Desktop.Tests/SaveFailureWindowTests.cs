namespace Desktop.Tests;

/// <summary>The real program on a data folder where no save can be written (a folder where its temp file goes).</summary>
public sealed class SaveFailureWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-nosave-" + Guid.NewGuid().ToString("N"));

    public SaveFailureWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Failing_saves_keep_the_old_file_are_logged_once_and_make_the_exit_code_say_so()
    {
        var launch = new DesktopLaunch(display.Display, folder);
        string prefs = Path.Combine(launch.DataFolder, "prefs.json");
        Directory.CreateDirectory(prefs + ".tmp");
        const string earlier = "{\"format\":1,\"values\":{\"App_isNewInstall\":{\"int\":0}}}";
        File.WriteAllText(prefs, earlier);

        // five seconds of play: the preferences try to save once a second
        (int exitCode, string output) = DesktopProcess.Run(launch, "--frames", "300", "--screen", "270x480");

        Assert.True(exitCode == 3, "exit code " + exitCode + "\n" + output);
        Assert.Equal(earlier, File.ReadAllText(prefs));
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Contains(prefs, Assert.Single(lines, l => l.StartsWith("[error]", StringComparison.Ordinal)));
        Assert.StartsWith("RuzudezIru: the game could not be saved: " + prefs, lines[^1]);
        Assert.Contains("GamePlayWorld: RestartGame", output);
    }
}
