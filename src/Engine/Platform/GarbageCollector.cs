using System.Runtime;

namespace Engine.Platform;

/// <summary>
/// The engine's garbage-collector switch, one per host: a change of <see cref="Mode"/> is announced to
/// <see cref="ModeChanged"/> on the thread that made it. The runtime's collector itself is not driven by it.
/// </summary>
public sealed class GarbageCollector
{
    private GcMode mode = GcMode.Enabled;

    public event Action<GcMode>? ModeChanged;

    public GcMode Mode
    {
        get => mode;
        set
        {
            if (mode == value)
                return;
            mode = value;
            ModeChanged?.Invoke(value);
        }
    }

    /// <summary>The runtime collects alongside the program (background collection), not in one stop.</summary>
    public static bool IsIncremental => GCSettings.LatencyMode != GCLatencyMode.Batch;

    /// <summary>The share of a frame an incremental collection may take, in nanoseconds.</summary>
    public ulong IncrementalTimeSliceNanoseconds { get; set; } = 3_000_000;
}
