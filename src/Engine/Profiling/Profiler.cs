namespace Engine.Profiling;

/// <summary>
/// The profiler back end: it keeps the open sections' depth and, while <see cref="Listener"/> is set, hands it
/// each begin (true) and end (false) with the section's name.
/// </summary>
public static class Profiler
{
    [ThreadStatic]
    private static int depth;

    /// <summary>Open sections on the calling thread.</summary>
    public static int Depth => depth;

    public static Action<string, bool>? Listener { get; set; }

    internal static void Record(string name, bool begin)
    {
        depth += begin ? 1 : -1;
        Listener?.Invoke(name, begin);
    }
}
