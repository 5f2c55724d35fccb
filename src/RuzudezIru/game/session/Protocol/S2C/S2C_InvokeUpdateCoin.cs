using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A change of the player's coins. Pushed on "NOTIFY_UPDATE_USER_ACCT"; <c>data</c> is the push body.</summary>
public sealed class S2C_InvokeUpdateCoin : S2CJsonProto
{
    public S2C_InvokeUpdateCoin()
    {
        type = "S2C_InvokeUpdateCoin";
        route = "NOTIFY_UPDATE_USER_ACCT";
    }

    public JToken? data;
}
