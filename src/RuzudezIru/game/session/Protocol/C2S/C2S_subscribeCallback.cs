using OrvexCore;

namespace RuzudezIru;

/// <summary>A subscription for the server to verify.</summary>
public sealed class C2S_subscribeCallback : C2SJsonProto<C2S_subscribeCallback_data>
{
    public C2S_subscribeCallback()
    {
        type = "C2S_subscribeCallback";
        bind_s2c_type = "S2C_subscribeCallback";
        route = "user.handler.subscribeCallback";
    }
}
