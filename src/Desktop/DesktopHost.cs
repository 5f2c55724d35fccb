using Desktop.Input;
using Engine.Hosting;
using Engine.Platform;
using Engine.Timing;
using OrvexCore;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// The desktop window and its frame pump: opens a portrait window showing the virtual screen letterboxed, feeds
/// window events to the engine as notices and runs engine frames at the engine's target frame rate.
/// Main thread only.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>The window before the monitor is known, and where nothing tells its size.</summary>
    public const int WINDOW_WIDTH = 540;
    public const int WINDOW_HEIGHT = 960;
    public const string TITLE = "RuzudezIru";

    /// <summary>Seconds every frame advances with a fixed step.</summary>
    public const float FIXED_STEP = 1f / 60f;

    private readonly EngineHost host;
    private readonly IFrameRenderer renderer;
    private readonly WindowStateTracker windowState = new();
    private VirtualScreen? screen;
    private RaylibInputFeed? inputFeed;
    private bool windowOpen;
    private int appliedFrameRate = int.MinValue;
    private int appliedVSync;
    private byte[]? lastFrame;

    public DesktopHost(EngineHost host, IFrameRenderer renderer)
    {
        this.host = host;
        this.renderer = renderer;
    }

    /// <summary>
    /// Opens the window and the virtual screen of <paramref name="screenWidth"/> x <paramref name="screenHeight"/>
    /// pixels. The window takes the virtual screen's aspect, as large as fits the monitor's work area and at most
    /// half the virtual size (<see cref="WindowFit"/>), centred there. Throws <see cref="InvalidOperationException"/>
    /// when no window can be opened. The first frame, drawn here before the engine boots, shows the loading screen's
    /// background. <paramref name="displayCheck"/> is the display check begun earlier (see <see cref="BeginDisplayCheck"/>);
    /// without it the check runs now.
    /// </summary>
    public void Open(int screenWidth, int screenHeight, Task<IDisposable?>? displayCheck = null)
    {
        MonitorArea? workArea;
        // the check's own connection stays open until the window library has made its own; a failed check throws here
        using (IDisposable? display = displayCheck?.GetAwaiter().GetResult() ?? DisplayCheck.EnsureUsable())
        {
            workArea = display is XDisplayConnection x ? X11WorkArea.Read(x) : null;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // the game runs on while minimised; without this the library stops the loop until restore. Hidden
            // until it has its size, so it never shows at the wrong one
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
            Raylib.InitWindow(WINDOW_WIDTH, WINDOW_HEIGHT, TITLE);
        }
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("could not open a window (is OpenGL 3.3 available?)");
        windowOpen = true;
        DescribeGraphics(host.Graphics);
        FitWindow(screenWidth, screenHeight, workArea);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Escape is a game key, not a way out
        Raylib.SetExitKey(KeyboardKey.Null);
        // the first frame, before the engine boots: the loading screen's background
        Raylib.BeginDrawing();
        Raylib.ClearBackground(VirtualScreen.Bars);
        int windowWidth = Raylib.GetScreenWidth(), windowHeight = Raylib.GetScreenHeight();
        ViewportRect fit = Letterbox.Fit(screenWidth, screenHeight, windowWidth, windowHeight);
        if (fit.Width > 0f)
            LaunchScreen.Draw(host.Options.ResourcesRoot ?? "", new FrameTarget(windowWidth, windowHeight, fit));
        Raylib.EndDrawing();
        Timeline?.FrameDrawn();
        screen = new VirtualScreen(screenWidth, screenHeight, target => renderer.Render(host, target));
        inputFeed = new RaylibInputFeed(screenWidth, screenHeight);
        // the framework's screenshot manager reads this window's frames
        ScreenCapture = new DesktopScreenCapture(screen, host.Platform.PersistentDataPath);
        ScreenshotMgr.ScreenCapture = ScreenCapture;
    }

    /// <summary>
    /// Starts the display check (the X display and its OpenGL 3.3, most of it the system's GL driver loading) on a
    /// worker, so it runs while the rest of the start-up does; <see cref="Open"/> waits for it and reports its failure.
    /// </summary>
    public static Task<IDisposable?> BeginDisplayCheck() => Task.Run(DisplayCheck.EnsureUsable);

    /// <summary>Sizes and centres the window in the current monitor's part of the work area (the whole monitor without one).</summary>
    private static void FitWindow(int screenWidth, int screenHeight, MonitorArea? workArea)
    {
        int monitor = Raylib.GetCurrentMonitor();
        System.Numerics.Vector2 at = Raylib.GetMonitorPosition(monitor);
        var monitorArea = new MonitorArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (monitorArea.Width <= 0 || monitorArea.Height <= 0)
            return;
        MonitorArea area = (workArea is MonitorArea w ? monitorArea.Intersect(w) : null) ?? monitorArea;
        (int width, int height) = WindowFit.Size(screenWidth, screenHeight, area.Width, area.Height);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(area.X + (area.Width - width) / 2, area.Y + Math.Max(0, (area.Height - height) / 2));
        // the size the window library reports back, which is what the window got
        EngineLog.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "[DesktopHost]Window {0}x{1} for the {2}x{3} screen, in a {4}x{5} {6}", Raylib.GetScreenWidth(), Raylib.GetScreenHeight(),
            screenWidth, screenHeight, area.Width, area.Height, workArea != null ? "work area" : "monitor"));
    }

    /// <summary>The window's screen capture, made by <see cref="Open"/>; null before.</summary>
    public IScreenCapture? ScreenCapture { get; private set; }

    /// <summary>
    /// Runs frames until the engine has quit. The close button, or reaching <paramref name="frameLimit"/> frames,
    /// asks the engine to quit; the frame that handles the request (running the quitting hooks and saving
    /// preferences) is the last one, so a limit of N runs exactly N frames. Returns the frames run.
    /// </summary>
    public int Run(int? frameLimit)
    {
        VirtualScreen target = screen ?? throw new InvalidOperationException("Open the window before running frames");
        bool quitAsked = false;
        int frames = 0;
        while (!host.HasQuit)
        {
            ApplyFrameSettings();
            if (!quitAsked && (Raylib.WindowShouldClose() || frames + 1 >= frameLimit))
            {
                // the quit tears the game down within this frame: the picture of the last played frame is read now
                // and written once the quit has saved the game
                if (CaptureLastFrame && frames > 0)
                    lastFrame = target.CapturePng();
                quitAsked = true;
                host.RequestQuit();
            }
            windowState.Sample(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), host);
            inputFeed?.Sample(host.Input.Next);
            Script?.Apply(frames, host.Input.Next);
            float delta = Raylib.GetFrameTime();
            if (FixedStepClock != null)
            {
                delta = FIXED_STEP;
                FixedStepClock.Advance(delta);
            }
            Budget?.BeginFrame();
            host.Frame(delta);
            Budget?.EndLogic();
            Draw(target);
            Timeline?.FrameDrawn();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// With a clock set, every frame advances exactly <see cref="FIXED_STEP"/> of game time and of this clock (the
    /// engine's real clock), whatever the wall clock did; null follows the wall clock.
    /// </summary>
    public ManualRealClock? FixedStepClock { get; set; }

    /// <summary>Reports the first frame and the first board that takes touches (<c>--stats</c>); null reports nothing.</summary>
    public StartupTimeline? Timeline { get; set; }

    /// <summary>Times each frame's parts (<c>--stats</c>); null measures nothing.</summary>
    public FrameBudget? Budget { get; set; }

    /// <summary>Scripted mouse steps that replace the device's pointer; null uses the device.</summary>
    public InputScript? Script { get; set; }

    /// <summary>When set, <see cref="Run"/> keeps the picture of the last frame before the quit for <see cref="SaveScreenshot"/>.</summary>
    public bool CaptureLastFrame { get; set; }

    /// <summary>
    /// Writes, as a PNG at the virtual screen size, the frame <see cref="Run"/> kept (see <see cref="CaptureLastFrame"/>),
    /// else the last frame drawn. Throws <see cref="IOException"/> when it cannot.
    /// </summary>
    public void SaveScreenshot(string path)
    {
        VirtualScreen target = screen ?? throw new InvalidOperationException("no frame was drawn");
        VirtualScreen.WritePng(path, lastFrame ?? target.CapturePng());
    }

    public void Dispose()
    {
        if (ScreenCapture != null && ScreenshotMgr.ScreenCapture == ScreenCapture)
            ScreenshotMgr.ScreenCapture = null;
        ScreenCapture = null;
        screen?.Dispose();
        screen = null;
        if (windowOpen)
            Raylib.CloseWindow();
        windowOpen = false;
    }

    private void Draw(VirtualScreen target)
    {
        Raylib.BeginDrawing();
        target.DrawToWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Budget?.EndFrame();
        Raylib.EndDrawing();
    }

    /// <summary>What the window library tells of the graphics device: the API and its version.</summary>
    private static void DescribeGraphics(Engine.Platform.GraphicsFacts facts)
    {
        facts.DeviceType = "OpenGLCore";
        facts.DeviceVersion = Rlgl.GetVersion() switch
        {
            GlVersion.OpenGl11 => "OpenGL 1.1",
            GlVersion.OpenGl21 => "OpenGL 2.1",
            GlVersion.OpenGl33 => "OpenGL 3.3",
            GlVersion.OpenGl43 => "OpenGL 4.3",
            GlVersion.OpenGlEs20 => "OpenGL ES 2.0",
            _ => "OpenGL",
        };
    }

    private void ApplyFrameSettings()
    {
        int rate = host.Clock.TargetFrameRate;
        if (rate != appliedFrameRate)
        {
            // 0 tells the library to run unthrottled, which is what the engine's -1 means
            Raylib.SetTargetFPS(rate > 0 ? rate : 0);
            appliedFrameRate = rate;
        }
        int vSync = host.Clock.VSyncCount > 0 ? 1 : 0;
        if (vSync != appliedVSync)
        {
            if (vSync > 0)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            appliedVSync = vSync;
        }
    }
}
