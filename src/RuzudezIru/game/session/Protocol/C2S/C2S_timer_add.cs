using OrvexCore;

namespace RuzudezIru;

/// <summary>Adds a server-kept timer. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_timer_add : C2SJsonProto<C2S_timer_add_data>
{
    public C2S_timer_add()
    {
        type = "C2S_timer_add";
        bind_s2c_type = "S2C_timer_add";
        data = new C2S_timer_add_data();
    }
}
