using Engine.Platform;
using Engine.Timing;

namespace OrvexCore;

/// <summary>Process-wide switches, versions and timings; a few are filled at start-up. Main thread only.</summary>
public static class AppConst
{
    public const int NORMAL_FRAME_RATE = 45;
    public const int HIGH_FRAME_RATE = 60;
    public const float NORMAL_FRAME_TIME = 1f / NORMAL_FRAME_RATE;

    /// <summary>Local date and time the launcher started.</summary>
    public static DateTime LaunchTime { get; internal set; }

    public static string PackageName { get; internal set; } = "com.marvost.pindora";

    /// <summary>The engine's application version text once <see cref="FillAtStart"/> ran.</summary>
    public static string AppVersion { get; internal set; } = "null";

    public static bool IsLocalAssetMode { get; internal set; } = true;

    public static bool IsHotUpdateOn { get; internal set; }

    public static bool IsAssistDebugOn { get; internal set; } = true;

    /// <summary>The engine's own logger is enabled when the application applies its engine settings.</summary>
    public static bool IsEngineLogOn { get; set; } = true;

    public static bool IsLogOn { get; set; } = true;

    /// <summary>Seconds per frame: 1 / the target frame rate.</summary>
    public static float FrameTime { get; internal set; } = 1f / HIGH_FRAME_RATE;

    /// <summary>Design resolution in pixels, portrait.</summary>
    public static (int Width, int Height) DesignResolution { get; } = (720, 1280);

    /// <summary>The application applies its physics, log, quality, frame-rate and display settings at enable.</summary>
    public static bool IsApplyEngineSettings { get; set; } = true;

    /// <summary>Progress step of the loading facade, 1/45 s.</summary>
    public static float LoadingStepTime { get; } = NORMAL_FRAME_TIME;

    public static float LoadingEndTime { get; } = 0.5f;

    public static bool IsInstallCheckOn { get; internal set; }

    /// <summary>The main scene goes straight to its assets, without the version update.</summary>
    public static bool IsSkipVersionUpdate { get; internal set; } = true;

    /// <summary>Loading steps and the completion are spaced by the facade's growing delay.</summary>
    public static bool IsDelayLoadingProgress { get; internal set; } = true;

    /// <summary>Seconds after the first scene switch before the splash screen hides.</summary>
    public static float SplashHideDelay { get; } = 0.5f;

    /// <summary>Seconds after loading completes before the game shows.</summary>
    public static float ShowSceneDelay { get; } = 0.5f;

    public static bool IsUseServerConfigVersion { get; internal set; }

    public static ChannelType ChannelType { get; internal set; } = ChannelType.LocalDebug;

    /// <summary>The app version split at "."; null until <see cref="CopyVersionInfo"/>.</summary>
    public static List<string>? AppVersionParts { get; internal set; }

    /// <summary>Ctrl names the module manager's first phase disables instead of creating.</summary>
    public static List<string> SkipInitModels { get; } = [];

    public static void FillAtStart()
    {
        AppVersion = PlatformInfo.AppVersion;
        UpdateFrameTime();
        IsLocalAssetMode = true;
        IsHotUpdateOn = false;
        IsAssistDebugOn = true;
    }

    public static void UpdateFrameTime() => FrameTime = 1f / FrameClock.TargetFrameRate;

    /// <summary>Takes the release flag, channel type and version parts of the app version information (after the managers started).</summary>
    public static void CopyVersionInfo()
    {
        AppVersionInfo info = AppVersionInfo.Instance;
        IsInstallCheckOn = info.IsRelease;
        ChannelType = info.ChannelType;
        AppVersionParts = info.VersionParts;
    }

    /// <summary>Back to the values of a new process (tests).</summary>
    internal static void Reset()
    {
        LaunchTime = default;
        PackageName = "com.marvost.pindora";
        AppVersion = "null";
        IsLocalAssetMode = true;
        IsHotUpdateOn = false;
        IsAssistDebugOn = true;
        IsEngineLogOn = true;
        IsLogOn = true;
        FrameTime = 1f / HIGH_FRAME_RATE;
        IsApplyEngineSettings = true;
        IsInstallCheckOn = false;
        IsSkipVersionUpdate = true;
        IsDelayLoadingProgress = true;
        IsUseServerConfigVersion = false;
        ChannelType = ChannelType.LocalDebug;
        AppVersionParts = null;
        SkipInitModels.Clear();
    }
}
