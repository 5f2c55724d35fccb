/*
 * Checks the texts TimeFormatUtil makes from a number of seconds, and its conversion between dates
 * and seconds.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Time;

public sealed class TimeFormatUtilTests
{
    /// <summary>
    /// Units that a format does not show are dropped, not carried: 90061 s is 1 day, 1 hour, 1
    /// minute and 1 second, yet the minutes text is 01:01. A negative input stays a bare number in
    /// the duration and becomes 0 in the other two.
    /// </summary>
    [Theory]
    [InlineData(90061, "1天01时01分", "01:01", "01:01:01")]
    [InlineData(3725, "01时02分05秒", "02:05", "01:02:05")]
    [InlineData(65, "01分05秒", "01:05", "00:01:05")]
    [InlineData(5, "05秒", "00:05", "00:00:05")]
    [InlineData(0, "0", "00:00", "00:00:00")]
    [InlineData(-7, "-7", "0", "0")]
    public void Durations_by_their_largest_unit(long seconds, string duration, string minSec, string hourMinSec)
    {
        Assert.Equal(duration, TimeFormatUtil.FormatDuration(seconds));
        Assert.Equal(minSec, TimeFormatUtil.FormatMinSec(seconds));
        Assert.Equal(hourMinSec, TimeFormatUtil.FormatHourMinSec(seconds));
    }

    [Theory]
    [InlineData(7, "07")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    public void Two_digits(long n, string text) => Assert.Equal(text, TimeFormatUtil.TwoDigits(n));

    [Fact]
    public void Local_seconds_round_trip()
    {
        var date = new DateTime(2024, 2, 10, 14, 5, 9);

        Assert.Equal(date, TimeFormatUtil.FromSeconds(TimeFormatUtil.ToSeconds(date)));
    }
}
