using OrvexCore;

namespace RuzudezIru;

/// <summary>Asks for the state of server-kept timers. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_timer_sync : C2SJsonProto<C2S_timer_sync_data>
{
    public C2S_timer_sync()
    {
        type = "C2S_timer_sync";
        bind_s2c_type = "S2C_timer_sync";
        data = new C2S_timer_sync_data();
    }
}
