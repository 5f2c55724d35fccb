using Engine.Hosting;

namespace Desktop;

/// <summary>
/// Turns the window's focus and minimised state, sampled once a frame, into engine notices sent only on change.
/// Going down, focus is lost before the pause; coming back, the resume comes before focus is regained.
/// </summary>
public sealed class WindowStateTracker
{
    // the engine starts focused and running
    private bool focused = true;
    private bool minimized;

    public void Sample(bool isFocused, bool isMinimized, EngineHost host)
    {
        bool resuming = minimized && !isMinimized;
        if (resuming)
            host.Notify(HostNotice.Resumed);
        if (isFocused != focused)
            host.Notify(isFocused ? HostNotice.FocusGained : HostNotice.FocusLost);
        if (isMinimized && !minimized)
            host.Notify(HostNotice.Paused);
        focused = isFocused;
        minimized = isMinimized;
    }
}
