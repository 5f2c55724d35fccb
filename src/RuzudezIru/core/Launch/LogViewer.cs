using System.Numerics;
using Engine.Input;
using Engine.Platform;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The on-screen log viewer: keeps the latest log lines while it lives and opens or closes when the pointer draws
/// <see cref="GestureCount"/> full circles around the screen centre, or on <see cref="Toggle"/>. It watches the
/// pointer only while its object is active (logging on); it starts closed.
/// </summary>
public sealed class LogViewer : Component
{
    public const string OBJECT_NAME = "[LogViewer]";
    public const int MAX_LINES = 200;

    private const float full_turn = MathF.PI * 2f;

    private readonly Queue<string> lines = new(MAX_LINES);
    private LogListener? listener;
    private Vector2 center;
    private Vector2 lastPoint;
    private bool tracking;
    private float sweptAngle;
    private int circles;
    private bool open;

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
