using Engine.Platform;
using Engine.Timing;

namespace Engine.Hosting;

public sealed class EngineHostOptions
{
    public IRealClock RealClock { get; init; } = new StopwatchRealClock();

    public PlatformFacts Platform { get; init; } = new();

    public int RandomSeed { get; init; } = Environment.TickCount;

    /// <summary>Folder of packaged resources ("assets/Resources"); null runs without any.</summary>
    public string? ResourcesRoot { get; init; }

    /// <summary>Where preferences live; null keeps them in memory for the life of the host.</summary>
    public Storage.IPrefsBackend? PrefsBackend { get; init; }

    /// <summary>Virtual device screen in pixels.</summary>
    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 2340;
}
