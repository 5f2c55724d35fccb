using Engine.Rendering;

namespace Desktop.Tests;

/// <summary>
/// The in-game debugger through the real program: the settings switch it on, a click on its icon opens the full
/// window on the log page, and a circle drawn around the screen centre toggles the log viewer over the lower half.
/// </summary>
public sealed class DebuggerWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = 1080;
    private const int height = 2340;
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-debugger-" + Guid.NewGuid().ToString("N"));

    public DebuggerWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private (string Output, PngFile Shot) Run(string name, IEnumerable<string> script)
    {
        string scriptFile = Path.Combine(folder, name + ".txt");
        File.WriteAllLines(scriptFile, script);
        string shot = Path.Combine(folder, name + ".png");
        var environment = new Dictionary<string, string?>
        {
            ["RUZUDEZIRU_DEBUGGERCONSOLE"] = "true",
            ["RUZUDEZIRU_LOGVIEWERCIRCLES"] = "1",
        };

        (int exitCode, string output) = DesktopProcess.Run(display, folder, environment,
            "--frames", "90", "--fixed-step", "--screen", width + "x" + height, "--input-script", scriptFile, "--screenshot", shot);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Assert.DoesNotContain("[error]", output);
        Assert.Contains("[AssistDebugMgr]Init AssistConsole", output);
        return (output, PngFile.Decode(File.ReadAllBytes(shot)));
    }

    [Fact]
    public void A_click_on_the_icon_opens_the_full_window_with_its_tabs_and_the_log_page_drawn()
    {
        // the icon's button: at scale 2, 80 x 30 units below the 20-unit title and 5 units of space
        (_, PngFile png) = Run("open", ["30 press 112 " + (height - 100), "31 release 112 " + (height - 100)]);

        // title bar, then the selected "Console" tab in the selected colour, then the log lines' text
        Assert.True(png.Share(new Rect(40f, 24f, 840f, 32f), IsTitleGrey) > 0.6f, "no window title bar");
        Assert.True(png.Share(new Rect(36f, 64f, 136f, 52f), IsSelectedBlue) > 0.5f, "the first tab is not selected");
        (int ink, float span) = png.Ink(new Rect(40f, 200f, 860f, 800f));
        Assert.True(ink > 860 * 800 * 0.02f, "the log page shows almost no text: " + ink + " pixels");
        Assert.True(span > 500f, "the log lines are too narrow: " + span + " px");
    }

    [Fact]
    public void The_icon_shows_first_and_a_circle_around_the_centre_opens_the_log_viewer_over_the_lower_half()
    {
        var script = new List<string> { "40 press 840 1170" };
        for (int i = 1; i <= 18; i++)
        {
            double a = i * Math.PI * 2 / 16;
            script.Add((40 + i) + " move " + (int)(540 + 300 * Math.Cos(a)) + " " + (int)(1170 + 300 * Math.Sin(a)));
        }
        script.Add("59 release 840 1170");

        (_, PngFile png) = Run("viewer", script);

        Assert.True(png.Share(new Rect(36f, 74f, 152f, 52f), p => IsTitleGrey(p) || IsButtonGrey(p) || IsBright(p)) > 0.8f, "no icon button");
        Assert.True(png.Share(new Rect(24f, 1176f, 1030f, 30f), IsTitleGrey) > 0.5f, "no log viewer title");
        (int ink, _) = png.Ink(new Rect(30f, 1300f, 1020f, 1000f));
        Assert.True(ink > 1020 * 1000 * 0.02f, "the log viewer shows almost no text: " + ink + " pixels");
    }

    // the window title bar, (0.22, 0.22, 0.24)
    private static bool IsTitleGrey((byte R, byte G, byte B, byte A) p) => Near(p, 56, 56, 61);

    // a button face, (0.33, 0.33, 0.35)
    private static bool IsButtonGrey((byte R, byte G, byte B, byte A) p) => Near(p, 84, 84, 89);

    // the selected tab, (0.24, 0.42, 0.66)
    private static bool IsSelectedBlue((byte R, byte G, byte B, byte A) p) => Near(p, 61, 107, 168);

    private static bool IsBright((byte R, byte G, byte B, byte A) p) => PngFile.IsBright(p);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b) =>
        Math.Abs(p.R - r) <= 6 && Math.Abs(p.G - g) <= 6 && Math.Abs(p.B - b) <= 6;
}
