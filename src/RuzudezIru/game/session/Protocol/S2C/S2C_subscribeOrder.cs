using OrvexCore;

namespace RuzudezIru;

/// <summary>The order of a subscription.</summary>
public sealed class S2C_subscribeOrder : S2CJsonProto
{
    public S2C_subscribeOrder()
    {
        type = "S2C_subscribeOrder";
    }

    public S2C_subscribeOrder_data? data;
}
