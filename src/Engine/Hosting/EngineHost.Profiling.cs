using Engine.Profiling;

namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private ProfilerSession? profiling;

    /// <summary>The profiler's switches and log file, made with the first use; the file is flushed every frame.</summary>
    public ProfilerSession Profiling => profiling ??= new ProfilerSession(() => Clock.FrameCount);

    /// <summary>Where memory figures come from; the runtime's by default, fixed figures in tests.</summary>
    public IMemoryProbe MemoryProbe { get; set; } = ProcessMemoryProbe.Instance;

    /// <summary>Every loaded object the engine knows, with its size, for the memory pages of debug tools.</summary>
    public ObjectRegistry Objects => objects ??= new ObjectRegistry(this);

    private ObjectRegistry? objects;
}
