using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The identity, the device and the versions of the login request; <c>token</c> is left out while null.</summary>
public sealed class C2S_reg_login_data
{
    public long uid;

    public string? token;

    /// <summary>An <see cref="Ids"/> object.</summary>
    public JToken? ids;

    public string? pgname = AppConfig.PackageName;

    public int pgtype;

    public int pgvercode = 1;

    public string? pgverstring = "1.0.0";

    public string? pg_settingex_version = "0";

    public int is_reconnect;

    public string? pg_setting_version = "0";

    public Device device = new();
}
