namespace RuzudezIru;

/// <summary>The award counts of one game.</summary>
public sealed class S2C_game_award_times_data
{
    public string? game;

    public int credit;

    public int times;
}
