/*
 * Draws the debugger page about the screen. Size, density, full-screen state and safe area come
 * from the current ScreenInfo, the sleep timeout comes from the engine settings, and the remaining
 * rows are constants. Without a current screen the page still draws, with zeros and "False" in
 * place of the missing facts.
 */
using Engine.DevGui;
using Engine.Platform;
using Engine.Rendering;

namespace OrvexCore;

public sealed class ScreenInformationWindow : InformationWindow
{
    protected override string Title => "<b>Screen Information</b>";

    /// <summary>"System Setting" for -2, "Never Sleep" for -1, else the seconds.</summary>
    public static string SleepTimeoutText(int timeout) => timeout switch
    {
        EngineSettings.SLEEP_SYSTEM => "System Setting",
        EngineSettings.SLEEP_NEVER => "Never Sleep",
        _ => timeout.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    protected override void DrawRows(Gui gui)
    {
        ScreenInfo? screen = ScreenInfo.Current;
        // Without a screen both sizes are 0, and the resolution text becomes "0 x 0 @ 0Hz".
        int w = screen?.Width ?? 0, h = screen?.Height ?? 0;
        // the refresh rate is the device's; a desktop host does not report it
        string resolution = TextFormatter.Format("{0} x {1} @ {2}Hz", w, h, 0);
        bool fullScreen = screen?.FullScreen ?? false;
        DrawItem(gui, "Current Resolution", resolution);
        DrawItem(gui, "Screen Width", Text(w));
        DrawItem(gui, "Screen Height", Text(h));
        DrawItem(gui, "Screen DPI", F2(screen?.Dpi ?? 0f));
        // Derived from the size alone: 1080 x 1920 gives "Portrait" and 1920 x 1080
        // "LandscapeLeft". A square screen, and the 0 x 0 of a missing one, count as "Portrait".
        DrawItem(gui, "Screen Orientation", h >= w ? "Portrait" : "LandscapeLeft");
        DrawItem(gui, "Is Full Screen", Text(fullScreen));
        DrawItem(gui, "Full Screen Mode", fullScreen ? "FullScreenWindow" : "Windowed");
        DrawItem(gui, "Sleep Timeout", SleepTimeoutText(EngineSettings.Current.SleepTimeout));
        DrawItem(gui, "Brightness", F2(1f));
        DrawItem(gui, "Cursor Visible", Text(true));
        DrawItem(gui, "Cursor Lock State", "None");
        DrawItem(gui, "Auto Landscape Left", Text(false));
        DrawItem(gui, "Auto Landscape Right", Text(false));
        DrawItem(gui, "Auto Portrait", Text(false));
        DrawItem(gui, "Auto Portrait Upside Down", Text(false));
        DrawItem(gui, "Safe Area", (screen?.SafeArea ?? default).ToString());
        DrawItem(gui, "Cutouts", "");
        // Repeats the current resolution as the only entry.
        DrawItem(gui, "Support Resolutions", resolution);
    }
}
