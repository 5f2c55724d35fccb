namespace OrvexCore;

/// <summary>The build's fixed environment, written once by <see cref="AppEnvConfig.Fill"/> during the launch.</summary>
public static class AppEnv
{
    public static string AppName { get; internal set; } = "";

    public static string ProductName { get; internal set; } = "";

    public static string PackageName { get; internal set; } = "";

    /// <summary>
    /// AES key of the stored-text cipher (16 UTF-8 bytes), from the settings. Obfuscation, not protection: it
    /// ships with the app. Never logged.
    /// </summary>
    public static string LoginKey { get; internal set; } = "";

    /// <summary>AES IV paired with <see cref="LoginKey"/> (16 UTF-8 bytes). Never logged.</summary>
    public static string LoginIv { get; internal set; } = "";

    public static string[] ServerUrls { get; internal set; } = [];

    public static string ProPath { get; internal set; } = "";

    public static string TestPath { get; internal set; } = "";

    public static string DevPath { get; internal set; } = "";

    public static string ServerDomain { get; internal set; } = "";

    /// <summary>Put before native method names of the Android bridge: "{0}_{1}".</summary>
    public static string NativeCallPrefix { get; internal set; } = "";

    public static string AndroidCrashAppId { get; internal set; } = "";

    public static string IosCrashAppId { get; internal set; } = "";

    public static bool WeakNetworkEnabled { get; internal set; }

    /// <summary>
    /// The weak-network login runs at once, on the built-in offline texts when no cache of an earlier run exists:
    /// on exactly when no server is configured.
    /// </summary>
    public static bool WeakNetworkAtOnce { get; internal set; }

    /// <summary>Channels and platform descriptors the build configures; null when none.</summary>
    public static PlatformObject?[]? PlatformObjects { get; internal set; }

    public static bool QueryBuildType { get; internal set; }

    public static Action? OnBeforeEnable { get; internal set; }

    public static Action? OnBeforeStartUp { get; internal set; }

    public static Action? OnGameShown { get; internal set; }

    static AppEnv() => ProcessState.Register(typeof(AppEnv), Reset);

    private static void Reset()
    {
        AppName = "";
        ProductName = "";
        PackageName = "";
        LoginKey = "";
        LoginIv = "";
        ServerUrls = [];
        ProPath = "";
        TestPath = "";
        DevPath = "";
        ServerDomain = "";
        NativeCallPrefix = "";
        AndroidCrashAppId = "";
        IosCrashAppId = "";
        WeakNetworkEnabled = false;
        WeakNetworkAtOnce = false;
        PlatformObjects = null;
        QueryBuildType = false;
        OnBeforeEnable = null;
        OnBeforeStartUp = null;
        OnGameShown = null;
    }
}
