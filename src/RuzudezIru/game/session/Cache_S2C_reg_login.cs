namespace RuzudezIru;

/// <summary>
/// The login reply as the device keeps it ("Data/Cache/CacheLoginMsg.bytes"), read back as an
/// <see cref="S2C_reg_login"/>: its texts and a data body without <c>acct</c> and <c>statis</c>.
/// </summary>
public sealed class Cache_S2C_reg_login
{
    public string rawJson = "";

    public string type = "";

    public string err = "";

    public S2C_reg_login_data? data;

    /// <summary>The cache copy of <paramref name="reply"/>: its texts and the data the next start needs, without account and statistics.</summary>
    public static Cache_S2C_reg_login From(S2C_reg_login reply)
    {
        S2C_reg_login_data? source = reply.data;
        return new Cache_S2C_reg_login
        {
            rawJson = reply.rawJson,
            type = reply.type,
            err = reply.err,
            data = source == null ? null : new S2C_reg_login_data
            {
                uid = source.uid,
                token = source.token,
                info = source.info,
                pg_setting = source.pg_setting,
                pg_settingex = source.pg_settingex,
                ltv_24h = source.ltv_24h,
                upgrade = source.upgrade,
                pref = source.pref,
            },
        };
    }
}
