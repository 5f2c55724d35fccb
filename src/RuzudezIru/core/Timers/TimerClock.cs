using Engine.Timing;

namespace OrvexCore;

/// <summary>Reads the clock a <see cref="TimerTimeType"/> names, in seconds.</summary>
internal static class TimerClock
{
    public static float Read(TimerTimeType type) => type switch
    {
        TimerTimeType.Time => FrameClock.Time,
        TimerTimeType.UnscaledTime => FrameClock.UnscaledTime,
        TimerTimeType.RealtimeSinceStartup => FrameClock.RealTimeSinceStartup,
        _ => 0f,
    };

    /// <summary>The label a component carries: the given name, "_", then the clock's name.</summary>
    public static string Label(string name, TimerTimeType type) => name + "_" + NameOf(type);

    // the enum's own names, without boxing it to format
    private static string NameOf(TimerTimeType type) => type switch
    {
        TimerTimeType.Null => nameof(TimerTimeType.Null),
        TimerTimeType.Time => nameof(TimerTimeType.Time),
        TimerTimeType.UnscaledTime => nameof(TimerTimeType.UnscaledTime),
        TimerTimeType.RealtimeSinceStartup => nameof(TimerTimeType.RealtimeSinceStartup),
        _ => ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
