using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's exchanges. Pushed on "NOTIFY_UPDATE_USER_EXCHANGE"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeExchange : S2CJsonProto
{
    public S2C_InvokeExchange()
    {
        type = "S2C_InvokeExchange";
        route = "NOTIFY_UPDATE_USER_EXCHANGE";
    }

    public JToken? data;
}
