using Engine.Platform;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>Handheld vibrations asked of this host (<see cref="Platform.Handheld"/>).</summary>
    internal int VibrationRequests { get; set; }

    /// <summary>The system clipboard; null on a host without one (headless runs), set by a windowed host.</summary>
    public IClipboard? Clipboard { get; set; }

    public GarbageCollector GarbageCollector { get; } = new();

    /// <summary>The graphics device; filled by a windowed host once its window is open.</summary>
    public GraphicsFacts Graphics { get; } = new();

    /// <summary>Where <see cref="Browser.OpenUrl"/> sends checked addresses; the desktop's own opener by default.</summary>
    public IUrlOpener UrlOpener { get; set; } = ProcessUrlOpener.Instance;
}
