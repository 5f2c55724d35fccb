using OrvexCore;

namespace RuzudezIru;

/// <summary>A step of a purchase in the phone's billing. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_billing_state : C2SJsonProto<C2S_billing_state_data>
{
    public C2S_billing_state()
    {
        type = "C2S_billing_state";
        bind_s2c_type = "S2C_billing_state";
        data = new C2S_billing_state_data();
    }
}
