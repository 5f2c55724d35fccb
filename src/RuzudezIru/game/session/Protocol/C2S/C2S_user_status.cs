using OrvexCore;

namespace RuzudezIru;

/// <summary>The player's statuses. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_user_status : C2SJsonProto<C2S_user_status_data>
{
    public C2S_user_status()
    {
        type = "C2S_user_status";
        bind_s2c_type = "S2C_user_status";
        data = new C2S_user_status_data();
    }
}
