/*
 * Answers Window when PlatformChannelBoot.Init finds it as the last listed descriptor.
 */
namespace OrvexCore;

public sealed class WindowPlatformOS : PlatformOSInfo
{
    public override PlatformOSKind Kind => PlatformOSKind.Window;
}
