/*
 * Goes to the conn handler, not the user handler, and creates its body at once with the default
 * versions.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>The login request.</summary>
public sealed class C2S_reg_login : C2SJsonProto<C2S_reg_login_data>
{
    public C2S_reg_login()
    {
        type = "C2S_reg_login";
        bind_s2c_type = "S2C_reg_login";
        route = "conn.handler.login";
        data = new C2S_reg_login_data();
    }
}
