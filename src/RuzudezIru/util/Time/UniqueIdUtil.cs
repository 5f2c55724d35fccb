using System.Globalization;

namespace OrvexCore;

/// <summary>Identifiers from a counter and the local time, or from a random value. Main thread only.</summary>
public static class UniqueIdUtil
{
    private const int counter_wrap = 1000;

    private static int counter;

    static UniqueIdUtil() => ProcessState.Register(typeof(UniqueIdUtil), ResetCounter);

    /// <summary>
    /// prefix + counter + "_" + local "yyyyMMddHHmmss"; the counter runs 1 … 1000, then 0, so ids repeat every 1001.
    /// </summary>
    public static string NewTimedId(string? prefix)
    {
        counter = counter == counter_wrap ? 0 : counter + 1;
        return prefix + counter.ToString(CultureInfo.InvariantCulture) + "_"
            + DateTimeUtil.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
    }

    /// <summary>prefix + the hash of a new random identifier (may be negative).</summary>
    public static string NewRandomId(string? prefix) =>
        prefix + Guid.NewGuid().GetHashCode().ToString(CultureInfo.InvariantCulture);

    internal static void ResetCounter() => counter = 0;
}
