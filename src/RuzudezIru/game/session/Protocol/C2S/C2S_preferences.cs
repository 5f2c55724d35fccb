/*
 * Routes record changes to updatePref; the body keeps additions (inc) apart from overwrites (set),
 * both starting empty.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Changes of the player's preferences record.</summary>
public sealed class C2S_preferences : C2SJsonProto<C2S_preferences_data>
{
    public C2S_preferences()
    {
        type = "C2S_preferences";
        bind_s2c_type = "S2C_preferences";
        route = "user.handler.updatePref";
    }
}
