namespace Engine.Profiling;

/// <summary>
/// The runtime's figures: the working set as reserved, the garbage collector's committed bytes as allocated (never
/// above the working set), its heap size and the bytes in use on it. No graphics figures: the engine has none.
/// </summary>
public sealed class ProcessMemoryProbe : IMemoryProbe
{
    public static readonly ProcessMemoryProbe Instance = new();

    private ProcessMemoryProbe()
    {
    }

    public MemoryStats Read()
    {
        GCMemoryInfo info = GC.GetGCMemoryInfo();
        long reserved = Environment.WorkingSet;
        long allocated = Math.Min(reserved, info.TotalCommittedBytes);
        return new MemoryStats(reserved, allocated, info.HeapSizeBytes, GC.GetTotalMemory(false));
    }
}
