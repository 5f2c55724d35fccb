namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>Handheld vibrations asked of this host (<see cref="Platform.Handheld"/>).</summary>
    internal int VibrationRequests { get; set; }
}
