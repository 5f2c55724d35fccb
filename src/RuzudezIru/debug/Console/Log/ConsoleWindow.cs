/*
 * Captures log messages into a bounded queue of pooled records and draws them as a selectable list
 * above a detail pane. Initialize hooks the listener to the engine's logger, and from then on
 * OnLogMessageReceived fills the queue, whether or not the page is drawn. OnDraw recounts the
 * levels, applies the toggles, lets DrawList settle the selected record and then has DrawDetail
 * show it. A row's formatted text is stored on its record, so a redraw formats again only after a
 * colour change or when the record is reused.
 */
using System.Numerics;
using Engine.DevGui;
using Engine.Platform;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>
/// The console's log page: keeps the last <see cref="MaxLine"/> messages logged on the main thread (from its
/// <see cref="Initialize"/> to its <see cref="Shutdown"/>, also while the console is off) and shows them filtered by
/// level and coloured, with the selected one's stack trace and a copy button. An assert counts as an error.
/// Main thread only.
/// </summary>
public sealed class ConsoleWindow : DebuggerWindow
{
    public const string RESULTS_INVALID = "Results is invalid.";
    public const string COUNT_INVALID = "Count is invalid.";

    private const float detail_height = 100f;

    private readonly ObjectPool<LogNode> pool;
    private readonly Queue<LogNode> logNodes = new();
    /// <summary>
    /// One delegate instance is kept so that Shutdown removes exactly what Initialize added.
    /// </summary>
    private readonly LogListener listener;
    private LogNode? selectedNode;
    private Vector2 logScrollPosition;
    private Vector2 stackScrollPosition;
    private bool subscribed;

    public ConsoleWindow(ObjectPool<LogNode> pool)
    {
        this.pool = pool;
        listener = OnLogMessageReceived;
    }

    public bool LockScroll { get; set; } = true;

    /// <summary>
    /// Read when a message arrives, so a lower value trims nothing until then: with 100 queued and
    /// the limit set to 40, the next message makes 101 and 61 are released.
    /// </summary>
    public int MaxLine { get; set; } = 100;

    public bool InfoFilter { get; set; } = true;

    public bool WarningFilter { get; set; } = true;

    public bool ErrorFilter { get; set; } = true;

    public bool FatalFilter { get; set; } = true;

    public Color InfoColor { get; set; } = Color.FromBytes(255, 255, 255);

    public Color WarningColor { get; set; } = Color.FromBytes(255, 235, 4);

    public Color ErrorColor { get; set; } = Color.FromBytes(255, 0, 0);

    public Color FatalColor { get; set; } = Color.FromBytes(178, 51, 51);

    /// <summary>
    /// Like the other three counts, holds the result of the last RefreshCount, not a live figure.
    /// </summary>
    public int InfoCount { get; private set; }

    public int WarningCount { get; private set; }

    public int ErrorCount { get; private set; }

    public int FatalCount { get; private set; }

    /// <summary>Messages queued now, oldest first.</summary>
    public int Count => logNodes.Count;

    /// <summary>
    /// Changes only while the list is drawn, so after ClearLogs it still returns the old record
    /// until the next draw.
    /// </summary>
    public LogNode? SelectedNode => selectedNode;

    public void Initialize(params object[] args)
    {
        // Without this guard a second Initialize could hook the listener twice and queue each
        // message twice.
        if (!subscribed)
            EngineLog.Logger.AddListener(listener);
        subscribed = true;
        LockScroll = InfoFilter = WarningFilter = ErrorFilter = FatalFilter = true;
    }

    public void Shutdown()
    {
        // Unhooked before the queue is emptied, so nothing logged afterwards lands in it.
        EngineLog.Logger.RemoveListener(listener);
        subscribed = false;
        ClearLogs();
    }

    public void OnEnter()
    {
    }

    public void OnLeave()
    {
    }

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    /// <summary>Empties the queue; the records are dropped, not pooled.</summary>
    public void ClearLogs() => logNodes.Clear();

