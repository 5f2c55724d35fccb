using OrvexCore;

namespace RuzudezIru;

/// <summary>The login reply.</summary>
public sealed class S2C_reg_login : S2CJsonProto
{
    public S2C_reg_login()
    {
        type = "S2C_reg_login";
    }

    public S2C_reg_login_data? data;

    /// <summary>A top-level member of the reply beside <c>data</c>.</summary>
    public int sequenceNumber;
}
