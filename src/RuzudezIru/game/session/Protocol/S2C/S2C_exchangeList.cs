/*
 * Carries the player's exchanges as an array that is null until it is filled in.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The player's exchanges.</summary>
public sealed class S2C_exchangeList : S2CJsonProto
{
    public S2C_exchangeList()
    {
        type = "S2C_exchangeList";
    }

    public S2C_exchangeList_data[]? data;
}
