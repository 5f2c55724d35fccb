using OrvexCore;

namespace RuzudezIru;

/// <summary>Deletes server-kept timers. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_timer_del : C2SJsonProto<C2S_timer_del_data>
{
    public C2S_timer_del()
    {
        type = "C2S_timer_del";
        bind_s2c_type = "S2C_timer_del";
        data = new C2S_timer_del_data();
    }
}
