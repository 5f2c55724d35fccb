using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the offer-wall game list. Pushed on "NOTIFY_UPDATE_OFFERWALL_GAME_LIST"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeGameList : S2CJsonProto
{
    public S2C_InvokeGameList()
    {
        type = "S2C_InvokeGameList";
        route = "NOTIFY_UPDATE_OFFERWALL_GAME_LIST";
    }

    public JToken? data;
}
