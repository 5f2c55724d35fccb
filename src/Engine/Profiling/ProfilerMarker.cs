namespace Engine.Profiling;

/// <summary>A named profiler section; <see cref="Begin"/> and <see cref="End"/> pair up on one thread.</summary>
public sealed class ProfilerMarker
{
    public ProfilerMarker(string name) => Name = name;

    public string Name { get; }

    public void Begin() => Profiler.Record(Name, true);

    public void End() => Profiler.Record(Name, false);
}
