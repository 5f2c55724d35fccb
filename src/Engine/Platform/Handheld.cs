using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// The engine's plain handheld vibration. A desktop has no motor: the running host counts each request and nothing
/// moves; without a host a request is dropped.
/// </summary>
public static class Handheld
{
    /// <summary>Vibration requests the running host has received; 0 without one.</summary>
    public static int VibrationRequests => EngineHost.Current?.VibrationRequests ?? 0;

    public static void Vibrate()
    {
        if (EngineHost.Current is { } host)
            host.VibrationRequests++;
    }
}
