/*
 * Holds one entry of S2C_timer_sync_data.timers, with the callback's tag and raw JSON nested in
 * data.
 */
namespace RuzudezIru;

/// <summary>A server-kept timer.</summary>
public sealed class TimerData
{
    public string? id;

    /// <summary>Seconds.</summary>
    public int timeout;

    /// <summary>Seconds.</summary>
    public int elapsed;

    public TimerCallBackData? data;
}
