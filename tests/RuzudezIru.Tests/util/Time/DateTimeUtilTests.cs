/*
 * Checks the duration texts, day keys, server clock and local timestamps of DateTimeUtil, along
 * with channel event timing and timed ids. The helpers under test read static state, so the
 * constructor resets the process state, boots a host and then installs a fixed clock, and Dispose
 * resets again after the host is gone. Tests move time by hand, through the fixed clock for device
 * time and through the host's real-time clock for the seconds that carry the server time forward,
 * so the expected values are exact.
 */
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Util.Time;

public sealed class DateTimeUtilTests : IDisposable
{
    private static readonly DateTime epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    // +1 h standard, one more hour from the last Sunday of March to the last Sunday of October
    private static readonly TimeZoneInfo summer_zone = TimeZoneInfo.CreateCustomTimeZone(
        "Test/Summer", TimeSpan.FromHours(1), "Test Summer", "Test Standard", "Test Daylight",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    private readonly TestHost host;
    /// <summary>
    /// Noon on 1 May 2024 is the start of every test, and it is where the 20240501120000 in the
    /// timed ids comes from.
    /// </summary>
    private readonly FixedDeviceClock clock = new(new DateTime(2024, 5, 1, 12, 0, 0));

    public DateTimeUtilTests()
    {
        // xUnit builds a new instance for each test case, so this runs before every InlineData row
        // as well as before every Fact.
        ProcessState.Reset();
        host = new TestHost().Boot("Test");
        DateTimeUtil.UseClock(clock);
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    /// <summary>
    /// The largest unit grows past two digits instead of carrying over: 360000 s is 100 hours, not
    /// 4 days and 4 hours, and the minutes text shows the same span as 6000:00. Smaller units are
    /// padded to two digits.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01", "61:01", "01\uFF1A01\uFF1A01")]
    [InlineData(360000, "100:00:00", "6000:00", "100\uFF1A00\uFF1A00")]
    [InlineData(3599, "00:59:59", "59:59", "00\uFF1A59\uFF1A59")]
    [InlineData(6000, "01:40:00", "100:00", "01\uFF1A40\uFF1A00")]
    [InlineData(59, "00:00:59", "00:59", "00\uFF1A00\uFF1A59")]
    public void Durations_split_without_limiting_the_largest_unit(long secs, string hms, string ms, string hmsWide)
    {
        Assert.Equal(hms, DateTimeUtil.FormatHms(secs));
        Assert.Equal(ms, DateTimeUtil.FormatMs(secs));
        Assert.Equal(hmsWide, DateTimeUtil.FormatHmsWide(secs));
        // The wide minutes text differs from the plain one only in its colon, U+FF1A, so the
        // expected text is derived rather than given as another column.
        Assert.Equal(ms.Replace(':', '\uFF1A'), DateTimeUtil.FormatMsWide(secs));
    }

    [Fact]
    public void Months_and_month_ends()
    {
        var date = new DateTime(2024, 2, 10, 14, 0, 0);

        // Calendar months are counted and the day is ignored: 15 November to 1 February gives 3,
        // although fewer than three full months have passed.
        Assert.Equal(3, DateTimeUtil.MonthsBetween("20231115", "20240201"));
        // 2024 is a leap year, so February ends on the 29th. Both month-end helpers keep the time
        // of day, here 14:00.
        Assert.Equal(new DateTime(2024, 2, 29, 14, 0, 0), DateTimeUtil.LastDayOfMonth(date));
        Assert.Equal(new DateTime(2024, 2, 1, 14, 0, 0), DateTimeUtil.FirstDayOfMonth(date));
        // The result is signed, second date minus first: (2024 - 2025) * 12 + (2 - 3) = -13.
        Assert.Equal(-13, DateTimeUtil.MonthsBetween(new DateTime(2025, 3, 31), new DateTime(2024, 2, 1)));
    }

    /// <summary>
    /// The rows cover a missing key, a short one, letters in the month, month 13, and a day that
    /// February lacks.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("2024")]
    [InlineData("2024ab10")]
    [InlineData("20241310")]
    [InlineData("20240230")]
    public void A_bad_day_key_logs_an_error_and_gives_a_safe_value(string? key)
    {
        Assert.Equal((0, 0, 0), (DateTimeUtil.DayKeyYear(key), DateTimeUtil.DayKeyMonth(key), DateTimeUtil.DayKeyDay(key)));
        Assert.Equal(DateTime.MinValue, DateTimeUtil.ParseDayKey(key));
        Assert.Equal(0, DateTimeUtil.MonthsBetween(key, "20240201"));
        // Assert.All also passes on an empty list, so the count below is what proves that errors
        // were logged.
        Assert.All(host.Log.Errors, e => Assert.Equal("[DateTimeUtil]Bad Day Key: " + key, e));
        // One error for each of the five calls given the bad key: year, month, day, parse and
        // months between. The valid second key of MonthsBetween adds none.
        Assert.Equal(5, host.Log.Errors.Count);
    }

    [Fact]
    public void The_server_clock_moves_with_whole_seconds_of_the_real_time_clock()
    {
        // Only whole seconds count. The sync at 10.9 is anchored at second 10 and the reading at
        // 12.2 counts as second 12, so the server clock moves 2000 ms although 1.3 s have passed.
        host.RealClock.RealSeconds = 10.9;
        SyncAsHeartbeat(1_700_000_000_000);
        host.RealClock.RealSeconds = 12.2;

        Assert.Equal(1_700_000_002_000, DateTimeUtil.ServerNow());
        Assert.Equal(1_700_000_003_000 - 1_700_000_002_000, DateTimeUtil.MillisUntilOnServer(1_700_000_003_000));
        // 129,600,000 ms is a day and a half, and the expected 2 shows that the half day is not
        // dropped.
        Assert.Equal(2, DateTimeUtil.DaysUntilOnServer(1_700_000_002_000 + 129_600_000UL));
    }

    [Fact]
    public void Set_server_time_keeps_the_offset_from_the_device_clock()
    {
        long device = DateTimeUtil.NowMillis;
        // The offset is device time minus server time, so a server 5 s behind gives +5000. The
        // fixed clock stands still between the calls, which makes the equality exact.
        DateTimeUtil.SetServerTime(device - 5000);

        Assert.Equal(5000, DateTimeUtil.ServerTimeOffset);
        Assert.Equal(device - 5000, DateTimeUtil.GetLastServerTime());
        // MillisUntil counts from the device clock; measured from the server time set above, the
        // result would be 7000.
        Assert.Equal(2000, DateTimeUtil.MillisUntil(device + 2000));
    }

    /// <summary>
    /// One date in standard time, one in daylight time, and the Sunday on which daylight time ends.
    /// Noon UTC on these days is 13:00, 14:00 and 13:00 local, so a fixed offset could not satisfy
    /// all three.
    /// </summary>
    [Theory]
    [InlineData(2024, 1, 15)]
    [InlineData(2024, 7, 1)]
    [InlineData(2024, 10, 27)]
    public void Local_timestamps_are_true_unix_milliseconds_across_daylight_saving(int y, int m, int d)
    {
        clock.Zone = summer_zone;
        clock.UtcNow = new DateTime(y, m, d, 12, 0, 0, DateTimeKind.Utc);
        long unixMs = (long)(clock.UtcNow - epoch).TotalMilliseconds;

        Assert.Equal(unixMs, DateTimeUtil.NowMillis);
        DateTime local = DateTimeUtil.MillisToDate(unixMs);
        Assert.Equal(TimeZoneInfo.ConvertTimeFromUtc(clock.UtcNow, summer_zone), local);
        Assert.Equal(unixMs, (long)DateTimeUtil.DateToStampTimes1000(local));
        Assert.Equal(unixMs / 1000, (long)DateTimeUtil.DateToStamp(local));
    }

    [Fact]
    public void A_timed_event_of_one_and_a_half_seconds_reports_1500_ms()
    {
        var channel = new RecordingChannel();
        Channel.Init(channel);
        ChannelMgr.Instance.StartEventTiming("socket_connect");
        clock.Advance(1.5);
        ChannelMgr.Instance.EndEventTiming("socket_connect", ChannelMgr.NO_LIMIT_MS, true);
        // The first end uses up the start, so this second one has nothing to measure and must not
        // add another entry to channel.Values.
        ChannelMgr.Instance.EndEventTiming("socket_connect", ChannelMgr.NO_LIMIT_MS, true);

        Assert.Equal([("socket_connect", 1500)], channel.Values);
    }

    [Fact]
    public void Date_texts_use_the_invariant_culture()
    {
        // The default calendar of ar-SA is not Gregorian, so a formatter that followed the current
        // culture would give another year, month and day.
        using var culture = new UtilCultureScope("ar-SA");
        var date = new DateTime(2024, 2, 10, 14, 5, 9);

        Assert.Equal("2024/02/10 14:05:09", DateTimeUtil.FormatDateTime(date));
        Assert.Equal("20240210", DateTimeUtil.FormatDayKey(date));
        Assert.Equal("2024/02/10", DateTimeUtil.FormatDay(date));
        Assert.Equal("02/10", DateTimeUtil.FormatMonthDay(date));
        Assert.Equal(new DateTime(2024, 2, 10), DateTimeUtil.ParseDayKey("20240210"));
        Assert.EndsWith(" Saturday", DateTimeUtil.FormatDateTimeFull(date));
    }

    [Fact]
    public void Timed_ids_count_to_a_thousand_then_wrap_to_zero()
    {
        // The counter is static and shared by all prefixes, so it has to start from a known point
        // for the numbers below to hold.
        UniqueIdUtil.ResetCounter();
        string id = "";
        for (int i = 0; i < 1000; i++)
            id = UniqueIdUtil.NewTimedId("t");
        Assert.Equal("t1000_20240501120000", id);

        // Call 1000 gives 1000 and the next gives 0, so the counter runs through 1001 values
        // before one repeats.
        Assert.Equal("t0_20240501120000", UniqueIdUtil.NewTimedId("t"));
        // A null prefix adds no text, and the count goes on from the call before.
        Assert.Equal("1_20240501120000", UniqueIdUtil.NewTimedId(null));
    }

    /// <summary>
    /// Hours are cut toward zero, not rounded down: -3.5 gives -3, where a floor would give -4.
    /// </summary>
    [Theory]
    [InlineData(5.5, 5)]
    [InlineData(-3.5, -3)]
    [InlineData(8, 8)]
    [InlineData(0, 0)]
    public void Time_zone_hours_drop_the_minutes_of_a_half_hour_zone(double hours, int expected)
    {
        clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test/Zone", TimeSpan.FromHours(hours), "Test", "Test");

        Assert.Equal(expected, DateTimeUtil.TimeZoneHours());
    }

    /// <summary>
    /// Sets the server time together with the pair that ServerNow counts from: the server's
    /// milliseconds and the real-time second at which they were received.
    /// </summary>
    private void SyncAsHeartbeat(long serverMs)
    {
        DateTimeUtil.SetServerTime(serverMs);
        DateTimeUtil.SyncServerTime = serverMs;
        // The cast applies before the multiplication, so 10.9 s becomes 10 and then 10000 ms, not
        // 10900.
        DateTimeUtil.SyncRealtimeMs = (long)Engine.Timing.FrameClock.RealTimeSinceStartup * 1000;
    }
}
