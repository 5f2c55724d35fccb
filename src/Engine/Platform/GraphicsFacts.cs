namespace Engine.Platform;

/// <summary>
/// The graphics device as the windowed host reports it once its window is open; a headless host has none ("Null"
/// type, empty texts, zeros). Values a host cannot tell stay empty or 0.
/// </summary>
public sealed class GraphicsFacts
{
    public string DeviceType { get; set; } = "Null";

    public string DeviceName { get; set; } = "";

    public string DeviceVendor { get; set; } = "";

    public string DeviceVersion { get; set; } = "";

    /// <summary>Megabytes; 0 when unknown.</summary>
    public int MemorySize { get; set; }

    /// <summary>The shading model times ten (45: model 4.5); 0 when unknown.</summary>
    public int ShaderLevel { get; set; }

    /// <summary>Pixels; 0 when unknown.</summary>
    public int MaxTextureSize { get; set; }

    public bool MultiThreaded { get; set; }
}
