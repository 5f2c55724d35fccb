namespace OrvexCore;

/// <summary>The build's app information as the managers read it; filled from <see cref="AppInfoData"/> by <see cref="Init"/>.</summary>
public sealed class AppVersionInfo : BaseMgr<AppVersionInfo>
{
    public ChannelType ChannelType { get; set; }

    public string AppName { get; set; } = "";

    public string ChannelName { get; set; } = "";

    public bool IsRelease { get; set; }

    /// <summary>"major.minor.patch".</summary>
    public string AppVersion { get; set; } = "";

    public long VersionCode { get; set; }

    /// <summary><see cref="AppVersion"/> split at "."; empty before <see cref="Init"/>.</summary>
    public List<string> VersionParts { get; set; } = [];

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
}