    /// <summary>
    /// Recounts the whole queue and ignores the filters, so a hidden level still shows its number
    /// on its toggle.
    /// </summary>
    public void RefreshCount()
    {
        InfoCount = WarningCount = ErrorCount = FatalCount = 0;
        foreach (LogNode node in logNodes)
        {
            switch (node.LogType)
            {
                case LogLevel.Info: InfoCount++; break;
                case LogLevel.Warning: WarningCount++; break;
                case LogLevel.Error: ErrorCount++; break;
                case LogLevel.Exception: FatalCount++; break;
            }
        }
    }

    /// <summary>Every queued record, oldest first, replacing what <paramref name="results"/> held.</summary>
    public void GetRecentLogs(List<LogNode>? results)
    {
        if (results == null)
        {
            LogUtil.LogError(RESULTS_INVALID);
            return;
        }
        results.Clear();
        // Copies references, not records: one that later goes back to the pool can be overwritten
        // while the caller's list still holds it.
        results.AddRange(logNodes);
    }

    /// <summary>The newest <paramref name="count"/> records (all when fewer), oldest first.</summary>
    public void GetRecentLogs(List<LogNode>? results, int count)
    {
        if (results == null)
        {
            LogUtil.LogError(RESULTS_INVALID);
            return;
        }
        if (count <= 0)
        {
            LogUtil.LogError(COUNT_INVALID);
            return;
        }
        results.Clear();
        // With 10 queued and a count of 3, the first 7 are skipped and the last 3 added; with a
        // count of 20 the difference is negative, so nothing is skipped.
        int skip = Math.Max(0, logNodes.Count - count);
        foreach (LogNode node in logNodes)
        {
            if (skip-- > 0)
                continue;
            results.Add(node);
        }
    }

