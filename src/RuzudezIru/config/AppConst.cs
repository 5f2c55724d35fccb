using Engine.Platform;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Process-wide switches, versions, languages and timings; a few are filled at start-up and login. Main thread only.</summary>
public static class AppConst
{
    public const int NORMAL_FRAME_RATE = 45;
    public const int HIGH_FRAME_RATE = 60;
    public const float NORMAL_FRAME_TIME = 1f / NORMAL_FRAME_RATE;

    /// <summary>Put before the server's config hash to name the downloaded config file.</summary>
    public const string WSS_CONFIG_PREFIX = PathConst.WssConfigPrefix;

    private const string default_language = "en";
    private const string android_player_class = "com.unity3d.player.UnityPlayer";

    /// <summary>The engine's player class on the Java side of an Android app.</summary>
    public const string ANDROID_PLAYER_CLASS = android_player_class;

    /// <summary>Local date and time the launcher started.</summary>
    public static DateTime LaunchTime { get; internal set; }

    public static string PackageName { get; internal set; } = AppConfig.PackageName;

    /// <summary>Circle gestures that open the on-screen log viewer in a release build (build type 0).</summary>
    public const int RELEASE_LOG_VIEWER_CIRCLES = 50;

    /// <summary>The debug tools write a log file per start; the channel's debug flag at every channel start.</summary>
    public static bool IsLogToFile { get; set; } = true;

    /// <summary>The engine's application version text once <see cref="FillAtStart"/> ran.</summary>
    public static string AppVersion { get; internal set; } = "null";

    public static string PlatformName { get; set; } = "STANDALONE";

    public static string Carrier { get; set; } = "CMCC";

    /// <summary>Hash of the client configuration packaged in the build; null until start-up.</summary>
    public static string? BuildConfigHash { get; internal set; }

    /// <summary>Suffix of the packaged config asset names; null until start-up.</summary>
    public static string? ClientConfigInternalVersion { get; internal set; }

    /// <summary>Hash of the client configuration the server holds for this client; set at login through <see cref="SetConfigServerHash"/>.</summary>
    public static string? ConfigServerHash { get; internal set; }

    /// <summary>"W" + <see cref="ConfigServerHash"/>: base name of the downloaded config file.</summary>
    public static string? ClientConfigServerVersion { get; internal set; }

    public static bool IsLocalAssetMode { get; internal set; } = true;

    /// <summary>The login reply's app-update request is honoured (an update window instead of the login going on).</summary>
    public static bool IsCheckApkUpdate { get; set; } = true;

    public static bool IsAssistDebugOn { get; internal set; } = true;

    public static bool IsHotUpdateOn { get; internal set; }

    /// <summary>With <see cref="IsAssistDebugOn"/>: the debug tools start the performance overlay; from the settings at start.</summary>
    public static bool IsAppProfilerOn { get; set; }

    /// <summary>With <see cref="IsAssistDebugOn"/>: the debug tools start the in-game console; from the settings at start.</summary>
    public static bool IsAssistConsoleOn { get; set; }

    /// <summary>The engine's own logger is enabled when the application applies its engine settings.</summary>
    public static bool IsEngineLogOn { get; set; } = true;

    public static bool IsLogOn { get; set; } = true;

    /// <summary>Seconds per frame: 1 / the target frame rate.</summary>
    public static float FrameTime { get; internal set; } = 1f / HIGH_FRAME_RATE;

    /// <summary>Cleared by the hot update when the packaged asset archive is missing.</summary>
    public static bool HasAssetPackage { get; set; } = true;

    /// <summary>Design resolution in pixels, portrait.</summary>
    public static (int Width, int Height) DesignResolution { get; } = (720, 1280);

    /// <summary>A client table falls back to the packaged config when the downloaded one cannot be read.</summary>
    public static bool IsConfigRollback { get; set; }

    /// <summary>The config manager's Init also starts the client phase.</summary>
    public static bool IsPreloadClientConfig { get; set; }

