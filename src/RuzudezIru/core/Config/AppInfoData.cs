namespace OrvexCore;

/// <summary>The build's app information, written by <see cref="AppInfo.Load"/>.</summary>
public static class AppInfoData
{
    public const string DEFAULT_APP_NAME = "开发环境";
    public const string DEFAULT_CHANNEL_NAME = "内网测试";
    public const string DEFAULT_APP_VERSION = "0.0.0";

    public static string AppName { get; internal set; } = DEFAULT_APP_NAME;

    public static ChannelType ChannelType { get; internal set; } = ChannelType.LocalDebug;

    public static string ChannelName { get; internal set; } = DEFAULT_CHANNEL_NAME;

    public static bool IsRelease { get; internal set; }

    /// <summary>"major.minor.patch".</summary>
    public static string AppVersion { get; internal set; } = DEFAULT_APP_VERSION;

    public static long BundleVersionCode { get; internal set; }

    static AppInfoData() => ProcessState.Register(typeof(AppInfoData), SetDefaults);

    internal static void SetDefaults()
    {
        AppName = DEFAULT_APP_NAME;
        ChannelType = ChannelType.LocalDebug;
        ChannelName = DEFAULT_CHANNEL_NAME;
        IsRelease = false;
        AppVersion = DEFAULT_APP_VERSION;
        BundleVersionCode = 0;
    }
}
