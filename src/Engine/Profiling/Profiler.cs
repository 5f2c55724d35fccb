using Engine.Hosting;

namespace Engine.Profiling;

/// <summary>
/// The profiler back end: it keeps the open sections' depth, hands each begin (true) and end (false) with the
/// section's name to <see cref="Listener"/> while it is set, and to the running host's <see cref="ProfilerSession"/>.
/// The switches and memory figures are the running host's; without one they read off and the runtime's figures.
/// </summary>
public static class Profiler
{
    /// <summary>One area: the CPU sections.</summary>
    public const int AREA_COUNT = 1;

    [ThreadStatic]
    private static int depth;

    /// <summary>Open sections on the calling thread.</summary>
    public static int Depth => depth;

    public static Action<string, bool>? Listener { get; set; }

    public static bool Supported => true;

    public static bool Enabled
    {
        get => EngineHost.Current?.Profiling.Enabled ?? false;
        set
        {
            if (EngineHost.Current is EngineHost host)
                host.Profiling.Enabled = value;
        }
    }

    public static bool EnableBinaryLog
    {
        get => EngineHost.Current?.Profiling.EnableBinaryLog ?? false;
        set
        {
            if (EngineHost.Current is EngineHost host)
                host.Profiling.EnableBinaryLog = value;
        }
    }

    public static string LogFile
    {
        get => EngineHost.Current?.Profiling.LogFile ?? "";
        set
        {
            if (EngineHost.Current is EngineHost host)
                host.Profiling.LogFile = value;
        }
    }

    /// <summary>The running host's memory reading (its probe), else the runtime's.</summary>
    public static MemoryStats ReadMemory() => (EngineHost.Current?.MemoryProbe ?? ProcessMemoryProbe.Instance).Read();

    internal static void Record(string name, bool begin)
    {
        depth += begin ? 1 : -1;
        Listener?.Invoke(name, begin);
        EngineHost.Current?.Profiling.Record(name, begin);
    }
}
