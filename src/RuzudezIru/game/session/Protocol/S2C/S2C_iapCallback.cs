using OrvexCore;

namespace RuzudezIru;

/// <summary>The verdict on a one-time purchase.</summary>
public sealed class S2C_iapCallback : S2CJsonProto
{
    public S2C_iapCallback()
    {
        type = "S2C_iapCallback";
    }

    public S2C_iapCallback_data? data;
}
