namespace Engine.Profiling;

/// <summary>
/// One reading of the process's memory, in bytes. Reserved: what the process holds from the system; allocated: the
/// part of it in use; the managed heap's size and the part of it in use; graphics memory the engine knows of.
/// </summary>
public readonly record struct MemoryStats(
    long TotalReserved,
    long TotalAllocated,
    long ManagedHeapSize,
    long ManagedUsed,
    long GraphicsDriver = 0,
    long TempAllocator = 0,
    long MaxUsed = 0)
{
    public long TotalUnusedReserved => Math.Max(0L, TotalReserved - TotalAllocated);
}
