namespace OrvexCore;

/// <summary>The app's name, channel, release flag and version, copied from the build's app information at Init.</summary>
public sealed class AppVersionInfo : BaseMgr<AppVersionInfo>
{
    public ChannelType ChannelType { get; set; } = ChannelType.LocalDebug;

    public string AppName { get; set; } = AppInfoData.DEFAULT_APP_NAME;

    public string ChannelName { get; set; } = AppInfoData.DEFAULT_CHANNEL_NAME;

    public bool IsRelease { get; set; }

    /// <summary>"major.minor.patch".</summary>
    public string AppVersion { get; set; } = AppInfoData.DEFAULT_APP_VERSION;

    public long VersionCode { get; set; }

    /// <summary><see cref="AppVersion"/> split at "."; empty before <see cref="Init"/>.</summary>
    public List<string> VersionParts { get; set; } = [];

    /// <summary>The app information must have been read (it keeps its defaults when the asset is missing).</summary>
    public override void Init()
    {
        base.Init();
        AppName = AppInfoData.AppName;
        ChannelType = AppInfoData.ChannelType;
        ChannelName = AppInfoData.ChannelName;
        IsRelease = AppInfoData.IsRelease;
        AppVersion = AppInfoData.AppVersion;
        VersionCode = AppInfoData.BundleVersionCode;
        VersionParts = [.. AppVersion.Split('.')];
    }

    /// <summary>The third part as a decimal integer; 0 when it does not parse or there are fewer than three parts.</summary>
    public static int GetPatchNumber(IReadOnlyList<string>? parts) =>
        parts == null || parts.Count < 3 ? 0 : StringValueParser.ParseInt(parts[2]);

    public static string JoinVersion(IEnumerable<string> parts) => string.Join(".", parts);
}
