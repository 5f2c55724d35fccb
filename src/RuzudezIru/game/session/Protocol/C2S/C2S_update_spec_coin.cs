/*
 * Sends coin changes to the updateAcct route, with a body created up front whose members stay null
 * until filled.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Changes the player's coins.</summary>
public sealed class C2S_update_spec_coin : C2SJsonProto<C2S_update_spec_coin_data>
{
    public C2S_update_spec_coin()
    {
        type = "C2S_update_spec_coin";
        bind_s2c_type = "S2C_update_spec_coin";
        route = "user.handler.updateAcct";
        data = new C2S_update_spec_coin_data();
    }
}
