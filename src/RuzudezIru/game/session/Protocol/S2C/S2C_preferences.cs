using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a preferences change: members by name.</summary>
public sealed class S2C_preferences : S2CJsonProto
{
    public S2C_preferences()
    {
        type = "S2C_preferences";
    }

    public JObject? data;
}
