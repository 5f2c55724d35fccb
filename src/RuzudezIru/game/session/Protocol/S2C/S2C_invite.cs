using OrvexCore;

namespace RuzudezIru;

/// <summary>The reply to an invite binding.</summary>
public sealed class S2C_invite : S2CJsonProto
{
    public S2C_invite()
    {
        type = "S2C_invite";
    }

    public S2C_invite_data? data;
}
