/*
 * Checks that ProfileSampleUtil.Sample wraps an action in a begin and an end event even when the
 * action throws, and that samplers are created while profiling is enabled.
 */
using Engine.Profiling;
using OrvexCore;

namespace RuzudezIru.Tests.Util.ProfilingHelpers;

public sealed class ProfileSampleUtilTests
{
    [Fact]
    public void Sample_ends_its_marker_when_the_action_throws_and_rethrows()
    {
        var events = new List<(string, bool)>();
        Profiler.Listener = (name, begin) => events.Add((name, begin));
        try
        {
            ProfileSampleUtil.Sample("ok", () => events.Add(("work", true)));
            var thrown = Assert.Throws<InvalidOperationException>(() =>
                ProfileSampleUtil.Sample("bad", () => throw new InvalidOperationException("boom")));

            Assert.Equal("boom", thrown.Message);
            // The throwing action still gets its end event, and a depth of 0 confirms that each
            // begin was matched.
            Assert.Equal([("ok", true), ("work", true), ("ok", false), ("bad", true), ("bad", false)], events);
            Assert.Equal(0, Profiler.Depth);
        }
        finally
        {
            // The listener is static, so it is cleared even if a check fails.
            Profiler.Listener = null;
        }
    }

    [Fact]
    public void Samplers_are_made_while_enabled()
    {
        Assert.True(ProfileSampleUtil.Enabled);
        Assert.Equal("s", ProfileSampleUtil.CreateSampler("s")!.Name);
        Assert.Equal("t", ProfileSampleUtil.CreateSampler("t", new object())!.Name);
    }
}
