using Engine.DevGui;
using Engine.Rendering;

namespace OrvexCore;

public sealed partial class DebuggerConsoleMB
{
    // the icon's text, made again only when the frame rate or the colour changes
    private string? iconText;
    private Color iconColor;
    private float iconFps;

    protected override void OnGui(Gui gui)
    {
        if (debuggerManager == null || !debuggerManager.ActiveWindow)
            return;
        float scale = gui.Scale;
        gui.Scale = windowScale;
        if (showFullWindow)
        {
            Rect asked = WindowRect;
            gui.BeginWindow(0, asked, FULL_TITLE);
            DrawWindow(gui);
            WindowRect = Kept(asked, WindowRect, gui.EndWindow());
        }
        else
        {
            Rect asked = IconRect;
            gui.BeginWindow(0, asked, ICON_TITLE);
            DrawDebuggerWindowIcon(gui);
            IconRect = Kept(asked, IconRect, gui.EndWindow());
        }
        gui.Scale = scale;
    }

    /// <summary>
    /// The rectangle to keep after a window pass: a size a page set meanwhile (the settings page) stays; otherwise the
    /// asked-for size at the place the window was dragged to. Growth to fit a page is the frame's layout, not kept,
    /// so a stored size is never replaced by what one page needed.
    /// </summary>
    private static Rect Kept(Rect asked, Rect now, Rect shown) =>
        now != asked ? now : asked with { X = shown.X, Y = shown.Y };

    private void DrawDebuggerWindowIcon(Gui gui)
    {
        gui.DragWindow(DragRect);
        gui.Space(5f);
        ConsoleWindow.RefreshCount();
        Engine.Platform.LogLevel worst = ConsoleWindow.FatalCount > 0 ? Engine.Platform.LogLevel.Exception
            : ConsoleWindow.ErrorCount > 0 ? Engine.Platform.LogLevel.Error
            : ConsoleWindow.WarningCount > 0 ? Engine.Platform.LogLevel.Warning
            : Engine.Platform.LogLevel.Info;
        Color colour = ConsoleWindow.GetLogStringColor(worst);
        if (iconText == null || colour != iconColor || FpsCounter.CurrentFps != iconFps)
        {
            (byte r, byte g, byte b, byte a) = colour.ToBytes();
            iconText = TextFormatter.Format("<color=#{0}{1}{2}{3}><b>FPS: {4:F2}</b></color>",
                r.ToString("x2"), g.ToString("x2"), b.ToString("x2"), a.ToString("x2"), FpsCounter.CurrentFps);
            iconColor = colour;
            iconFps = FpsCounter.CurrentFps;
        }
        if (gui.Button(iconText, 80f, 30f))
            showFullWindow = true;
    }

    private void DrawWindow(Gui gui)
    {
        gui.DragWindow(DragRect);
        DrawDebuggerWindowGroup(gui, debuggerManager!.DebuggerWindowRoot);
    }

    private void DrawDebuggerWindowGroup(Gui gui, DebuggerWindowGroup group)
    {
        string[] tabs = TabsOf(group);
        int chosen = gui.Toolbar(group.SelectedIndex, tabs, 30f, Math.Min(gui.AvailableWidth, gui.ScreenWidth));
        if (chosen != group.SelectedIndex)
        {
            if (chosen >= group.DebuggerWindowCount)
            {
                showFullWindow = false;
                return;
            }
            // a group whose selected page was removed takes a click on another tab too
            group.SelectedWindow?.OnLeave();
            group.SelectedIndex = chosen;
            group.SelectedWindow?.OnEnter();
        }
        DebuggerWindow? selected = group.SelectedWindow;
        if (selected is DebuggerWindowGroup child)
            DrawDebuggerWindowGroup(gui, child);
        selected?.OnDraw(gui);
    }

    /// <summary>Each name in bold; the root's row ends with the closing tab. Rebuilt only when the group's names change.</summary>
    private string[] TabsOf(DebuggerWindowGroup group)
    {
        string[] names = group.GetDebuggerWindowNames();
        if (tabCache.TryGetValue(group, out (string[] Names, string[] Tabs) cached) && cached.Names == names)
            return cached.Tabs;
        bool root = group == debuggerManager!.DebuggerWindowRoot;
        var tabs = new string[names.Length + (root ? 1 : 0)];
        for (int i = 0; i < names.Length; i++)
            tabs[i] = TextFormatter.Format("<b>{0}</b>", names[i]);
        if (root)
            tabs[^1] = CLOSE_TAB;
        tabCache[group] = (names, tabs);
        return tabs;
    }
}
