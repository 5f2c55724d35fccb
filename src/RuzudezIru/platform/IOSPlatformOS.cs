/*
 * Answers iOS when PlatformChannelBoot.Init finds it as the last listed descriptor.
 */
namespace OrvexCore;

public sealed class IOSPlatformOS : PlatformOSInfo
{
    public override PlatformOSKind Kind => PlatformOSKind.iOS;
}
