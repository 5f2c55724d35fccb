using System.Globalization;

namespace OrvexCore;

/// <summary>Local-time seconds and duration texts (Chinese unit marks).</summary>
public static class TimeFormatUtil
{
    private static readonly DateTime localEpoch = new(1970, 1, 1);

    /// <summary>1970-01-01 00:00, taken as local time, plus <paramref name="seconds"/>.</summary>
    public static DateTime FromSeconds(long seconds) => localEpoch.AddSeconds(seconds);

    /// <summary>Whole seconds from 1970-01-01 00:00 local time, fraction cut off.</summary>
    public static long ToSeconds(DateTime dateTime) => (long)(dateTime - localEpoch).TotalSeconds;

    public static long NowSeconds() => ToSeconds(DateTimeUtil.Now);

    public static int HourSeconds() => DateTimeUtil.NowHour * 3600;

    public static int MinuteSeconds() => DateTimeUtil.NowMinute * 60;

    public static int Second() => DateTimeUtil.NowSecond;

    /// <summary>Seconds since local midnight, from one reading of the clock.</summary>
    public static int SecondsOfDay()
    {
        DateTime now = DateTimeUtil.Now;
        return now.Hour * 3600 + now.Minute * 60 + now.Second;
    }

    /// <summary>A leading "0" below 10.</summary>
    public static string TwoDigits(long n) => n <= 9 ? "0" + n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"1天01时01分", "01时02分05秒", "01分05秒", "05秒"; "0" for zero; a negative input as its number.</summary>
    public static string FormatDuration(long seconds)
    {
        if (seconds < 0)
            return seconds.ToString(CultureInfo.InvariantCulture);
        long days = seconds / 86400;
        long hours = seconds % 86400 / 3600;
        long minutes = seconds % 3600 / 60;
        long secs = seconds % 60;
        if (days > 0)
            return days.ToString(CultureInfo.InvariantCulture) + "天" + TwoDigits(hours) + "时" + TwoDigits(minutes) + "分";
        if (hours > 0)
            return TwoDigits(hours) + "时" + TwoDigits(minutes) + "分" + TwoDigits(secs) + "秒";
        if (minutes > 0)
            return TwoDigits(minutes) + "分" + TwoDigits(secs) + "秒";
        if (secs > 0)
            return TwoDigits(secs) + "秒";
        return "0";
    }

    /// <summary>Minutes within the hour and seconds; "0" for a negative input.</summary>
    public static string FormatMinSec(long seconds) =>
        seconds < 0 ? "0" : TwoDigits(seconds % 3600 / 60) + ":" + TwoDigits(seconds % 60);

    /// <summary>Hours within the day, minutes and seconds; "0" for a negative input.</summary>
    public static string FormatHourMinSec(long seconds) =>
        seconds < 0 ? "0" : TwoDigits(seconds % 86400 / 3600) + ":" + TwoDigits(seconds % 3600 / 60) + ":" + TwoDigits(seconds % 60);
}
