using OrvexCore;

namespace RuzudezIru;

/// <summary>The state of the server-kept timers.</summary>
public sealed class S2C_timer_sync : S2CJsonProto
{
    public S2C_timer_sync()
    {
        type = "S2C_timer_sync";
    }

    public S2C_timer_sync_data? data;
}
