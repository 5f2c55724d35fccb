using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to deleted timers.</summary>
public sealed class S2C_timer_del : S2CJsonProto
{
    public S2C_timer_del()
    {
        type = "S2C_timer_del";
    }

    public S2C_timer_del_data? data;
}
