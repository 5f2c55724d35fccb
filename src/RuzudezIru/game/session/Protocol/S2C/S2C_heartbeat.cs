using OrvexCore;

namespace RuzudezIru;

/// <summary>The server's time at a heartbeat.</summary>
public sealed class S2C_heartbeat : S2CJsonProto
{
    public S2C_heartbeat()
    {
        type = "S2C_heartbeat";
    }

    public S2C_heartbeat_data? data;
}
