using Engine.Hosting;

namespace Engine.Platform;

/// <summary>
/// Quality, power and physics switches the game sets at start-up. The headless host only stores them; a desktop
/// host may honour the ones it can. Without a running host, <see cref="Current"/> is a private default object.
/// </summary>
public sealed class EngineSettings
{
    /// <summary><see cref="SleepTimeout"/>: the screen never dims.</summary>
    public const int SLEEP_NEVER = -1;

    /// <summary><see cref="SleepTimeout"/>: the system's own dimming setting applies.</summary>
    public const int SLEEP_SYSTEM = -2;

    private static readonly EngineSettings fallback = new();

    public static EngineSettings Current => EngineHost.Current?.Settings ?? fallback;

    /// <summary>Multisample count: 0 (off), 2, 4 or 8.</summary>
    public int AntiAliasing { get; set; } = 2;

    /// <summary>Level-of-detail distance multiplier; 1 uses the distances as authored.</summary>
    public float LodBias { get; set; } = 2f;

    /// <summary>Seconds of idle before the screen dims, or <see cref="SLEEP_NEVER"/> / <see cref="SLEEP_SYSTEM"/>.</summary>
    public int SleepTimeout { get; set; } = SLEEP_SYSTEM;

    /// <summary>Keep running frames while the window has no focus.</summary>
    public bool RunInBackground { get; set; }

    public bool PhysicsAutoSimulation { get; set; } = true;

    public bool PhysicsAutoSyncTransforms { get; set; }

    public bool Physics2DAutoSimulation { get; set; } = true;

    public bool Physics2DAutoSyncTransforms { get; set; }
}
