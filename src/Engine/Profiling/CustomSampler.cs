/*
 * Passes Begin and End through its own marker to Profiler.Record, whose depth count is per thread,
 * so pair them on one thread.
 */
namespace Engine.Profiling;

/// <summary>A reusable named sampler over a <see cref="ProfilerMarker"/>.</summary>
public sealed class CustomSampler
{
    private readonly ProfilerMarker marker;

    private CustomSampler(string name) => marker = new ProfilerMarker(name);

    public string Name => marker.Name;

    public static CustomSampler Create(string name) => new(name);

    public void Begin() => marker.Begin();

    public void End() => marker.End();
}
