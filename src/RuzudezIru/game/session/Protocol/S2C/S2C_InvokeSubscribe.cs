using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's subscriptions. Pushed on "NOTIFY_UPDATE_USER_SUBSCRIBE"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeSubscribe : S2CJsonProto
{
    public S2C_InvokeSubscribe()
    {
        type = "S2C_InvokeSubscribe";
        route = "NOTIFY_UPDATE_USER_SUBSCRIBE";
    }

    public JToken? data;
}
