using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Configures and starts the crash-report SDK (<see cref="Sdk"/>) once at start-up with the running platform's app
/// id: on Android and iPhone only, and only with an id of 10 lower-case hex digits that does not contain "No" (a
/// placeholder id leaves crash reporting off). Calling <see cref="Init"/> again repeats the configuration. Main thread only.
/// </summary>
public static class CrashReportInit
{
    public const int SCENE_ID = 3450;
    public const int APP_ID_LENGTH = 10;
    public const string DISABLED_MARK = "No";

    public static string? channel { get; private set; }

    public static string? version { get; private set; }

    public static string? userId { get; private set; }

    public static string? androidAppId { get; private set; }

    public static string? iosAppId { get; private set; }

    /// <summary>Takes the SDK calls; <see cref="NoCrashReportSdk"/> unless a build with the SDK sets its own.</summary>
    public static ICrashReportSdk Sdk { get; set; } = NoCrashReportSdk.Instance;

    /// <summary>Called before <see cref="Init"/>.</summary>
    public static void SetUserInfo(string channelText, string versionText, string user)
    {
        channel = channelText;
        version = versionText;
        userId = user;
    }

    /// <summary>An id the SDK takes: 10 lower-case hex digits.</summary>
    public static bool IsAppId(string? id)
    {
        if (id == null || id.Length != APP_ID_LENGTH)
            return false;
        foreach (char c in id)
            if (c is not ((>= '0' and <= '9') or (>= 'a' and <= 'f')))
                return false;
        return true;
    }

    /// <summary>A configured id that may be used: an app id, empty, or one containing "No" (reporting off).</summary>
    public static bool IsAcceptedSetting(string? id) =>
        id != null && (id.Length == 0 || id.Contains(DISABLED_MARK, StringComparison.Ordinal) || IsAppId(id));

    /// <summary>Starts the SDK on Android and iPhone with their id; anything else, or an id that is no app id, leaves it untouched.</summary>
    public static void Init(string androidId, string iosId)
    {
        string? picked = PlatformInfo.Platform switch
        {
            RuntimePlatform.Android => androidId,
            RuntimePlatform.IPhone => iosId,
            _ => null,
        };
        if (picked == null || picked.Contains(DISABLED_MARK, StringComparison.Ordinal) || !IsAppId(picked))
            return;
        androidAppId = androidId;
        iosAppId = iosId;
        ICrashReportSdk sdk = Sdk;
        sdk.SetDebugMode(false);
        sdk.SetDefaults(channel ?? "", version ?? "", userId ?? "", 0);
        sdk.SetAutoReportLogLevel(LogLevel.Error);
        sdk.Start(picked, true);
        sdk.SetUserId(userId ?? "");
        sdk.SetSceneId(SCENE_ID);
        LogUtil.Log("[CrashSDK]Init Done " + picked);
    }

    static CrashReportInit() => ProcessState.Register(typeof(CrashReportInit), Reset);

    internal static void Reset()
    {
        channel = version = userId = androidAppId = iosAppId = null;
        Sdk = NoCrashReportSdk.Instance;
    }
}
