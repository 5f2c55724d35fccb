using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>Game settings of the login reply.</summary>
public sealed class Pg_setting
{
    public JToken? ads_video;

    public JToken? ads_icon;

    public JToken? adjust_event;

    public string? version;
}
