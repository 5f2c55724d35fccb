using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to the session's events.</summary>
public sealed class S2C_user_event : S2CJsonProto
{
    public S2C_user_event()
    {
        type = "S2C_user_event";
    }

    public JToken? data;
}
