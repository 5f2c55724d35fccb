using OrvexCore;

namespace RuzudezIru;

/// <summary>The main information of the offer wall.</summary>
public sealed class S2C_getMainInfo : S2CJsonProto
{
    public S2C_getMainInfo()
    {
        type = "S2C_getMainInfo";
    }

    public S2C_getMainInfo_data data = new();
}
