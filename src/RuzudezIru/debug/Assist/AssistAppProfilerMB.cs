using Engine.DevGui;
using Engine.Platform;
using Engine.Profiling;
using Engine.Rendering;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The performance overlay near the bottom-left of the screen: frames per second and memory, refreshed once a second
/// (the wait restarts at every refresh), green until an error or exception is logged on any thread while it is on,
/// then red for the rest of the run.
/// </summary>
public sealed class AssistAppProfilerMB : GuiComponent
{
    public const float OFFSET_X = 50f;
    public const float OFFSET_Y = 10f;
    public const float UPDATE_INTERVAL = 1f;

    private static int fontSize;

    private readonly LogListener listener;
    private volatile bool sawError;
    private bool listening;
    private float elapsed;

    public AssistAppProfilerMB() => listener = OnLog;

    static AssistAppProfilerMB() => ProcessState.Register(typeof(AssistAppProfilerMB), static () => fontSize = 0);

    /// <summary>The screen's height over the design height, times 20; taken once.</summary>
    public static int FontSize
    {
        get
        {
            if (fontSize == 0)
            {
                float height = ScreenInfo.Current?.Height ?? AppConst.DesignResolution.Height;
                fontSize = Math.Max(1, (int)(height / AppConst.DesignResolution.Height * 20f));
            }
            return fontSize;
        }
    }

    public bool allowDebugging = true;

    /// <summary>The last text shown; refreshed once a second.</summary>
    public string Text { get; private set; } = "";

    public Color TextColor => sawError ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 1f, 0f, 1f);

    /// <summary>"FPS:n 总内存aM-占用bM 堆内存cM-占用dM": rounded frames per second and whole megabytes.</summary>
    public static string Format(float smoothDeltaTime, in MemoryStats m) =>
        "FPS:" + (smoothDeltaTime > 0f ? 1f / smoothDeltaTime : 0f).ToString("F0", System.Globalization.CultureInfo.InvariantCulture)
        + " 总内存" + Mb(m.TotalReserved) + "-占用" + Mb(m.TotalAllocated)
        + " 堆内存" + Mb(m.ManagedHeapSize) + "-占用" + Mb(m.ManagedUsed);

    protected override void OnStarted()
    {
        if (!allowDebugging || listening)
            return;
        listening = true;
        EngineLog.Logger.AddListener(listener);
    }

    protected override void OnDestroyed()
    {
        if (listening)
            EngineLog.Logger.RemoveListener(listener);
        listening = false;
    }

    protected override void OnFrame()
    {
        elapsed += FrameClock.DeltaTime;
        if (elapsed < UPDATE_INTERVAL)
            return;
        Text = Format(FrameClock.SmoothDeltaTime, Profiler.ReadMemory());
        elapsed = 0f;
    }

    protected override void OnGui(Gui gui)
    {
        float size = FontSize;
        gui.Label(new Rect(OFFSET_X, gui.ScreenHeight - (OFFSET_Y + size), gui.ScreenWidth, 100f), Text, TextColor, size);
    }

    private void OnLog(LogLevel level, string message, string stackTrace)
    {
        if (level is LogLevel.Error or LogLevel.Exception && Enabled)
            sawError = true;
    }

    private static string Mb(long bytes) => (bytes / 1048576L).ToString(System.Globalization.CultureInfo.InvariantCulture) + "M";
}
