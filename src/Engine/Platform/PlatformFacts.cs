namespace Engine.Platform;

/// <summary>What the game may ask about the machine and build it runs on. Fixed for the life of a host.</summary>
public sealed class PlatformFacts
{
    public RuntimePlatform Platform { get; init; } = DetectDesktop();

    /// <summary>True on the desktop, which plays the part of the engine's editor.</summary>
    public bool IsEditor { get; init; } = true;

    public string EngineVersion { get; init; } = "2019.4.40";

    public string AppVersion { get; init; } = "1.0.0";

    public string PersistentDataPath { get; init; } = "";

    /// <summary>The read-only folder of data shipped beside the program ("" when there is none).</summary>
    public string StreamingAssetsPath { get; init; } = "";

    /// <summary>Two-letter (or language_REGION) code of the device language, e.g. "en", "zh_CN".</summary>
    public string DeviceLanguage { get; init; } = "en";

    public string ProductName { get; init; } = "RuzudezIru";

    public string Identifier { get; init; } = "com.marvost.pindora";

    /// <summary>0 to 1, or -1 when the device does not report it (a desktop).</summary>
    public float BatteryLevel { get; init; } = -1f;

    public BatteryStatus BatteryStatus { get; init; } = BatteryStatus.Unknown;

    public static RuntimePlatform DetectDesktop()
    {
        if (OperatingSystem.IsWindows())
            return RuntimePlatform.Windows;
        if (OperatingSystem.IsMacOS())
            return RuntimePlatform.MacOS;
        return RuntimePlatform.Linux;
    }
}
