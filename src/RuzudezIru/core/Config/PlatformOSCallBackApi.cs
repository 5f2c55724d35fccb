using Engine.Scene;

namespace OrvexCore;

/// <summary>The object the phone's platform callbacks are addressed to; it has no behaviour of its own.</summary>
public sealed class PlatformOSCallBackApi : Component
{
}
