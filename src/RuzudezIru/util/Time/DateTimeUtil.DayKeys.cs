namespace OrvexCore;

// "yyyyMMdd" day keys and month arithmetic; a bad key logs an error and gives a safe value
public sealed partial class DateTimeUtil
{
    private const int day_key_length = 8;

    /// <summary>0 for a bad key.</summary>
    public static int DayKeyYear(string? key) => TryParseDayKey(key, out int y, out _, out _) ? y : 0;

    /// <summary>0 for a bad key.</summary>
    public static int DayKeyMonth(string? key) => TryParseDayKey(key, out _, out int m, out _) ? m : 0;

    /// <summary>0 for a bad key.</summary>
    public static int DayKeyDay(string? key) => TryParseDayKey(key, out _, out _, out int d) ? d : 0;

    /// <summary>Local midnight of the key's day; <see cref="DateTime.MinValue"/> for a bad key.</summary>
    public static DateTime ParseDayKey(string? key) =>
        TryParseDayKey(key, out int y, out int m, out int d) ? new DateTime(y, m, d) : DateTime.MinValue;

    /// <summary>Months from a to b, days ignored; 0 when either key is bad.</summary>
    public static int MonthsBetween(string? a, string? b)
    {
        if (!TryParseDayKey(a, out int ya, out int ma, out _) || !TryParseDayKey(b, out int yb, out int mb, out _))
            return 0;
        return (yb - ya) * 12 + mb - ma;
    }

    /// <summary>Months from a to b, days ignored.</summary>
    public static int MonthsBetween(DateTime a, DateTime b) => (b.Year - a.Year) * 12 + b.Month - a.Month;

    /// <summary>Day 1 of the month, time of day kept.</summary>
    public static DateTime FirstDayOfMonth(DateTime date) => date.AddDays(1 - date.Day);

    /// <summary>The month's last day, time of day kept.</summary>
    public static DateTime LastDayOfMonth(DateTime date) => FirstDayOfMonth(date).AddMonths(1).AddDays(-1);

    private static bool TryParseDayKey(string? key, out int year, out int month, out int day)
    {
        year = month = day = 0;
        if (key == null || key.Length < day_key_length || !Digits(key, out year, 0, 4) || !Digits(key, out month, 4, 2)
            || !Digits(key, out day, 6, 2) || year < 1 || month < 1 || month > 12 || day < 1
            || day > DateTime.DaysInMonth(year, month))
        {
            LogUtil.LogError("[DateTimeUtil]Bad Day Key: " + key);
            year = month = day = 0;
            return false;
        }
        return true;
    }

    private static bool Digits(string text, out int value, int start, int count)
    {
        value = 0;
        for (int i = start; i < start + count; i++)
        {
            char c = text[i];
            if (c < '0' || c > '9')
                return false;
            value = value * 10 + (c - '0');
        }
        return true;
    }
}
