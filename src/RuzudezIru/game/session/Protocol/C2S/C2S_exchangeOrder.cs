/*
 * Fixes the order's message name, reply type and route; the goods and receiving account go in a
 * separately assigned body.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Orders a gift-card exchange.</summary>
public sealed class C2S_exchangeOrder : C2SJsonProto<C2S_exchangeOrder_data>
{
    public C2S_exchangeOrder()
    {
        type = "C2S_exchangeOrder";
        bind_s2c_type = "S2C_exchangeOrder";
        route = "user.handler.exchangeOrder";
    }
}
