namespace Desktop.Tests;

public sealed class WindowSmokeTests : IClassFixture<DisplayFixture>, IDisposable
{
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-window-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    [Fact]
    public void The_executable_runs_its_frames_and_saves_a_screenshot_of_the_virtual_screen()
    {
        string shot = Path.Combine(folder, "shots", "shot.png");

        (int exitCode, string output) = RunDesktop("--frames", "30", "--screenshot", shot, "--screen", "360x640");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.True(File.Exists(shot), "no screenshot was written\n" + output);
        byte[] file = File.ReadAllBytes(shot);
        Assert.Equal((360, 640), PngFile.ReadSize(file));
        // the whole virtual screen shows the empty scene's background: no letterbox bars, nothing left unread
        PngFile png = PngFile.Decode(file);
        var background = (EmptySceneRenderer.Background.R, EmptySceneRenderer.Background.G,
            EmptySceneRenderer.Background.B, (byte)255);
        Assert.Equal(background, png.Pixel(0, 0));
        Assert.Equal(background, png.Pixel(180, 320));
        Assert.Equal(background, png.Pixel(359, 639));
    }

    [Fact]
    public void With_stats_the_desktop_prints_the_frame_budget_of_its_frames_at_exit()
    {
        (int exitCode, string output) = RunDesktop("--frames", "60", "--stats", "--screen", "360x640");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        System.Text.RegularExpressions.Match line = System.Text.RegularExpressions.Regex.Match(output,
            @"\[Stats\]frame budget over the last (\d+) of (\d+) frames, ms mean / p99: logic ([\d.]+) / ([\d.]+), " +
            @"draw list ([\d.]+) / ([\d.]+), GPU submit ([\d.]+) / ([\d.]+)");
        Assert.True(line.Success, "no stats line\n" + output);
        Assert.Equal(line.Groups[1].Value, line.Groups[2].Value);
        Assert.InRange(int.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 50, 60);
        for (int g = 3; g <= 8; g++)
            Assert.True(double.Parse(line.Groups[g].Value, System.Globalization.CultureInfo.InvariantCulture) > 0, "part " + g + " measured nothing");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int ExitCode, string Output) RunDesktop(params string[] args) => DesktopProcess.Run(display, folder, args);
}
