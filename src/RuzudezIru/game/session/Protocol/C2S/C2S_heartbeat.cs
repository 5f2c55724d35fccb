using OrvexCore;

namespace RuzudezIru;

/// <summary>Labels the heartbeat in the log; the heartbeat itself is an empty protocol package and this object never travels.</summary>
public sealed class C2S_heartbeat : C2SJsonProto<C2S_heartbeat_data>
{
    public C2S_heartbeat()
    {
        type = "C2S_heartbeat";
        bind_s2c_type = "S2C_heartbeat";
    }
}
