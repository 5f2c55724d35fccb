using Engine.Platform;
using Engine.Storage;

namespace Engine.Testing;

public sealed class TestHostOptions
{
    public int Seed { get; init; } = 1234;

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 2340;

    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Linux;

    public bool IsEditor { get; init; } = true;

    public string EngineVersion { get; init; } = "2019.4.40";

    public string AppVersion { get; init; } = "1.0.0";

    public string DeviceLanguage { get; init; } = "en";

    /// <summary>Packaged resources to index; null for none.</summary>
    public string? ResourcesRoot { get; init; }

    /// <summary>Preferences to start from (shared between hosts to model restarts of a process); null for fresh ones.</summary>
    public MemoryPrefsBackend? PrefsBackend { get; init; }

    /// <summary>
    /// The data folder to use, kept when the host is disposed (a second host on it models a restart of the process);
    /// null for a new temporary folder, deleted on dispose.
    /// </summary>
    public string? DataFolder { get; init; }

    /// <summary>The shipped data folder; null for a "StreamingAssets" folder inside the data folder.</summary>
    public string? StreamingAssetsPath { get; init; }

    /// <summary>Also write the log to the console (for debugging a test).</summary>
    public bool EchoLog { get; init; }
}
