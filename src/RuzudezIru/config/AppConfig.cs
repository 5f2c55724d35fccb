namespace OrvexCore;

/// <summary>
/// The build's fixed app configuration, copied into the environment at launch. Secrets and deployment values
/// (cipher key and IV, server list, test account, crash ids) come from <see cref="AppSettings"/>, whose defaults are
/// the build's values.
/// </summary>
public static class AppConfig
{
    public const string ProductName = "pindora";
    public const string ProductCode = "pindora";

    /// <summary>Also the prefix of the Android bridge's call names.</summary>
    public const string ProductKey = "pindora";

    public const string PackageName = "com.marvost.pindora";
    public const string ProdSocketPath = "/qv2-pro/websocket/";
    public const string TestSocketPath = "/qv2-test/websocket/";
    public const string DevSocketPath = "/qv2-dev/websocket/";

    /// <summary>Secure-websocket base addresses of the game servers, the main one first; from the settings' comma-separated list.</summary>
    public static string[] ServerUrls => AppSettings.Current.ServerUrls.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static string ServerDomain { get; } = "pindora.marvost.com";

    /// <summary>AES key of the config files and the enciphered login data (16 UTF-8 bytes). Never logged.</summary>
    public static string DataKey => AppSettings.Current.AesKey;

    /// <summary>The IV paired with <see cref="DataKey"/>. Never logged.</summary>
    public static string DataIV => AppSettings.Current.AesIv;

    /// <summary>Test login value; not read by the game.</summary>
    public static string TestAccount => AppSettings.Current.TestAccount;

    /// <summary>The setting when it is an app id, empty or contains "No"; anything else is logged and the default is used.</summary>
    public static string CrashAppIdAndroid => CrashAppId(nameof(AppSettings.AndroidCrashAppId), AppSettings.Current.AndroidCrashAppId, new AppSettings().AndroidCrashAppId);

    /// <summary>As <see cref="CrashAppIdAndroid"/>, for the iOS build.</summary>
    public static string CrashAppIdIos => CrashAppId(nameof(AppSettings.IosCrashAppId), AppSettings.Current.IosCrashAppId, new AppSettings().IosCrashAppId);

    private static string CrashAppId(string name, string? value, string fallback)
    {
        if (CrashReportInit.IsAcceptedSetting(value))
            return value!;
        LogUtil.LogError("[AppConfig]" + name + " is not 10 lower-case hex digits, empty or \"No\": the default is used");
        return fallback;
    }

    /// <summary>
    /// The channels and platform descriptors the host configures before the launch (the desktop lists a
    /// <see cref="WindowPlatformOS"/> and a <see cref="BaseChannel"/>); null, as on a phone build, starts the
    /// Android descriptor and channel.
    /// </summary>
    public static PlatformObject?[]? PlatformObjects { get; set; }

    static AppConfig() => ProcessState.Register(typeof(AppConfig), Reset);

    /// <summary>What a desktop host lists: the window descriptor and the desktop channel, which simulates the phone.</summary>
    public static PlatformObject[] DesktopPlatformObjects() => [new WindowPlatformOS(), new BaseChannel()];

    public static Action OnBeforeEnable { get; } = static () => { };

    public static Action OnBeforeStartUp { get; } = static () => { };

    public static Action OnGameShown { get; } = static () => { };

    /// <summary>The launch hook, run by the launcher; the values above need no set-up.</summary>
    public static void Init()
    {
    }

    /// <summary>Forgets the host's platform objects, as in a new process.</summary>
    internal static void Reset() => PlatformObjects = null;
}
