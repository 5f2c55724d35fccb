namespace OrvexCore;

/// <summary>Describes the platform the app is built for; the base answers <see cref="PlatformOSKind.None"/>.</summary>
public class PlatformOSInfo : PlatformObject
{
    public virtual PlatformOSKind Kind => PlatformOSKind.None;
}
