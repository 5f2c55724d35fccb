using System.Globalization;

namespace OrvexCore;

// duration and date texts, always in the invariant culture
public sealed partial class DateTimeUtil
{
    private static readonly CultureInfo invariant = CultureInfo.InvariantCulture;

    /// <summary>Hours are not limited to 24.</summary>
    public static void SplitHms(long secs, out int h, out int m, out int s)
    {
        h = (int)(secs / 3600);
        m = (int)(secs / 60 % 60);
        s = (int)(secs % 60);
    }

    /// <summary>Minutes are not limited to 60.</summary>
    public static void SplitMs(long secs, out int m, out int s)
    {
        m = (int)(secs / 60);
        s = (int)(secs % 60);
    }

    public static string FormatHms(long secs)
    {
        SplitHms(secs, out int h, out int m, out int s);
        return string.Format(invariant, "{0:00}:{1:00}:{2:00}", h, m, s);
    }

    /// <summary>With full-width colons.</summary>
    public static string FormatHmsWide(long secs)
    {
        SplitHms(secs, out int h, out int m, out int s);
        return string.Format(invariant, "{0:00}\uFF1A{1:00}\uFF1A{2:00}", h, m, s);
    }

    public static string FormatMs(long secs)
    {
        SplitMs(secs, out int m, out int s);
        return string.Format(invariant, "{0:00}:{1:00}", m, s);
    }

    /// <summary>With a full-width colon.</summary>
    public static string FormatMsWide(long secs)
    {
        SplitMs(secs, out int m, out int s);
        return string.Format(invariant, "{0:00}\uFF1A{1:00}", m, s);
    }

    public static string FormatDay(DateTime date) => date.ToString("yyyy/MM/dd", invariant);

    public static string FormatMonthDay(DateTime date) => date.ToString("MM/dd", invariant);

    public static string FormatDayKey(DateTime date) => date.ToString("yyyyMMdd", invariant);

    public static string FormatDateTime(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss", invariant);

    public static string FormatDateTimeFull(DateTime date) => date.ToString("yyyy/MM/dd HH:mm:ss:ffff dddd", invariant);

    public static string MillisToDayText(long ms) => FormatDay(MillisToDate(ms));

    public static string MillisToDateTimeText(long ms) => FormatDateTime(MillisToDate(ms));

    /// <summary>Minute, second and millisecond of one reading of now, joined without separator (5 min 3 s 12 ms: "5312").</summary>
    public static string NowMinuteSecondMillisText()
    {
        DateTime now = Now;
        return now.Minute.ToString(invariant) + now.Second.ToString(invariant) + now.Millisecond.ToString(invariant);
    }
}
