/*
 * Prepares a subscription order with its own route and reply type, separate from those of one-time
 * purchase orders.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Orders a subscription.</summary>
public sealed class C2S_subscribeOrder : C2SJsonProto<C2S_subscribeOrder_data>
{
    public C2S_subscribeOrder()
    {
        type = "C2S_subscribeOrder";
        bind_s2c_type = "S2C_subscribeOrder";
        route = "user.handler.subscribeOrder";
    }
}
