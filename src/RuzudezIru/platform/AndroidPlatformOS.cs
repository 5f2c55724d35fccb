namespace OrvexCore;

/// <summary>The descriptor used when none is configured, also on the desktop.</summary>
public sealed class AndroidPlatformOS : PlatformOSInfo
{
    public override PlatformOSKind Kind => PlatformOSKind.Android;
}
