/*
 * Holds the counters carried by S2C_reg_login_data.statis; one that is not filled in reads 0.
 */
namespace RuzudezIru;

/// <summary>The player's online statistics.</summary>
public sealed class Statis
{
    public int online_day;

    public long online_time;

    public int online_count;

    public int invite_count;

    public long attribute_count;
}
