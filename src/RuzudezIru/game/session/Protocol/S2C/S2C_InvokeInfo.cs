using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's account information. Pushed on "NOTIFY_UPDATE_USER_INFO"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeInfo : S2CJsonProto
{
    public S2C_InvokeInfo()
    {
        type = "S2C_InvokeInfo";
        route = "NOTIFY_UPDATE_USER_INFO";
    }

    public JToken? data;
}
