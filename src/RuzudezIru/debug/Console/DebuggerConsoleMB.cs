using Engine.DevGui;
using Engine.Profiling;
using Engine.Rendering;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The in-game debugger: a small draggable icon (an "FPS" button in the colour of the worst log level seen) or the
/// full window with the page tree, drawn with the immediate-mode GUI at <see cref="WindowScale"/>. Its 26 pages are
/// registered when it starts; switched off, it neither updates nor draws, and its pages keep their state.
/// </summary>
public sealed partial class DebuggerConsoleMB : GuiComponent
{
    public const string KEY_WIDTH = "Key_DebuggerConsoleMB_Width";
    public const string KEY_HEIGHT = "Key_DebuggerConsoleMB_Height";
    public const string KEY_WINDOW_SCALE = "Key_DebuggerConsoleMB_WindowScale";
    public const string FULL_TITLE = "<b>OrvexFrame Debugger</b>";
    public const string ICON_TITLE = "<b>Debugger</b>";
    public const string CLOSE_TAB = "<b>Close</b>";
    public const float DEFAULT_WINDOW_SCALE = 2f;
    public const float FPS_INTERVAL = 0.5f;

    public static readonly Rect DefaultIconRect = new(10f, 10f, 40f, 30f);
    public static readonly Rect DefaultWindowRect = new(10f, 10f, 450f, 650f);

    /// <summary>The strip at the top of either window by which it is dragged.</summary>
    public static readonly Rect DragRect = new(0f, 0f, float.MaxValue, 25f);

    private readonly Dictionary<DebuggerWindowGroup, (string[] Names, string[] Tabs)> tabCache = new();
    private DebuggerManager? debuggerManager;
    private float windowScale = DEFAULT_WINDOW_SCALE;
    private bool showFullWindow;
    private bool registered;

    static DebuggerConsoleMB() => ProcessState.Register(typeof(DebuggerConsoleMB), static () => Debugger = null);

    /// <summary>The running console; set when one is made.</summary>
    public static DebuggerConsoleMB? Debugger { get; private set; }

    public DebuggerManager? Manager => debuggerManager;

    public FpsCounter FpsCounter { get; } = new(FPS_INTERVAL);

    /// <summary>The records of the log page, shared with it.</summary>
    public ObjectPool<LogNode> LogNodePool { get; } = new();

    public ConsoleWindow ConsoleWindow { get; private set; } = null!;

    public Rect IconRect { get; set; } = DefaultIconRect;

    public Rect WindowRect { get; set; } = DefaultWindowRect;

    /// <summary>Writing it also stores it under <see cref="KEY_WINDOW_SCALE"/>.</summary>
    public float WindowScale
    {
        get => windowScale;
        set
        {
            windowScale = value;
            Engine.Storage.Prefs.SetFloat(KEY_WINDOW_SCALE, value);
        }
    }

    public bool ActiveWindow
    {
        get => debuggerManager?.ActiveWindow ?? false;
        set
        {
            if (debuggerManager != null)
                debuggerManager.ActiveWindow = value;
        }
    }

    public bool ShowFullWindow
    {
        get => showFullWindow;
        set => showFullWindow = value;
    }

    public void SetIsShowFullWindow(bool value) => showFullWindow = value;

    public void RegisterDebuggerWindow(string path, DebuggerWindow window, params object[] args) =>
        debuggerManager?.RegisterDebuggerWindow(path, window, args);

    public bool UnregisterDebuggerWindow(string path) => debuggerManager?.UnregisterDebuggerWindow(path) ?? false;

    public DebuggerWindow? GetDebuggerWindow(string path) => debuggerManager?.GetDebuggerWindow(path);

    public bool SelectDebuggerWindow(string path) => debuggerManager?.SelectDebuggerWindow(path) ?? false;

    /// <summary>Both windows back to their default places and sizes, the scale to 2 (stored).</summary>
    public void ResetLayout()
    {
        IconRect = DefaultIconRect;
        WindowRect = DefaultWindowRect;
        WindowScale = DEFAULT_WINDOW_SCALE;
    }

    public void GetRecentLogs(List<LogNode>? results) => ConsoleWindow.GetRecentLogs(results);

    public void GetRecentLogs(List<LogNode>? results, int count) => ConsoleWindow.GetRecentLogs(results, count);

    protected override void OnCreated()
    {
        Debugger = this;
        debuggerManager = new DebuggerManager { ActiveWindow = true };
        ConsoleWindow = new ConsoleWindow(LogNodePool);
    }

    protected override void OnStarted()
    {
        if (registered)
            return;
        registered = true;
        RegisterPages();
    }

    protected override void OnDestroyed()
    {
        if (Debugger == this)
            Debugger = null;
    }

    protected override void OnFrame()
    {
        debuggerManager?.Update(FrameClock.DeltaTime, FrameClock.UnscaledDeltaTime);
        FpsCounter.Update(FrameClock.DeltaTime, FrameClock.UnscaledDeltaTime);
    }

    /// <summary>The 26 pages in tab order; each page's Initialize runs as it is registered.</summary>
    private void RegisterPages()
    {
        RegisterDebuggerWindow("Console", ConsoleWindow);
        RegisterDebuggerWindow("GM/Frame", new GMCommandWindow(GMCommandWindow.FRAME_CLASS));
        RegisterDebuggerWindow("GM/Logic", new GMCommandWindow(GMCommandWindow.LOGIC_CLASS));
        RegisterDebuggerWindow("GM/Game", new GMCommandWindow(GMCommandWindow.GAME_CLASS));
        RegisterDebuggerWindow("Information/System", new SystemInformationWindow());
        RegisterDebuggerWindow("Information/Environment", new EnvironmentInformationWindow());
        RegisterDebuggerWindow("Information/Screen", new ScreenInformationWindow());
        RegisterDebuggerWindow("Information/Graphics", new GraphicsInformationWindow());
        RegisterDebuggerWindow("Information/Other/Scene", new SceneInformationWindow());
        RegisterDebuggerWindow("Information/Other/Path", new PathInformationWindow());
        RegisterDebuggerWindow("Information/Other/Time", new TimeInformationWindow());
        RegisterDebuggerWindow("Information/Other/Quality", new QualityInformationWindow());
        RegisterDebuggerWindow("Information/Other/Web Player", new WebPlayerInformationWindow());
        RegisterDebuggerWindow("Profiler/Summary", new ProfilerInformationWindow());
        RegisterDebuggerWindow("Profiler/Memory/Summary", new RuntimeMemorySummaryWindow());
        RegisterDebuggerWindow("Profiler/Memory/All", new RuntimeMemoryInformationWindow(null));
        foreach (ObjectKind kind in MemoryPageKinds)
            RegisterDebuggerWindow("Profiler/Memory/" + RuntimeMemoryInformationWindow.TypeNameOf(kind), new RuntimeMemoryInformationWindow(kind));
        RegisterDebuggerWindow("Other/Settings", new SettingsWindow());
    }

    /// <summary>The asset kinds of the memory pages, in tab order.</summary>
    public static readonly System.Collections.Immutable.ImmutableArray<ObjectKind> MemoryPageKinds =
    [
        ObjectKind.Texture, ObjectKind.Mesh, ObjectKind.Material, ObjectKind.Shader, ObjectKind.AnimationClip,
        ObjectKind.AudioClip, ObjectKind.Font, ObjectKind.TextAsset, ObjectKind.DataAsset,
    ];
}
