/*
 * Checks the arithmetic of the frame clock: a raw delta is clamped, scaled, added to the running
 * times and turned into a number of fixed steps. Most tests drive an EngineClock directly through
 * Advance; one boots a host and reads the same values through the static FrameClock.
 */
using Engine.Testing;
using Engine.Timing;

namespace Engine.Tests.Timing;

public class EngineClockTests
{
    [Theory]
    [InlineData(0.016f, 1f, 0.016f, 0.016f)]
    [InlineData(0.016f, 0.5f, 0.016f, 0.008f)]
    [InlineData(2f, 1f, 1f / 3f, 1f / 3f)]        // a stall is cut to the max delta
    [InlineData(2f, 0f, 1f / 3f, 0f)]
    [InlineData(-1f, 1f, 0f, 0f)]                // a clock going backwards never runs time back
    public void Delta_is_clamped_then_scaled(float raw, float scale, float unscaled, float scaled)
    {
        var clock = new EngineClock(new ManualRealClock()) { TimeScale = scale };
        clock.Advance(raw);
        Assert.Equal(unscaled, clock.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, clock.DeltaTime, 5);
        Assert.Equal(scaled, clock.Time, 5);
        // The frame counts even when its delta came out as zero.
        Assert.Equal(1, clock.FrameCount);
    }

    [Fact]
    public void Fixed_steps_accumulate_scaled_time()
    {
        var clock = new EngineClock(new ManualRealClock()) { FixedDeltaTime = 0.02f };
        int total = 0;
        for (int i = 0; i < 60; i++)
            total += clock.Advance(1f / 60f);
        // One second holds 50 steps of 0.02, but rounding in the sum of 60 deltas can leave the
        // last step just short.
        Assert.InRange(total, 49, 50);
        clock.TimeScale = 0f;
        Assert.Equal(0, clock.Advance(0.1f));
    }

    [Fact]
    public void Host_frames_count_and_real_time_reads_live()
    {
        using var host = new TestHost().Boot("Test");
        host.Step(5);
        Assert.Equal(5, FrameClock.FrameCount);
        float before = FrameClock.RealTimeSinceStartup;
        // Only the real clock moves here, with no frame, so Time below is still five frames.
        host.RealClock.Advance(1.5);
        Assert.Equal(before + 1.5f, FrameClock.RealTimeSinceStartup, 4);
        Assert.Equal(5f / 60f, FrameClock.Time, 4);
    }

    /// <summary>
    /// Guards against summing in float: near 32400 s a float moves in steps of about 0.002, so
    /// adding 1/60 each frame would round badly and drift far past the 0.01 allowed.
    /// </summary>
    [Theory]
    [InlineData(3f)]
    [InlineData(9f)]
    public void Hours_of_frames_keep_time_and_unscaled_time_on_the_clock(float hours)
    {
        var clock = new EngineClock(new ManualRealClock()) { FixedDeltaTime = 0f };
        int frames = (int)(hours * 3600f * 60f);
        int halfway = frames / 2;
        float atHalf = 0f;
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(1f / 60f);
            if (i + 1 == halfway)
                atHalf = clock.Time;
        }
        float expected = frames / 60f;
        Assert.Equal(expected, clock.Time, 0.01f);
        Assert.Equal(expected, clock.UnscaledTime, 0.01f);
        // the second half runs at the rate of the first
        Assert.Equal(expected - halfway / 60f, clock.Time - atHalf, 0.01f);
    }
}
