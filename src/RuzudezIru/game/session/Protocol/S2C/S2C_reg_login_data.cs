/*
 * Gathers what a login returns; the game settings and ltv_24h stay raw JSON, and a null upgrade
 * means no update object was given.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>The player's session data of the login reply.</summary>
public sealed class S2C_reg_login_data
{
    public long uid;

    public string? token;

    public AcctGame? acct;

    public Info? info;

    public Preferences? pref;

    public Statis? statis;

    public JToken? pg_setting;

    public JToken? pg_settingex;

    public JToken? ltv_24h;

    public Update? upgrade;
}
