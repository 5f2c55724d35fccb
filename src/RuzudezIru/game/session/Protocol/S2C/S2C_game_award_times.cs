using OrvexCore;

namespace RuzudezIru;

/// <summary>Award counts of a game; no request or push route leads to it.</summary>
public sealed class S2C_game_award_times : S2CJsonProto
{
    public S2C_game_award_times()
    {
        type = "S2C_game_award_times";
    }

    public S2C_game_award_times_data? data;
}
