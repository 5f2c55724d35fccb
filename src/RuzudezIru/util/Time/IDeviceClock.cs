namespace OrvexCore;

/// <summary>
/// The device's wall clock and time zone. The one place logic reads the phone's own clock; tests hand in a fixed one.
/// </summary>
public interface IDeviceClock
{
    /// <summary>Universal time now.</summary>
    DateTime UtcNow { get; }

    /// <summary>The device's current time zone.</summary>
    TimeZoneInfo Zone { get; }
}
