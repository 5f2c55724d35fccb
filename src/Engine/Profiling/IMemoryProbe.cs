namespace Engine.Profiling;

/// <summary>Reads the process's memory; the host's default asks the runtime, tests hand in fixed figures.</summary>
public interface IMemoryProbe
{
    MemoryStats Read();
}
