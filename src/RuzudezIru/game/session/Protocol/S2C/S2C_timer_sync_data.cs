namespace RuzudezIru;

/// <summary>The player's timers and their limits.</summary>
public sealed class S2C_timer_sync_data
{
    public int min_timeout;

    public int max_count;

    public TimerData[]? timers;
}
