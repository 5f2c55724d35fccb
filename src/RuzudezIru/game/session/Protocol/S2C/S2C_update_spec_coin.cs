using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to a coin change.</summary>
public sealed class S2C_update_spec_coin : S2CJsonProto
{
    public S2C_update_spec_coin()
    {
        type = "S2C_update_spec_coin";
    }

    public S2C_update_spec_coin_data? data;
}
