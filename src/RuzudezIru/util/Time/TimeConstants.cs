/*
 * Keeps a small set of durations twice, as float seconds and as TimeSpan values. Each span is
 * computed from its float constant when the type is initialised, so changing a constant changes
 * its span too.
 */
namespace OrvexCore;

/// <summary>Fixed durations, in seconds and as spans.</summary>
public static class TimeConstants
{
    /// <summary>
    /// A leading zero in the suffix marks a fraction: 001 is 0.01, 01 is 0.1, while 1 is a whole
    /// second.
    /// </summary>
    public const float SECONDS_001 = 0.01f;
    public const float SECONDS_01 = 0.1f;
    public const float SECONDS_03 = 0.3f;
    public const float SECONDS_05 = 0.5f;
    public const float SECONDS_1 = 1f;
    public const float SECONDS_3 = 3f;
    public const float SECONDS_5 = 5f;

    public static readonly TimeSpan Span001 = TimeSpan.FromSeconds(SECONDS_001);
    public static readonly TimeSpan Span01 = TimeSpan.FromSeconds(SECONDS_01);
    public static readonly TimeSpan Span03 = TimeSpan.FromSeconds(SECONDS_03);
    public static readonly TimeSpan Span05 = TimeSpan.FromSeconds(SECONDS_05);
    public static readonly TimeSpan Span1 = TimeSpan.FromSeconds(SECONDS_1);
    public static readonly TimeSpan Span3 = TimeSpan.FromSeconds(SECONDS_3);
    public static readonly TimeSpan Span5 = TimeSpan.FromSeconds(SECONDS_5);
}
