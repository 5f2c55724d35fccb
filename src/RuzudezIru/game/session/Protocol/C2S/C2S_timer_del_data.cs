namespace RuzudezIru;

/// <summary>The timers to delete.</summary>
public sealed class C2S_timer_del_data
{
    public string[]? ids;
}
