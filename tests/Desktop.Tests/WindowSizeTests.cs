using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Desktop.Tests;

/// <summary>
/// The window the executable opens, on a private 1280x1024 display: the virtual screen's aspect (no side bars), as
/// large as the monitor's work area allows, never more than half the virtual screen.
/// </summary>
public sealed partial class WindowSizeTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-size-" + Guid.NewGuid().ToString("N"));

    public WindowSizeTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1080, 2340, 0, 0, 0, 0, 454, 984)]          // no window manager: the monitor, less the title bar
    [InlineData(1080, 2340, 0, 30, 1280, 900, 396, 860)]    // a panel at the top and one at the bottom
    [InlineData(1080, 1920, 0, 0, 0, 0, 540, 960)]          // 9:16: exactly half
    [InlineData(360, 640, 0, 0, 0, 0, 180, 320)]            // a small screen: half of it, not the whole monitor
    public void The_window_has_the_screens_aspect_and_fills_the_work_area_up_to_half_the_screen(
        int screenWidth, int screenHeight, int areaX, int areaY, int areaWidth, int areaHeight, int width, int height)
    {
        using XvfbServer xvfb = XvfbServer.Start("-noreset");
        if (areaWidth > 0)
            SetWorkArea(xvfb.Display, areaX, areaY, areaWidth, areaHeight);

        (int exitCode, string output) = DesktopProcess.Run(new DesktopLaunch(xvfb.Display, folder),
            "--frames", "3", "--screen", screenWidth + "x" + screenHeight);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        Match line = WindowLine().Match(output);
        Assert.True(line.Success, "no window line\n" + output);
        Assert.Equal((width, height), (Int(line.Groups[1]), Int(line.Groups[2])));
        Assert.Equal(areaWidth > 0 ? "work area" : "monitor", line.Groups[3].Value);
        Assert.True(Math.Abs(width * screenHeight - height * screenWidth) < screenHeight, "not the screen's aspect");
    }

    [Fact]
    public void A_landscape_screen_is_refused_with_one_line()
    {
        using XvfbServer xvfb = XvfbServer.Start("-noreset");

        (int exitCode, string output) = DesktopProcess.Run(new DesktopLaunch(xvfb.Display, folder), "--screen", "1920x1080");

        Assert.Equal(2, exitCode);
        Assert.Equal("RuzudezIru: --screen 1920x1080 is landscape; the game is portrait, so give a width no larger than the height (see --help)",
            output.Trim());
    }

    private static int Int(Group g) => int.Parse(g.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\[DesktopHost\]Window (\d+)x(\d+) for the \d+x\d+ screen, in a \d+x\d+ (work area|monitor)")]
    private static partial Regex WindowLine();

    // what a window manager announces: the first desktop's free rectangle on the root window
    private static void SetWorkArea(string display, int x, int y, int width, int height)
    {
        IntPtr dpy = XOpenDisplay(display);
        Assert.True(dpy != IntPtr.Zero, "cannot open " + display);
        try
        {
            IntPtr atom = XInternAtom(dpy, "_NET_WORKAREA", false);
            nint[] values = [x, y, width, height];
            XChangeProperty(dpy, XDefaultRootWindow(dpy), atom, xa_cardinal, 32, 0, values, values.Length);
            XSync(dpy, false);
        }
        finally
        {
            _ = XCloseDisplay(dpy);
        }
    }

    private const nint xa_cardinal = 6;

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XDefaultRootWindow(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(IntPtr display, IntPtr window, IntPtr property, nint type, int format, int mode, nint[] data, int count);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, bool discard);
}
