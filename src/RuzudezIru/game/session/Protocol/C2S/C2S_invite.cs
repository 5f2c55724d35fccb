/*
 * Ties the invite message to the inviteBind route, whose name differs from the message's own type.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Binds an invite code.</summary>
public sealed class C2S_invite : C2SJsonProto<C2S_invite_data>
{
    public C2S_invite()
    {
        type = "C2S_invite";
        bind_s2c_type = "S2C_invite";
        route = "user.handler.inviteBind";
    }
}
