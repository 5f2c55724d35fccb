/*
 * Carries the offer-wall games as an array that is null until it is filled in.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The offer-wall game list.</summary>
public sealed class S2C_getGameList : S2CJsonProto
{
    public S2C_getGameList()
    {
        type = "S2C_getGameList";
    }

    public S2C_getGameList_data[]? data;
}
