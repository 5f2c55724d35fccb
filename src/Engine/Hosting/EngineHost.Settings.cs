using Engine.Platform;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>Quality, power and physics switches; owned by this host for its whole life.</summary>
    public EngineSettings Settings { get; } = new();
}
