using Engine.Timing;

namespace OrvexCore;

/// <summary>The client's view of the server clock: milliseconds since the epoch, advanced by the engine's real-time clock.</summary>
public sealed class DateTimeUtil : BaseMgr<DateTimeUtil>
{
    /// <summary>Server time (ms) of the last sync.</summary>
    public static long SyncServerTime { get; set; }

    /// <summary>Whole seconds of the real-time clock at the last sync, times 1000.</summary>
    public static long SyncRealtimeMs { get; set; }

    /// <summary>Before the first sync this is just the real-time clock in whole seconds, times 1000.</summary>
    public static long ServerNow() => SyncServerTime + (long)FrameClock.RealTimeSinceStartup * 1000 - SyncRealtimeMs;
}
