using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The device's identifiers of the login request; those the platform did not give are stand-ins.</summary>
public sealed class Ids
{
    public string? adjust_id = "1";

    /// <summary>"pindora" and the local date and time it was made.</summary>
    public string? device_id = StandIn();

    /// <summary>"pindora" and the local date and time it was made.</summary>
    public string? idfa_id = StandIn();

    public string? umeng_id = "1";

    private static string StandIn() => AppConfig.ProductCode + DateTimeUtil.Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
}
