/*
 * Checks when EffectTaskMB calls its task: once per run, when the elapsed time reaches the
 * duration. Make builds the component with a callback that notes the elapsed time in firedAt, so
 * the list shows both how often and when it fired. Tests then advance the host in fixed steps and
 * use Run to start again.
 */
using Engine.Scene;
using OrvexPlugin;

namespace RuzudezIru.Tests.Core.Plugin;

public sealed class EffectTaskTests : HostTest
{
    private readonly List<float> firedAt = new();

    private EffectTaskMB Make(float duration, bool withTask = true)
    {
        var o = new SceneObject("fx");
        EffectTaskMB task = o.AddComponent<EffectTaskMB>();
        task.duration = duration;
        if (withTask)
            task.taskFunc = owner =>
            {
                Assert.Same(o, owner);
                firedAt.Add(task.Elapsed);
            };
        return task;
    }

    [Fact]
    public void Zero_duration_fires_before_the_first_frame_and_never_again()
    {
        EffectTaskMB task = Make(0f);

        Host.Step();
        Assert.Single(firedAt);
        Host.Step(10);

        Assert.Single(firedAt);
        Assert.False(task.IsRunning);
    }

    [Fact]
    public void A_duration_fires_on_the_first_frame_its_scaled_time_adds_up()
    {
        Make(2f);

        // Seven steps make 1.75, just short of 2; the eighth fires and the ninth shows that it
        // does not repeat. Quarters add up exactly in a float, so the comparison with 2 can be
        // exact.
        for (int i = 0; i < 7; i++)
            Host.StepBy(0.25f);
        Assert.Empty(firedAt);
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        Assert.Equal([2f], firedAt);
    }

    [Fact]
    public void Disabling_resets_and_enabling_does_not_rearm_until_run()
    {
        EffectTaskMB task = Make(1f);
        Host.StepBy(0.25f);
        Host.StepBy(0.25f);

        task.Enabled = false;
        Assert.Equal(0f, task.Elapsed);
        Assert.False(task.IsRunning);
        task.Enabled = true;
        // Two seconds pass, twice the duration, yet nothing fires: enabling alone does not start a
        // run.
        for (int i = 0; i < 8; i++)
            Host.StepBy(0.25f);
        Assert.Empty(firedAt);

        task.Run();
        for (int i = 0; i < 4; i++)
            Host.StepBy(0.25f);
        Assert.Equal([1f], firedAt);
    }

    [Fact]
    public void Run_after_a_completed_run_counts_from_zero_and_no_task_is_harmless()
    {
        EffectTaskMB task = Make(0.5f);
        // One second covers the 0.5 duration, so the first firing is already in the list before
        // Run.
        Host.StepFor(1f);
        task.Run();
        Host.StepBy(0.25f);
        Assert.Single(firedAt);
        Host.StepBy(0.25f);
        Assert.Equal(2, firedAt.Count);

        EffectTaskMB bare = Make(0f, withTask: false);
        Host.Step();
        bare.Run();
        Assert.False(bare.IsRunning);
    }
}
