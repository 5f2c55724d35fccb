using OrvexCore;

namespace RuzudezIru;

/// <summary>The player's counted events of a session. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_user_event : C2SJsonProto<C2S_user_event_data>
{
    public C2S_user_event()
    {
        type = "C2S_user_event";
        bind_s2c_type = "S2C_user_event";
        data = new C2S_user_event_data();
    }
}
