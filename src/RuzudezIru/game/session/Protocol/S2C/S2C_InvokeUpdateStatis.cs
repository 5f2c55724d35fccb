using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's statistics. Pushed on "NOTIFY_UPDATE_USER_STATIS"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeUpdateStatis : S2CJsonProto
{
    public S2C_InvokeUpdateStatis()
    {
        type = "S2C_InvokeUpdateStatis";
        route = "NOTIFY_UPDATE_USER_STATIS";
    }

    public JToken? data;
}
