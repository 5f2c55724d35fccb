using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a subscription acknowledgement; no request or push route leads to it.</summary>
public sealed class S2C_subscribeNotifyAck : S2CJsonProto
{
    public S2C_subscribeNotifyAck()
    {
        type = "S2C_subscribeNotifyAck";
    }

    public S2C_subscribeNotifyAck_data? data;
}
