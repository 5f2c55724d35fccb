using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The name and clock every timer component carries; <see cref="TimerMgr"/> sets both right after adding the
/// component. Derived only by the framework's timer kinds.
/// </summary>
public abstract class TimerComponent : Component
{
    private protected TimerComponent()
    {
    }

    public string timerName { get; private set; } = "";

    public TimerTimeType timeType { get; private set; } = TimerTimeType.Null;

    public void SetTimer(string name, TimerTimeType type)
    {
        timerName = TimerClock.Label(name, type);
        timeType = type;
    }

    /// <summary>Seconds on this component's clock.</summary>
    public float GetCurrentTime() => TimerClock.Read(timeType);
}
