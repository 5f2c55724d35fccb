using Engine.DevGui;

namespace OrvexCore;

/// <summary>
/// A page holding pages by name, in registration order, reached by paths of names separated by "/". A path's
/// first "/" (unless it is the last character) separates a child group's name from the rest; otherwise the whole
/// path names a child here, so "A/" names a page "A/". Groups named by a path are made on first use; a new group
/// selects its first page. Selecting by path calls neither <see cref="DebuggerWindow.OnLeave"/> nor
/// <see cref="DebuggerWindow.OnEnter"/>. Main thread only.
/// </summary>
public sealed class DebuggerWindowGroup : DebuggerWindow
{
    public const string PATH_INVALID = "Path is invalid.";
    public const string ALREADY_REGISTERED = "Debugger window has been registered.";
    public const string NOT_A_GROUP = "Debugger window has been registered, can not create debugger window group.";

    private readonly List<(string Name, DebuggerWindow Window)> windows = new();
    private string[] names = [];

    public int DebuggerWindowCount => windows.Count;

    /// <summary>Writing it calls neither leave nor enter.</summary>
    public int SelectedIndex { get; set; }

    /// <summary>The window at <see cref="SelectedIndex"/>, or null when the index is past the list.</summary>
    public DebuggerWindow? SelectedWindow =>
        SelectedIndex >= 0 && SelectedIndex < windows.Count ? windows[SelectedIndex].Window : null;

    /// <summary>The names in list order; the same array until the list changes.</summary>
    public string[] GetDebuggerWindowNames() => names;

    public void Initialize(params object[] args)
    {
    }

    /// <summary>Shuts every page down in list order, then forgets them.</summary>
    public void Shutdown()
    {
        foreach ((string _, DebuggerWindow window) in windows)
            window.Shutdown();
        windows.Clear();
        RefreshNames();
    }

    public void OnEnter() => SelectedWindow?.OnEnter();

    public void OnLeave() => SelectedWindow?.OnLeave();

    public void OnUpdate(float elapseSeconds, float realElapseSeconds) => SelectedWindow?.OnUpdate(elapseSeconds, realElapseSeconds);

    public void OnDraw(Gui gui)
    {
    }

    /// <summary>Throws <see cref="InvalidOperationException"/> for an empty path or a name already taken here or on the way.</summary>
    public void RegisterDebuggerWindow(string path, DebuggerWindow window)
    {
        if (string.IsNullOrEmpty(path))
            throw new InvalidOperationException(PATH_INVALID);
        if (!Split(path, out string name, out string rest))
        {
            if (IndexOf(path) >= 0)
                throw new InvalidOperationException(ALREADY_REGISTERED);
            windows.Add((path, window));
            RefreshNames();
            return;
        }
        int at = IndexOf(name);
        DebuggerWindowGroup group;
        if (at < 0)
        {
            group = new DebuggerWindowGroup();
            windows.Add((name, group));
            RefreshNames();
        }
        else
        {
            group = windows[at].Window as DebuggerWindowGroup ?? throw new InvalidOperationException(NOT_A_GROUP);
        }
        group.RegisterDebuggerWindow(rest, window);
    }

    /// <summary>The page at <paramref name="path"/>, or null when it names nothing.</summary>
    public DebuggerWindow? GetDebuggerWindow(string path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (!Split(path, out string name, out string rest))
        {
            int at = IndexOf(path);
            return at < 0 ? null : windows[at].Window;
        }
        return ChildGroup(name)?.GetDebuggerWindow(rest);
    }

    /// <summary>Selects the page and every group on the way to it; false (nothing changed below the failing step) when it names nothing.</summary>
    public bool SelectDebuggerWindow(string path)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        if (!Split(path, out string name, out string rest))
        {
            int at = IndexOf(path);
            if (at < 0)
                return false;
            SelectedIndex = at;
            return true;
        }
        int groupAt = IndexOf(name);
        if (groupAt < 0 || windows[groupAt].Window is not DebuggerWindowGroup group)
            return false;
        SelectedIndex = groupAt;
        return group.SelectDebuggerWindow(rest);
    }

    /// <summary>Removes the page and shuts it down; <see cref="SelectedIndex"/> stays as it was.</summary>
    public bool UnregisterDebuggerWindow(string path)
    {
        if (string.IsNullOrEmpty(path))
            return false;
        if (Split(path, out string name, out string rest))
            return ChildGroup(name)?.UnregisterDebuggerWindow(rest) ?? false;
        int at = IndexOf(path);
        if (at < 0)
            return false;
        DebuggerWindow window = windows[at].Window;
        windows.RemoveAt(at);
        window.Shutdown();
        RefreshNames();
        return true;
    }

    private static bool Split(string path, out string name, out string rest)
    {
        int slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0 && slash < path.Length - 1)
        {
            name = path[..slash];
            rest = path[(slash + 1)..];
            return true;
        }
        name = path;
        rest = "";
        return false;
    }

    private DebuggerWindowGroup? ChildGroup(string name)
    {
        int at = IndexOf(name);
        return at < 0 ? null : windows[at].Window as DebuggerWindowGroup;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < windows.Count; i++)
            if (windows[i].Name == name)
                return i;
        return -1;
    }

    private void RefreshNames()
    {
        names = new string[windows.Count];
        for (int i = 0; i < windows.Count; i++)
            names[i] = windows[i].Name;
    }
}
