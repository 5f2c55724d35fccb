namespace RuzudezIru;

/// <summary>A new server-kept timer.</summary>
public sealed class C2S_timer_add_data
{
    public string? id;

    /// <summary>Seconds.</summary>
    public int timeout;

    public TimerCallBackData? data;
}
