/*
 * Checks that markers and samplers report to the same static listener and share one nesting depth.
 */
using Engine.Profiling;

namespace Engine.Tests.Profiling;

public sealed class ProfilerMarkerTests
{
    [Fact]
    public void Begin_and_end_reach_the_listener_and_track_the_depth()
    {
        var events = new List<(string, bool, int)>();
        // Depth is read inside the callback, so the expected numbers show it is already updated
        // then: 1 at the outer begin, 0 at its end.
        Profiler.Listener = (name, begin) => events.Add((name, begin, Profiler.Depth));
        try
        {
            var outer = new ProfilerMarker("outer");
            CustomSampler inner = CustomSampler.Create("inner");
            outer.Begin();
            inner.Begin();
            inner.End();
            outer.End();
        }
        finally
        {
            // The listener is static and would outlive a failed test.
            Profiler.Listener = null;
        }

        Assert.Equal([("outer", true, 1), ("inner", true, 2), ("inner", false, 1), ("outer", false, 0)], events);
    }
}
