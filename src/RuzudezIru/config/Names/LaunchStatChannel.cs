using OrvexCore;
using Engine.Timing;

namespace RuzudezIru;

/// <summary>
/// Timed analytics events of the launch funnel. SEAM: forwards to the channel manager's LogEventValue, StartTimer and
/// EndTimer once the channel manager has them; until then the timers live here and each event is logged.
/// Times come from the engine's real-time clock. Main thread only.
/// </summary>
public static class LaunchStatChannel
{
    private static readonly Dictionary<string, float> timers = new(StringComparer.Ordinal);
    private static readonly List<(string Name, long Value)> reported = [];

    /// <summary>Every event reported since the last reset, oldest first, with its value (milliseconds).</summary>
    public static IReadOnlyList<(string Name, long Value)> Reported => reported;

    public static void LogEventValue(string name, long value, bool flag)
    {
        reported.Add((name, value));
        OrvexCore.LogUtil.LogFormat("[ChannelMgr]LogEventValue: {0} {1} {2}", name, value, flag);
    }

    /// <summary>Starting a running timer again restarts it.</summary>
    public static void StartTimer(string name) => timers[name] = FrameClock.RealTimeSinceStartup;

    /// <summary>Reports the milliseconds since the timer started, capped at <paramref name="limit"/>, and forgets it; nothing for a timer not running.</summary>
    public static void EndTimer(string name, uint limit, bool flag)
    {
        if (!timers.Remove(name, out float started))
            return;
        long elapsed = (long)((FrameClock.RealTimeSinceStartup - started) * 1000f);
        LogEventValue(name, Math.Min(elapsed, limit), flag);
    }

    static LaunchStatChannel() => ProcessState.Register(typeof(LaunchStatChannel), Reset);

    internal static void Reset()
    {
        timers.Clear();
        reported.Clear();
    }
}
