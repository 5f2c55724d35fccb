using System.Numerics;
using Engine.DevGui;

namespace OrvexCore;

/// <summary>A page drawn inside one scroll view that keeps its position; the byte-size text and the title row all pages use.</summary>
public abstract class ScrollableDebuggerWindow : DebuggerWindow
{
    public const float TITLE_WIDTH = 240f;

    private Vector2 scrollPosition;

    public virtual void Initialize(params object[] args)
    {
    }

    public virtual void Shutdown()
    {
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnLeave()
    {
    }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    public void OnDraw(Gui gui)
    {
        scrollPosition = gui.BeginScrollView(scrollPosition);
        OnDrawScrollableWindow(gui);
        gui.EndScrollView();
    }

    protected abstract void OnDrawScrollableWindow(Gui gui);

    /// <summary>One row: the title in a label <see cref="TITLE_WIDTH"/> wide, then the content.</summary>
    public static void DrawItem(Gui gui, string title, string content)
    {
        gui.BeginHorizontal();
        gui.Label(title, TITLE_WIDTH);
        gui.Label(content ?? "");
        gui.EndHorizontal();
    }

    /// <summary>
    /// Below 1024 (negative values too): "n Bytes"; else the size as a single-precision value in the largest unit it
    /// reaches, with two decimals: KB, MB, GB, TB, PB, EB.
    /// </summary>
    public static string GetByteLengthString(long bytes)
    {
        if (bytes < 1024L)
            return TextFormatter.Format("{0} Bytes", bytes);
        if (bytes < 1024L * 1024)
            return TextFormatter.Format("{0:F2} KB", bytes / 1024f);
        if (bytes < 1024L * 1024 * 1024)
            return TextFormatter.Format("{0:F2} MB", bytes / 1024f / 1024f);
        if (bytes < 1024L * 1024 * 1024 * 1024)
            return TextFormatter.Format("{0:F2} GB", bytes / 1024f / 1024f / 1024f);
        if (bytes < 1024L * 1024 * 1024 * 1024 * 1024)
            return TextFormatter.Format("{0:F2} TB", bytes / 1024f / 1024f / 1024f / 1024f);
        if (bytes < 1024L * 1024 * 1024 * 1024 * 1024 * 1024)
            return TextFormatter.Format("{0:F2} PB", bytes / 1024f / 1024f / 1024f / 1024f / 1024f);
        return TextFormatter.Format("{0:F2} EB", bytes / 1024f / 1024f / 1024f / 1024f / 1024f / 1024f);
    }
}