    /// <summary>"&lt;color=#rrggbbaa&gt;[HH:mm:ss.fff][frame] message&lt;/color&gt;", the time in the device's zone.</summary>
    public string GetLogString(LogNode node)
    {
        Color colour = GetLogStringColor(node.LogType);
        // The colour is part of the check because it is written into the text; LogNode.Create
        // clears the text, so a reused record can't show its former message.
        if (node.ShownText != null && node.ShownColor == colour)
            return node.ShownText;
        (byte r, byte g, byte b, byte a) = colour.ToBytes();
        node.ShownColor = colour;
        // Two hex digits per channel keep the tag's length fixed: 255, 235, 4 gives ffeb04,
        // followed by the alpha.
        return node.ShownText = TextFormatter.Format("<color=#{0}{1}{2}{3}>[{4}][{5}] {6}</color>",
            r.ToString("x2"), g.ToString("x2"), b.ToString("x2"), a.ToString("x2"),
            DateTimeUtil.ToLocal(node.LogTime).ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture),
            node.LogFrameCount, node.LogMessage);
    }

    public Color GetLogStringColor(LogLevel level) => level switch
    {
        LogLevel.Info => InfoColor,
        LogLevel.Warning => WarningColor,
        LogLevel.Error => ErrorColor,
        LogLevel.Exception => FatalColor,
        _ => Color.White,
    };

    /// <summary>Queues the message (an assert as an error) and drops the oldest past <see cref="MaxLine"/>; other threads' messages are not kept.</summary>
    public void OnLogMessageReceived(LogLevel level, string message, string stackTrace)
    {
        // Checked before anything is touched, because the queue is used without a lock.
        if (!PlatformInfo.IsMainThread)
            return;
        // Folded here so that counting, filtering and colouring need no case for asserts.
        if (level == LogLevel.Assert)
            level = LogLevel.Error;
        logNodes.Enqueue(LogNode.Create(pool, level, message, stackTrace));
        // A loop, not a single removal, since MaxLine may have been lowered by more than one.
        while (logNodes.Count > MaxLine)
            pool.Release(logNodes.Dequeue());
    }

    public void OnDraw(Gui gui)
    {
        RefreshCount();
        gui.BeginHorizontal();
        if (gui.Button("Clear All", 100f))
            ClearLogs();
        LockScroll = gui.Toggle(LockScroll, "Lock Scroll", 90f);
        gui.FlexibleSpace();
        InfoFilter = gui.Toggle(InfoFilter, TextFormatter.Format("Info ({0})", InfoCount), 90f);
        WarningFilter = gui.Toggle(WarningFilter, TextFormatter.Format("Warning ({0})", WarningCount), 90f);
        ErrorFilter = gui.Toggle(ErrorFilter, TextFormatter.Format("Error ({0})", ErrorCount), 90f);
        FatalFilter = gui.Toggle(FatalFilter, TextFormatter.Format("Fatal ({0})", FatalCount), 90f);
        gui.EndHorizontal();
        // Must precede DrawDetail, which shows the selection this call settles.
        DrawList(gui);
        DrawDetail(gui);
    }

    private void DrawList(Gui gui)
    {
        // Height kept free for the detail pane below: its fixed scroll area, its box padding and
        // the gaps. The list takes what remains, less its own padding, but at least one line.
        float reserve = detail_height + 2f * GuiSkin.BOX_PADDING + 4f * GuiSkin.SPACING;
        float height = float.IsPositiveInfinity(gui.AvailableHeight) ? 0f : Math.Max(GuiSkin.LINE_HEIGHT, gui.AvailableHeight - reserve - 2f * GuiSkin.BOX_PADDING);
        gui.BeginVertical(boxed: true);
        if (LockScroll)
            logScrollPosition.Y = float.MaxValue;
        logScrollPosition = gui.BeginScrollView(logScrollPosition, height);
        bool selectedShown = false;
        foreach (LogNode node in logNodes)
        {
            if (!IsShown(node.LogType))
                continue;
            // The toggles act as a radio group. A click below the selected row replaces the
            // selection when the loop gets there; a click above replaces it first, so the old row
            // is then drawn as off.
            if (!gui.Toggle(selectedNode == node, GetLogString(node)))
                continue;
            selectedShown = true;
            if (selectedNode != node)
            {
                selectedNode = node;
                // Another record's trace opens at its top, not where the previous one was left.
                stackScrollPosition = Vector2.Zero;
            }
        }
        gui.EndScrollView();
        gui.EndVertical();
        // the selection was clicked off, filtered out or dropped from the queue
        if (!selectedShown)
            selectedNode = null;
    }

    private void DrawDetail(Gui gui)
    {
        // The box and scroll view are drawn even with nothing selected, so the layout keeps its
        // height.
        gui.BeginVertical(boxed: true);
        stackScrollPosition = gui.BeginScrollView(stackScrollPosition, detail_height);
        if (selectedNode != null)
        {
            (byte r, byte g, byte b, byte a) = GetLogStringColor(selectedNode.LogType).ToBytes();
            gui.BeginHorizontal();
            gui.Label(TextFormatter.Format("<color=#{0}{1}{2}{3}><b>{4}</b></color>",
                r.ToString("x2"), g.ToString("x2"), b.ToString("x2"), a.ToString("x2"), selectedNode.LogMessage),
                Math.Max(0f, gui.AvailableWidth - 60f - GuiSkin.SPACING));
            if (gui.Button("COPY", 60f, 30f))
                SystemClipboard.SetText(CopyText(selectedNode));
            gui.EndHorizontal();
            // Rich text is off so that angle brackets in a trace, as in List<int>, are not read as
            // tags.
            gui.Label(selectedNode.StackTrace, richText: false);
        }
        gui.EndScrollView();
        gui.EndVertical();
    }

    /// <summary>The message, an empty line, then the stack trace.</summary>
    public static string CopyText(LogNode node) =>
        TextFormatter.Format("{0}{2}{2}{1}", node.LogMessage, node.StackTrace, Environment.NewLine);

    /// <summary>
    /// A level without a filter of its own is shown.
    /// </summary>
    private bool IsShown(LogLevel level) => level switch
    {
        LogLevel.Info => InfoFilter,
        LogLevel.Warning => WarningFilter,
        LogLevel.Error => ErrorFilter,
        LogLevel.Exception => FatalFilter,
        _ => true,
    };
}
