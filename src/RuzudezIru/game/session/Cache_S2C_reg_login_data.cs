using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>
/// The data body of the stored login reply. Field names are those of <see cref="S2C_reg_login_data"/>, so the file
/// reads back as a login reply; <c>acct</c> and <c>statis</c> are never stored and stay null.
/// </summary>
public sealed class Cache_S2C_reg_login_data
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
