using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>The player data of a social login.</summary>
public sealed class FBLogin_Data
{
    public string? uid;

    public string? invite_code;

    public int login_days;

    public int reg_time;

    public JToken? basic;

    public JToken? personal;

    public Preferences? preferences;
}
