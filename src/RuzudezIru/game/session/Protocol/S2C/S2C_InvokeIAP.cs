using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's one-time orders. Pushed on "NOTIFY_UPDATE_USER_IAP"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeIAP : S2CJsonProto
{
    public S2C_InvokeIAP()
    {
        type = "S2C_InvokeIAP";
        route = "NOTIFY_UPDATE_USER_IAP";
    }

    public JToken? data;
}
