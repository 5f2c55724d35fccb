using OrvexCore;

namespace RuzudezIru;

/// <summary>A one-time purchase for the server to verify.</summary>
public sealed class C2S_iapCallback : C2SJsonProto<C2S_iapCallback_data>
{
    public C2S_iapCallback()
    {
        type = "C2S_iapCallback";
        bind_s2c_type = "S2C_iapCallback";
        route = "user.handler.iapCallback";
    }
}