    /// <summary>The application applies its physics, log, quality, frame-rate and display settings at enable.</summary>
    public static bool IsApplyEngineSettings { get; set; } = true;

    public static string AndroidPlayerClass { get; set; } = android_player_class;

    /// <summary>The base channel's test-server answer: test or dev websocket paths instead of the production one.</summary>
    public static bool IsTestServer { get; set; } = true;

    /// <summary>On a debug channel, the dev servers' websocket path instead of the test servers'.</summary>
    public static bool IsDevServer { get; set; }

    /// <summary>On a debug channel, the first candidate address is <see cref="DevServerUrl"/> or <see cref="TestServerUrl"/> when that is set.</summary>
    public static bool IsFixedTestHost { get; set; } = true;

    /// <summary>Full websocket address of the own test server; empty when there is none.</summary>
    public static string TestServerUrl { get; set; } = "";

    /// <summary>Full websocket address of the own dev server; empty when there is none.</summary>
    public static string DevServerUrl { get; set; } = "";

    /// <summary>Debug until start-up, which takes the build configuration's (<see cref="BuildConfiguration.Mode"/>).</summary>
    public static BuildMode BuildMode { get; set; } = BuildMode.Debug;

    public static int VersionCode { get; set; } = 1;

    public static bool SimInterstitialReady { get; set; } = true;

    public static bool SimVideoReady { get; set; } = true;

    public static bool IsMultiLanguage { get; set; } = true;

    /// <summary>Code of the current language, also its column in the language tables.</summary>
    public static string CurLanguage { get; set; } = default_language;

    public static string DefaultLanguage { get; set; } = default_language;

    /// <summary>Language of the texts built into the UI packages and fallback column of text look-ups.</summary>
    public static string BaseLanguage { get; set; } = default_language;

    public static bool IsCheckLoginReply { get; set; } = true;

    /// <summary>Seconds the start-up waits after its scene switch.</summary>
    public static float SceneSwitchDelay { get; set; } = 0.5f;

    public static bool IsLoadingDelayed { get; set; } = true;

    /// <summary>Progress step of the loading facade, 1/45 s.</summary>
    public static float LoadingStepTime { get; } = NORMAL_FRAME_TIME;

    /// <summary>Seconds added at the end of the loading animation.</summary>
    public static float LoadingEndTime { get; } = 0.5f;

    /// <summary>Seconds the start-up waits at its last step.</summary>
    public static float EnterGameDelay { get; set; } = 0.5f;

    /// <summary>Ctrl names the module manager's first phase disables instead of creating.</summary>
    public static List<string> SkipInitModels { get; } = [];

    public static bool IsInstallCheckOn { get; internal set; }

    /// <summary>Loading steps and the completion are spaced by the facade's growing delay.</summary>
    public static bool IsDelayLoadingProgress { get; internal set; } = true;

    /// <summary>Seconds after the first scene switch before the splash screen hides.</summary>
    public static float SplashHideDelay { get; } = 0.5f;

    /// <summary>Seconds after loading completes before the game shows.</summary>
    public static float ShowSceneDelay { get; } = 0.5f;

    public static ChannelType ChannelType { get; internal set; } = ChannelType.LocalDebug;

    /// <summary>The app version split at "."; null until <see cref="CopyVersionInfo"/>.</summary>
    public static List<string>? AppVersionParts { get; internal set; }

    public static List<string> DefaultAssetVersion { get; private set; } = NewDefaultAssetVersion();

    /// <summary>Starts as the very list of <see cref="DefaultAssetVersion"/>; the hot update replaces it.</summary>
    public static List<string> LocalAssetVersion { get; set; } = DefaultAssetVersion;

    /// <summary>Starts as the very list of <see cref="DefaultAssetVersion"/>; the hot update replaces it.</summary>
    public static List<string> ServerAssetVersion { get; set; } = DefaultAssetVersion;

