using Engine.Platform;

namespace OrvexCore;

/// <summary>The folder name of the running platform, as bundle folders and download folders are named.</summary>
public static class PlatformName
{
    public const string WINDOWS = "Windows";
    public const string ANDROID = "Android";
    public const string IOS = "iOS";
    public const string OSX = "OSX";
    public const string WEBGL = "Webgl";
    public const string LINUX = "Linux";

    /// <summary>
    /// Windows player and editor: "Windows"; macOS player: "OSX"; iPhone: "iOS"; Android: "Android"; Linux (the
    /// desktop build): "Linux". Null for the macOS editor, which has no folder of its own.
    /// </summary>
    public static string? CurrentPlatformName => PlatformInfo.Platform switch
    {
        RuntimePlatform.Windows => WINDOWS,
        RuntimePlatform.MacOS => PlatformInfo.IsEditor ? null : OSX,
        RuntimePlatform.IPhone => IOS,
        RuntimePlatform.Android => ANDROID,
        RuntimePlatform.Linux => LINUX,
        _ => null,
    };
}
