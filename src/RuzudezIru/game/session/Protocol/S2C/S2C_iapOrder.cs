using OrvexCore;

namespace RuzudezIru;

/// <summary>The order of a one-time purchase.</summary>
public sealed class S2C_iapOrder : S2CJsonProto
{
    public S2C_iapOrder()
    {
        type = "S2C_iapOrder";
    }

    public S2C_iapOrder_data? data;
}
