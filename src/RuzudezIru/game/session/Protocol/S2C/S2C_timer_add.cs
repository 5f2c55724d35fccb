using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a new timer.</summary>
public sealed class S2C_timer_add : S2CJsonProto
{
    public S2C_timer_add()
    {
        type = "S2C_timer_add";
    }

    public S2C_timer_add_data? data;
}
