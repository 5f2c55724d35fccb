using System.Numerics;
using Engine.DevGui;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// The on-screen log viewer: keeps the latest log lines while it lives and opens or closes when the pointer draws
/// <see cref="GestureCount"/> full circles around the screen centre, or on <see cref="Toggle"/>. It watches the
/// pointer only while its object is active (logging on); it starts closed. Open, it shows its lines in a window
/// over the lower half of the screen, newest last, with a button that closes it.
/// </summary>
public sealed class LogViewer : GuiComponent
{
    public const string OBJECT_NAME = "[LogViewer]";
    public const int MAX_LINES = 200;

    public const string TITLE = "<b>Log</b>";
    public const string CLOSE = "Close";

    private const float full_turn = MathF.PI * 2f;
    private const int window_id = 7;

    private readonly Queue<string> lines = new(MAX_LINES);
    private LogListener? listener;
    private Vector2 center;
    private Vector2 lastPoint;
    private bool tracking;
    private float sweptAngle;
    private int circles;
    private bool open;
    private Vector2 scroll;

    /// <summary>Full circles needed to open or close the viewer; at least 1.</summary>
    public int GestureCount { get; set; } = 10;

    /// <summary>Whether the viewer is open (shown).</summary>
    public bool IsActive => open;

    /// <summary>A copy of the kept lines, oldest first (lines may arrive from any thread).</summary>
    public string[] GetLines()
    {
        lock (lines)
            return [.. lines];
    }

    public void Toggle() => open = !open;

    public void Show() => open = true;

    public void Hide() => open = false;

    /// <summary>
    /// One pointer sample in screen pixels around <paramref name="screenCenter"/>; <paramref name="down"/> false
    /// ends the drag and forgets a part-drawn circle. A full turn in either direction counts as a circle.
    /// </summary>
    public void TrackPointer(Vector2 position, Vector2 screenCenter, bool down)
    {
        if (!down)
        {
            tracking = false;
            sweptAngle = 0f;
            return;
        }
        if (!tracking)
        {
            tracking = true;
            center = screenCenter;
            lastPoint = position;
            return;
        }
        sweptAngle += SignedAngle(lastPoint - center, position - center);
        lastPoint = position;
        if (MathF.Abs(sweptAngle) < full_turn)
            return;
        sweptAngle = 0f;
        circles++;
        if (circles < Math.Max(1, GestureCount))
            return;
        circles = 0;
        Toggle();
    }

    protected override void OnFrame()
    {
        IAppDisplay display = AppDisplay.Current;
        var center = new Vector2(display.ScreenWidth * 0.5f, display.ScreenHeight * 0.5f);
        TrackPointer(GameInput.MousePosition, center, GameInput.GetMouseButton(0));
        if (GameInput.GetKeyDown(KeyCode.F12))
            Toggle();
    }

    protected override void OnGui(Gui gui)
    {
        if (!open)
            return;
        // the window keeps its text readable on tall screens: one GUI unit per 1280th of the height, at least a pixel
        gui.Scale = Math.Max(1f, gui.ScreenHeight / AppConst.DesignResolution.Height);
        float w = gui.ScreenWidth, h = gui.ScreenHeight;
        gui.BeginWindow(window_id, new Rect(5f, h * 0.5f, w - 10f, h * 0.5f - 5f), TITLE);
        if (gui.Button(CLOSE, 0f, 30f))
            open = false;
        scroll.Y = float.MaxValue;
        scroll = gui.BeginScrollView(scroll);
        string[] shown = GetLines();
        foreach (string line in shown)
            gui.Label(line, richText: false);
        gui.EndScrollView();
        gui.EndWindow();
    }

    protected override void OnCreated()
    {
        listener = OnLog;
        EngineLog.Logger.AddListener(listener);
    }

    protected override void OnDestroyed()
    {
        if (listener != null)
            EngineLog.Logger.RemoveListener(listener);
        listener = null;
    }

    private void OnLog(LogLevel level, string message, string stackTrace)
    {
        lock (lines)
        {
            if (lines.Count == MAX_LINES)
                lines.Dequeue();
            lines.Enqueue(message);
        }
    }

    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        if (from == Vector2.Zero || to == Vector2.Zero)
            return 0f;
        return MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
    }
}
