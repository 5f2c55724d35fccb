/*
 * Checks Smoother's interpolation and damping, which advance by the host's frame step. Each call
 * takes the step of the current frame, so a test must step the host before it asks for a value.
 */
using System.Numerics;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Util.Runtime;

public sealed class SmootherTests : HostTest
{
    private static readonly Vector3 end = new(10, 0, 0);

    [Fact]
    public void LerpStep_reaches_the_end_after_its_duration_and_stays_while_the_unclamped_form_runs_on()
    {
        var clamped = new Smoother();
        var free = new Smoother();
        Vector3 a = default, b = default;
        for (int i = 0; i < 60; i++)
        {
            Host.Step();
            a = clamped.LerpStep(Vector3.Zero, end, 0.5f);
            b = free.LerpStepUnclamped(Vector3.Zero, end, 0.5f);
            // The fifteenth step is 15/60 = 0.25 s, half of the 0.5 s duration, so x is 5. After
            // all 60 steps progress is 2, which the unclamped form turns into x = 20.
            if (i == 14)
                Assert.Equal(5f, a.X, 3);
        }
        Assert.Equal(end, a);
        Assert.Equal(20f, b.X, 2);
        Assert.Equal(2f, free.Progress, 3);
    }

    [Fact]
    public void LerpStep_with_no_duration_jumps_to_the_end()
    {
        Host.Step();
        Assert.Equal(end, new Smoother().LerpStep(Vector3.Zero, end, 0f));
        Assert.Equal(end, new Smoother().LerpStepUnclamped(Vector3.Zero, end, 0f));
    }

    /// <summary>
    /// Speed 6 gives 3 + (10 - 3) * 6 / 60 = 3.7.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f)]
    [InlineData(6f, 3f + 7f * 6f * TestHost.STEP)]
    public void Damp_moves_by_speed_times_the_step_and_speed_0_keeps_the_current_value(float speed, float expected)
    {
        Host.Step();
        var s = new Smoother();

        Assert.Equal(expected, s.Damp(3f, 10f, speed), 4);
        Assert.Equal(expected, s.DampTowards(3f, 10f, speed), 4);
        Assert.Equal(expected, s.Current, 4);
    }
}
