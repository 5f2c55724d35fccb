/*
 * Sets up the purchase order's envelope; the body assigned separately carries goods_id, which
 * starts at 0.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Orders a one-time purchase.</summary>
public sealed class C2S_iapOrder : C2SJsonProto<C2S_iapOrder_data>
{
    public C2S_iapOrder()
    {
        type = "C2S_iapOrder";
        bind_s2c_type = "S2C_iapOrder";
        route = "user.handler.iapOrder";
    }
}
