namespace RuzudezIru;

/// <summary>The timers asked for.</summary>
public sealed class C2S_timer_sync_data
{
    public string[]? ids;
}
