/*
 * Names the request, its reply type and its server route in the constructor, which assigns no
 * body.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the player's gift-card exchanges.</summary>
public sealed class C2S_exchangeList : C2SJsonProto<C2S_exchangeList_data>
{
    public C2S_exchangeList()
    {
        type = "C2S_exchangeList";
        bind_s2c_type = "S2C_exchangeList";
        route = "user.handler.exchangeList";
    }
}
