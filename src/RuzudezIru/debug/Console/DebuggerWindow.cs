using Engine.DevGui;

namespace OrvexCore;

/// <summary>
/// A page of the debugger console. <see cref="Initialize"/> runs once, right after the page is registered;
/// <see cref="Shutdown"/> when it is unregistered or its group shuts down; <see cref="OnEnter"/> and
/// <see cref="OnLeave"/> when its tab becomes or stops being the selected one; <see cref="OnUpdate"/> each frame
/// while it is selected all the way down and the console is active; <see cref="OnDraw"/> each GUI pass while the
/// full window shows it. Main thread only.
/// </summary>
public interface DebuggerWindow
{
    void Initialize(params object[] args);

    void Shutdown();

    void OnEnter();

    void OnLeave();

    /// <summary>Seconds of the frame, scaled and unscaled.</summary>
    void OnUpdate(float elapseSeconds, float realElapseSeconds);

    void OnDraw(Gui gui);
}
