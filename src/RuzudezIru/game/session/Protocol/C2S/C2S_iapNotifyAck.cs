/*
 * Pairs the acknowledgement with a reply type and route; the body's id, 0 until set, names the
 * shipped order.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Acknowledges a shipped one-time purchase.</summary>
public sealed class C2S_iapNotifyAck : C2SJsonProto<C2S_iapNotifyAck_data>
{
    public C2S_iapNotifyAck()
    {
        type = "C2S_iapNotifyAck";
        bind_s2c_type = "S2C_iapNotifyAck";
        route = "user.handler.iapNotifyAck";
    }
}
