using Engine.Platform;

namespace OrvexCore;

/// <summary>The main-thread test and device facts for reports. The main thread is the running engine host's.</summary>
public static class MainThreadUtil
{
    public static bool IsMainThread => PlatformInfo.IsMainThread;

    public static string DeviceUniqueId => DeviceInfo.UniqueIdentifier;

    public static string GraphicsDeviceName => SystemInfo.Graphics.DeviceName;

    /// <summary>The name of the graphics API kind.</summary>
    public static string GraphicsDeviceType => SystemInfo.Graphics.DeviceType;
}
