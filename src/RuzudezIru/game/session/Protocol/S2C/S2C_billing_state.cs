using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a billing step.</summary>
public sealed class S2C_billing_state : S2CJsonProto
{
    public S2C_billing_state()
    {
        type = "S2C_billing_state";
    }

    public S2C_billing_state_data? data;
}
