using System.Runtime.InteropServices;
using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// Facts about the machine for reports and debug pages: the running host's platform facts (battery) and graphics
/// facts, and what the runtime can tell of the rest. Values the machine does not report read as empty text, 0 or
/// false; the battery level reads -1 when unknown.
/// </summary>
public static class SystemInfo
{
    public static string DeviceName => Environment.MachineName;

    public static string DeviceModel => "";

    public static string DeviceType => PlatformInfo.Platform is RuntimePlatform.Android or RuntimePlatform.IPhone ? "Handheld" : "Desktop";

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>MHz; 0 when the machine does not say.</summary>
    public static int ProcessorFrequency => 0;

    /// <summary>Megabytes of memory the process may use.</summary>
    public static long SystemMemorySize => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);

    public static string OperatingSystemFamily =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "MacOSX" : System.OperatingSystem.IsLinux() ? "Linux" : "Other";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>0 to 1, or -1 when unknown.</summary>
    public static float BatteryLevel => PlatformInfo.Facts.BatteryLevel;

    public static BatteryStatus BatteryStatus => PlatformInfo.Facts.BatteryStatus;

    public static bool SupportsAudio => true;

    public static bool SupportsLocationService => false;

    public static bool SupportsAccelerometer => false;

    public static bool SupportsGyroscope => false;

    public static bool SupportsVibration => PlatformInfo.Platform is RuntimePlatform.Android or RuntimePlatform.IPhone;

    public static bool IsLittleEndian => BitConverter.IsLittleEndian;

    public static GraphicsFacts Graphics => EngineHost.Current?.Graphics ?? headless;

    private static readonly GraphicsFacts headless = new();
}
