using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Configures and starts the crash-report SDK once at start-up with the running platform's app id. No SDK is
/// linked into this build, so a start only records the values and logs.
/// </summary>
public static class CrashReportInit
{
    public static string? channel { get; private set; }

    public static string? version { get; private set; }

    public static string? userId { get; private set; }

    public static string? androidAppId { get; private set; }

    public static string? iosAppId { get; private set; }

    /// <summary>Called before <see cref="Init"/>.</summary>
    public static void SetUserInfo(string channelText, string versionText, string user)
    {
        channel = channelText;
        version = versionText;
        userId = user;
    }

    /// <summary>Starts on Android and iPhone only; an empty id, or one containing "No", leaves crash reporting off.</summary>
    public static void Init(string androidId, string iosId)
    {
        string? picked = PlatformInfo.Platform switch
        {
            RuntimePlatform.Android => androidId,
            RuntimePlatform.IPhone => iosId,
            _ => null,
        };
        if (string.IsNullOrEmpty(picked) || picked.Contains("No", StringComparison.Ordinal))
            return;
        androidAppId = androidId;
        iosAppId = iosId;
        LogUtil.Log("[CrashSDK]Init Done " + picked);
    }

    static CrashReportInit() => ProcessState.Register(typeof(CrashReportInit), Reset);

    internal static void Reset()
    {
        channel = version = userId = androidAppId = iosAppId = null;
    }
}