    public static void FillAtStart()
    {
        AppVersion = PlatformInfo.AppVersion;
        BuildMode = BuildConfiguration.Mode;
        UpdateFrameTime();
        IsLocalAssetMode = true;
        IsCheckApkUpdate = true;
        IsHotUpdateOn = false;
        IsAssistDebugOn = true;
        IsAssistConsoleOn = AppSettings.Current.DebuggerConsole;
        IsAppProfilerOn = AppSettings.Current.AppProfiler;
    }

    public static void UpdateFrameTime() => FrameTime = 1f / FrameClock.TargetFrameRate;

    /// <summary>Takes the release flag, channel type and version parts of the started <see cref="AppVersionInfo"/>.</summary>
    public static void CopyVersionInfo()
    {
        AppVersionInfo info = AppVersionInfo.Instance;
        IsInstallCheckOn = info.IsRelease;
        ChannelType = info.ChannelType;
        AppVersionParts = info.VersionParts;
    }

    /// <summary>The build's packaged config version becomes both the build hash and the asset-name suffix.</summary>
    public static void SetConfigVersion(string version)
    {
        BuildConfigHash = version;
        ClientConfigInternalVersion = version;
    }

    /// <summary>
    /// Accepts the server's config hash only as 1 to 64 letters or digits; any other text is logged and the
    /// build's configuration is kept (the hash names a file on the device).
    /// </summary>
    public static bool SetConfigServerHash(string? hash)
    {
        bool accepted = PathConst.SetCurrWssConfigHash(hash);
        if (!accepted)
        {
            LogUtil.LogErrorFormat("[AppConst]Refused Config Server Hash, Keep Build Config: {0}", hash ?? "null");
            hash = BuildConfigHash;
        }
        ConfigServerHash = hash;
        ClientConfigServerVersion = hash == null ? null : WSS_CONFIG_PREFIX + hash;
        return accepted;
    }

    private static List<string> NewDefaultAssetVersion() => ["0", "0", "0"];

    static AppConst() => ProcessState.Register(typeof(AppConst), Reset);

    /// <summary>Back to the values of a new process (tests).</summary>
    internal static void Reset()
    {
        LaunchTime = default;
        PackageName = AppConfig.PackageName;
        IsLogToFile = true;
        AppVersion = "null";
        PlatformName = "STANDALONE";
        Carrier = "CMCC";
        BuildConfigHash = null;
        ClientConfigInternalVersion = null;
        ConfigServerHash = null;
        ClientConfigServerVersion = null;
        IsLocalAssetMode = true;
        IsAssistDebugOn = true;
        IsHotUpdateOn = false;
        IsAppProfilerOn = false;
        IsAssistConsoleOn = false;
        IsEngineLogOn = true;
        IsLogOn = true;
        FrameTime = 1f / HIGH_FRAME_RATE;
        HasAssetPackage = true;
        IsConfigRollback = false;
        IsPreloadClientConfig = false;
        IsApplyEngineSettings = true;
        AndroidPlayerClass = android_player_class;
        IsTestServer = true;
        IsDevServer = false;
        IsFixedTestHost = true;
        TestServerUrl = "";
        DevServerUrl = "";
        BuildMode = BuildMode.Debug;
        VersionCode = 1;
        SimInterstitialReady = true;
        SimVideoReady = true;
        IsMultiLanguage = true;
        CurLanguage = default_language;
        DefaultLanguage = default_language;
        BaseLanguage = default_language;
        IsCheckLoginReply = true;
        SceneSwitchDelay = 0.5f;
        IsLoadingDelayed = true;
        EnterGameDelay = 0.5f;
        SkipInitModels.Clear();
        IsInstallCheckOn = false;
        IsDelayLoadingProgress = true;
        ChannelType = ChannelType.LocalDebug;
        AppVersionParts = null;
        DefaultAssetVersion = NewDefaultAssetVersion();
        LocalAssetVersion = DefaultAssetVersion;
        ServerAssetVersion = DefaultAssetVersion;
    }
}
