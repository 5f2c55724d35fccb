using OrvexCore;

namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>A device clock that moves only when told, in a zone of the test's choosing (UTC by default).</summary>
internal sealed class FixedDeviceClock : IDeviceClock
{
    public FixedDeviceClock(DateTime utcNow, TimeZoneInfo? zone = null)
    {
        UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
        Zone = zone ?? TimeZoneInfo.Utc;
    }

    public DateTime UtcNow { get; set; }

    public TimeZoneInfo Zone { get; set; }

    public void Advance(double seconds) => UtcNow = UtcNow.AddSeconds(seconds);
}
