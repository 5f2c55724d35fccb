using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a purchase acknowledgement.</summary>
public sealed class S2C_iapNotifyAck : S2CJsonProto
{
    public S2C_iapNotifyAck()
    {
        type = "S2C_iapNotifyAck";
    }

    public S2C_iapNotifyAck_data? data;
}
