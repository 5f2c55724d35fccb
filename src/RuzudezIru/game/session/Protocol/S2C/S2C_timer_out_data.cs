namespace RuzudezIru;

/// <summary>The timer that ran out.</summary>
public sealed class S2C_timer_out_data
{
    public string? id;

    /// <summary>Seconds.</summary>
    public int timeout;

    public TimerCallBackData? data;
}
