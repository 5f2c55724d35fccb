namespace RuzudezIru;

/// <summary>How many timers the player has.</summary>
public sealed class S2C_timer_del_data
{
    public int timer_cnt;
}
