using OrvexCore;

namespace RuzudezIru;

/// <summary>A server-kept timer ran out; no request or push route leads to it.</summary>
public sealed class S2C_timer_out : S2CJsonProto
{
    public S2C_timer_out()
    {
        type = "S2C_timer_out";
    }

    public S2C_timer_out_data? data;
}
