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

    private string? labelSource;

    public string timerName { get; private set; } = "";

    public TimerTimeType timeType { get; private set; } = TimerTimeType.Null;

    /// <summary>Names the component and picks its clock; the same name and clock again changes nothing.</summary>
    public void SetTimer(string name, TimerTimeType type)
    {
        if (type == timeType && name == labelSource)
            return;
        timerName = TimerClock.Label(name, type);
        timeType = type;
        labelSource = name;
    }

    /// <summary>Seconds on this component's clock.</summary>
    public float GetCurrentTime() => TimerClock.Read(timeType);
}
