using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to an exchange order.</summary>
public sealed class S2C_exchangeOrder : S2CJsonProto
{
    public S2C_exchangeOrder()
    {
        type = "S2C_exchangeOrder";
    }

    public S2C_exchangeOrder_data? data;
}
