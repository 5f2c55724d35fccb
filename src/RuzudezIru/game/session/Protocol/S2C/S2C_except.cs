using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>A server exception; no request or push route leads to it.</summary>
public sealed class S2C_except : S2CJsonProto
{
    public S2C_except()
    {
        type = "S2C_except";
    }

    public JToken? data;
}
