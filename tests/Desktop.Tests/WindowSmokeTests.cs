/*
 * Runs the real executable on the fixture's display for a fixed number of frames and judges it by
 * its exit code, its output and the files it writes. One test compares sampled points of the
 * screenshot with the launch picture; the other parses the frame budget line that --stats prints.
 * Both go through RunDesktop, which passes the test's own temporary folder, deleted afterwards.
 */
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
        // The shots subfolder does not exist yet, so the executable has to create it.
        string shot = Path.Combine(folder, "shots", "shot.png");

        (int exitCode, string output) = RunDesktop("--frames", "30", "--screenshot", shot, "--screen", "360x640");

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.True(File.Exists(shot), "no screenshot was written\n" + output);
        byte[] file = File.ReadAllBytes(shot);
        Assert.Equal((360, 640), PngFile.ReadSize(file));
        // 30 frames in, the start-up still runs: the whole virtual screen shows the loading screen's background,
        // stretched over it (no letterbox bars, nothing left unread); the loading screen's own panel may already sit
        // in the lower middle (0.69 to 0.89 of the height), so no point is taken there
        PngFile png = PngFile.Decode(file);
        PngFile picture = PngFile.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "Resources", LaunchScreen.IMAGE)));
        foreach ((float u, float v) in new[] { (0.02f, 0.02f), (0.5f, 0.5f), (0.98f, 0.98f), (0.3f, 0.95f) })
        {
            // Points are fractions of each image, so the two sizes need not match: (0.98, 0.98) is
            // pixel (352, 627) in the 360x640 screenshot and the matching spot in the picture.
            var expected = picture.Pixel((int)(u * picture.Width), (int)(v * picture.Height));
            var actual = png.Pixel((int)(u * 360), (int)(v * 640));
            // Scaling the picture changes colours slightly, so each channel may differ by up to
            // 24.
            Assert.True(Math.Abs(expected.R - actual.R) <= 24 && Math.Abs(expected.G - actual.G) <= 24 && Math.Abs(expected.B - actual.B) <= 24,
                "at " + u + ", " + v + ": " + actual + " where the picture has " + expected);
        }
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
        Assert.Matches(@"\[Stats\]first frame drawn at \d+ ms", output);
        // Equal counts mean that the budget covers every frame counted, with none dropped from its
        // window.
        Assert.Equal(line.Groups[1].Value, line.Groups[2].Value);
        // The count may fall short of the 60 requested frames by up to 10.
        Assert.InRange(int.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), 50, 60);
        // Groups 1 and 2 are the frame counts; 3 to 8 are the mean and p99 of the three parts, and
        // a zero would mean that a part was not timed.
        for (int g = 3; g <= 8; g++)
            Assert.True(double.Parse(line.Groups[g].Value, System.Globalization.CultureInfo.InvariantCulture) > 0, "part " + g + " measured nothing");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (int ExitCode, string Output) RunDesktop(params string[] args) => DesktopProcess.Run(display, folder, args);
}
