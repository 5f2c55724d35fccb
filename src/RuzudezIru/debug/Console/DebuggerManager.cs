namespace OrvexCore;

/// <summary>The console's page tree and its switch; registration failures are thrown to the caller.</summary>
public sealed class DebuggerManager
{
    public const string WINDOW_INVALID = "Debugger window is invalid.";

    public DebuggerWindowGroup DebuggerWindowRoot { get; } = new();

    public bool ActiveWindow { get; set; }

    /// <summary>While active: the selected page all the way down updates.</summary>
    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (ActiveWindow)
            DebuggerWindowRoot.OnUpdate(elapseSeconds, realElapseSeconds);
    }

    public void Shutdown()
    {
        ActiveWindow = false;
        DebuggerWindowRoot.Shutdown();
    }

    /// <summary>Registers the page, then runs its <see cref="DebuggerWindow.Initialize"/> with <paramref name="args"/>; a failed registration initialises nothing.</summary>
    public void RegisterDebuggerWindow(string path, DebuggerWindow window, params object[] args)
    {
        if (string.IsNullOrEmpty(path))
            throw new InvalidOperationException(DebuggerWindowGroup.PATH_INVALID);
        if (window == null)
            throw new InvalidOperationException(WINDOW_INVALID);
        DebuggerWindowRoot.RegisterDebuggerWindow(path, window);
        window.Initialize(args);
    }

    public bool UnregisterDebuggerWindow(string path) => DebuggerWindowRoot.UnregisterDebuggerWindow(path);

    public DebuggerWindow? GetDebuggerWindow(string path) => DebuggerWindowRoot.GetDebuggerWindow(path);

    public bool SelectDebuggerWindow(string path) => DebuggerWindowRoot.SelectDebuggerWindow(path);
}
