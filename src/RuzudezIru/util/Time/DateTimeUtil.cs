using System.Globalization;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The client's clocks: the server clock (milliseconds since the epoch, advanced by the engine's real-time clock
/// in whole seconds) and the device's local time, read through <see cref="Clock"/>. Local timestamps are true Unix
/// milliseconds; each date converts with the offset of its own moment, so a daylight-saving change moves nothing.
/// Main thread only.
/// </summary>
public sealed partial class DateTimeUtil : BaseMgr<DateTimeUtil>
{
    private const long default_heartbeat_interval = 15;

    private static readonly DateTime unixEpoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static IDeviceClock clock = SystemDeviceClock.Instance;
    private static DateTime? localEpoch;

    /// <summary>Seconds between heartbeats.</summary>
    public static long HeartbeatInterval { get; private set; } = default_heartbeat_interval;

    /// <summary>Server time (ms) of the last sync; written by the heartbeat with every server time.</summary>
    public static long SyncServerTime { get; set; }

    /// <summary>Whole seconds of the real-time clock at the last sync, times 1000.</summary>
    public static long SyncRealtimeMs { get; set; }

    /// <summary>Local now minus server time (ms) at the last <see cref="SetServerTime"/>.</summary>
    public static long ServerTimeOffset { get; set; }

    /// <summary>Server time (ms) received at the last <see cref="SetServerTime"/>.</summary>
    public static long LastServerTime { get; set; }

    public static IDeviceClock Clock => clock;

    /// <summary>The local wall-clock date and time of the Unix epoch, in the zone in force when first read.</summary>
    public static DateTime LocalEpoch => localEpoch ??= ToLocal(unixEpoch);

    /// <summary>Replaces the device clock (tests, other hosts); null restores the system clock.</summary>
    public static void UseClock(IDeviceClock? deviceClock)
    {
        clock = deviceClock ?? SystemDeviceClock.Instance;
        localEpoch = null;
    }

    public static void SetHeartbeatInterval(int seconds) => HeartbeatInterval = seconds;

    public static long GetHeartbeatInterval() => HeartbeatInterval;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => ToLocal(clock.UtcNow);

    public static int NowYear => Now.Year;

    public static int NowMonth => Now.Month;

    public static int NowDay => Now.Day;

    public static int NowHour => Now.Hour;

    public static int NowMinute => Now.Minute;

    public static int NowSecond => Now.Second;

    public static int NowMillisecond => Now.Millisecond;

    /// <summary>Unix milliseconds of the device clock, fraction cut off.</summary>
    public static long NowMillis => (clock.UtcNow - unixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static string NowMillisText => NowMillis.ToString(CultureInfo.InvariantCulture);

    public static void SetServerTime(long serverMs)
    {
        LastServerTime = serverMs;
        ServerTimeOffset = NowMillis - serverMs;
    }

    public static long GetLastServerTime() => LastServerTime;

    public static float ServerTimeOffsetAsFloat() => ServerTimeOffset;

    /// <summary>
    /// Server milliseconds now; moves in steps of 1000 with the real-time clock. Before the first sync this is just
    /// the real-time clock in whole seconds, times 1000.
    /// </summary>
    public static long ServerNow() => SyncServerTime + (long)FrameClock.RealTimeSinceStartup * 1000 - SyncRealtimeMs;

    /// <summary>True once a server time was taken (<see cref="SyncServerTime"/> set).</summary>
    public static bool IsServerTimeSynced => SyncServerTime > 0;

    /// <summary>
    /// Milliseconds since 1970 for the stamps kept in the player's record: <see cref="ServerNow"/> once the server
    /// time was synced; before that the device clock (<see cref="NowMillis"/>), since the server clock then only
    /// counts the seconds since the start.
    /// </summary>
    public static long StampNowMillis() => IsServerTimeSynced ? ServerNow() : NowMillis;

    public static DateTime ServerNowDate() => MillisToDate(ServerNow());

    public static DateTime LastServerTimeDate() => MillisToDate(LastServerTime);

    /// <summary>The local date and time of Unix milliseconds <paramref name="ms"/>.</summary>
    public static DateTime MillisToDate(long ms) => ToLocal(unixEpoch.AddMilliseconds(ms));

    public static long MillisUntil(long t) => t - NowMillis;

    public static long MillisUntilOnServer(long t) => t - ServerNow();

    /// <summary>Whole days, rounded up, until server milliseconds <paramref name="t"/>.</summary>
    public static int DaysUntilOnServer(ulong t) => (int)MathF.Ceiling(((long)t - ServerNow()) / 86_400_000f);

    public static float MillisToSeconds(uint ms) => ms / 1000f;

    /// <summary>Seconds since the epoch of <paramref name="date"/> (local unless its kind says universal).</summary>
    public static double DateToStamp(DateTime date) => (ToUtc(date) - unixEpoch).TotalSeconds;

    /// <summary>Milliseconds since the epoch of <paramref name="date"/>; differences of two are durations in ms.</summary>
    public static double DateToStampTimes1000(DateTime date) => (ToUtc(date) - unixEpoch).TotalMilliseconds;

    /// <summary>The device's offset from universal time in whole hours, truncated toward zero (+5:30 gives 5).</summary>
    public static int TimeZoneHours() => (int)clock.Zone.GetUtcOffset(clock.UtcNow).TotalHours;

    static DateTimeUtil() => ProcessState.Register(typeof(DateTimeUtil), ResetStatics);

    /// <summary>Back to the values of a new process (tests).</summary>
    internal static void ResetStatics()
    {
        UseClock(null);
        HeartbeatInterval = default_heartbeat_interval;
        SyncServerTime = 0;
        SyncRealtimeMs = 0;
        ServerTimeOffset = 0;
        LastServerTime = 0;
    }

    /// <summary>The device's local date and time of the universal <paramref name="utc"/>.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, clock.Zone), DateTimeKind.Unspecified);

    private static DateTime ToUtc(DateTime date)
    {
        if (date.Kind == DateTimeKind.Utc)
            return date;
        DateTime local = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        TimeZoneInfo zone = clock.Zone;
        // a wall time skipped by a daylight-saving change has no universal time; take the standard offset
        if (zone.IsInvalidTime(local))
            return DateTime.SpecifyKind(local - zone.BaseUtcOffset, DateTimeKind.Utc);
        return TimeZoneInfo.ConvertTimeToUtc(local, zone);
    }
}
