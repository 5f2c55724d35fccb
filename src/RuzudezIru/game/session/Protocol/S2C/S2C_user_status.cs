using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to the player's statuses.</summary>
public sealed class S2C_user_status : S2CJsonProto
{
    public S2C_user_status()
    {
        type = "S2C_user_status";
    }

    public JToken? data;
}
