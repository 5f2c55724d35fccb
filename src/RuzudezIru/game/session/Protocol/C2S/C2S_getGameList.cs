/*
 * Addresses a general plug-in route, so the body's protocol, null by default, must name the call.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the offer-wall game list.</summary>
public sealed class C2S_getGameList : C2SJsonProto<C2S_getGameList_data>
{
    public C2S_getGameList()
    {
        type = "C2S_getGameList";
        bind_s2c_type = "S2C_getGameList";
        route = "user.handler.pluginInvoke";
    }
}
