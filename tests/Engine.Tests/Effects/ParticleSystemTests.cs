/*
 * Tests playing, clearing, stopping and simulating a parent particle system with a second one
 * nested below it. The constructor builds the pair and turns off automatic play, so only the calls
 * in a test start them. The tests then advance time in quarter seconds and compare clocks and
 * particle counts, which rely on the default emission of ten particles per second.
 */
using Engine.Effects;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Effects;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly ParticleSystem parent;
    private readonly ParticleSystem child;

    public ParticleSystemTests()
    {
        var root = new SceneObject("fx");
        parent = root.AddComponent<ParticleSystem>();
        var sub = new SceneObject("sub");
        sub.Transform.SetParent(root.Transform, false);
        child = sub.AddComponent<ParticleSystem>();
        parent.PlayOnAwake = false;
        child.PlayOnAwake = false;
    }

    public void Dispose() => host.Dispose();

    private void StepSeconds(float seconds)
    {
        // The small tolerance keeps a rounding error from adding a step: 1 second takes four
        // steps, 0.5 takes two.
        for (float t = 0f; t < seconds - 1e-4f; t += 0.25f)
            host.StepBy(0.25f);
    }

    [Fact]
    public void Forms_without_children_leave_the_child_alone()
    {
        parent.Play(false);
        StepSeconds(1f);
        Assert.True(parent.IsPlaying);
        Assert.False(child.IsPlaying);
        Assert.Equal(10, parent.ParticleCount);

        child.Play(false);
        StepSeconds(1f);
        parent.Clear(false);
        parent.Stop(false, ParticleStopBehavior.StopEmittingAndClear);

        Assert.Equal(0, parent.ParticleCount);
        Assert.False(parent.IsPlaying);
        Assert.True(child.IsPlaying);
        // The child keeps the ten particles from its own second although its parent was cleared
        // and stopped.
        Assert.Equal(10, child.ParticleCount);
    }

    [Fact]
    public void Play_with_children_reaches_the_child_and_unscaled_effects_run_at_time_scale_zero()
    {
        child.UseUnscaledTime = true;
        parent.Play();
        host.Clock.TimeScale = 0f;

        StepSeconds(0.5f);

        // Both were started by one call, but only the child ignores the time scale of zero.
        Assert.Equal(0f, parent.Time);
        Assert.Equal(0.5f, child.Time, 4);
    }

    [Fact]
    public void Simulate_jumps_ahead_and_leaves_the_effect_paused()
    {
        parent.Simulate(2f, withChildren: true);

        Assert.Equal(2f, parent.Time, 4);
        Assert.Equal(2f, child.Time, 4);
        // Two seconds at ten per second, reached without stepping the host.
        Assert.Equal(20, parent.ParticleCount);
        Assert.False(parent.IsPlaying);
    }
}
