/*
 * Sets a route and a ready body but, unlike the one-time purchase acknowledgement, names no reply
 * type in its constructor.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Acknowledges a shipped subscription.</summary>
public sealed class C2S_subscribeNotifyAck : C2SJsonProto<C2S_subscribeNotifyAck_data>
{
    public C2S_subscribeNotifyAck()
    {
        type = "C2S_subscribeNotifyAck";
        route = "user.handler.subscribeNotifyAck";
        data = new C2S_subscribeNotifyAck_data();
    }
}
