/*
 * Checks delayed calls: when they fire, how tags and sequences steer them, and what ends them.
 * Callbacks append a label and the frame number to the trace, so one comparison covers both order
 * and timing. A frame lasts 1/60 s, so a delay of 0.5 s is 30 frames.
 */
using Engine.Scene;
using Engine.Testing;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class DelayCallTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly List<string> trace = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The frame number is read when the returned action runs, not when Mark is called.
    /// </summary>
    private Action Mark(string what) => () => trace.Add(what + "@" + FrameClock.FrameCount);

    [Fact]
    public void Calls_run_after_their_delay_in_scaled_time()
    {
        DelayCalls.Run(0.5f, Mark("a"));
        DelayCalls.Run(0.5f, Mark("real"), ignoreTimeScale: true);
        // Ten frames count for both calls. The next twenty count only for "real", due at 30; "a"
        // gets its missing twenty after that and runs at 50.
        host.Step(10);
        FrameClock.TimeScale = 0f;
        host.Step(20);
        Assert.Equal(["real@30"], trace);
        FrameClock.TimeScale = 1f;
        host.Step(20);
        Assert.Equal(["real@30", "a@50"], trace);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(0, 2)]          // at least one frame
    public void Frame_delays_count_steps_from_the_next_frame(int frames, int runsAt)
    {
        // The calls are scheduled after frame 1, so a delay of one runs in frame 2.
        host.Step();
        DelayCalls.RunAfterFrames(frames, Mark("f"));
        host.Step(5);
        Assert.Equal(["f@" + runsAt], trace);
    }

    [Fact]
    public void Tags_pause_resume_and_kill_their_jobs_only()
    {
        string tag = DelayCalls.CreateTag();
        Assert.NotEqual(tag, DelayCalls.CreateTag());
        DelayCalls.Run(0.5f, Mark("tagged"), tag);
        DelayCalls.Run(0.5f, Mark("other"), "other");
        DelayCalls.Run(0.5f, Mark("killed"), "doomed");
        host.Step(10);
        Assert.Equal(1, DelayCalls.Pause(tag));
        // The tag "nothing" matches no job and adds nothing to the count.
        Assert.Equal(1, DelayCalls.Kill("doomed", "nothing"));
        host.Step(30);
        Assert.Equal(["other@30"], trace);
        DelayCalls.Resume(tag);
        // The tagged job had used 10 of its 30 frames when paused and resumes at frame 40. It
        // needs 20 more, so 59 is too early and 60 is right.
        host.Step(19);
        Assert.Equal(["other@30"], trace);
        host.Step();
        Assert.Equal(["other@30", "tagged@60"], trace);
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_order_and_can_run_twice()
    {
        DelaySequence s = DelayCalls.CreateSequence()
            .AddMethod(Mark("a"))
            .AddDelay(0.5f)
            .AddMethod(Mark("b"))
            .AddMethod(Mark("c"));
        // Both runs share one sequence object, so running must not use up its steps. The delayed
        // run begins at 15, the other at 1, and each reaches b 30 frames later.
        DelayCalls.Run(s, 0.25f);
        DelayCalls.Run(s);
        host.Step(70);
        Assert.Equal(["a@1", "a@15", "b@31", "c@31", "b@45", "c@45"], trace);
    }

    [Fact]
    public void Kill_all_ends_every_job_and_a_throwing_call_ends_only_its_own()
    {
        // Scheduled first and due in the same frame as "ok", so its exception must not stop the
        // calls after it.
        DelayCalls.Run(0.1f, () => throw new InvalidOperationException("boom"));
        DelayCalls.Run(0.1f, Mark("ok"));
        host.Step(6);
        Assert.Equal(["ok@6"], trace);
        Assert.Single(host.Log.Errors);
        DelayCalls.Run(0.1f, Mark("late"));
        DelayCalls.KillAll();
        host.Step(10);
        Assert.Equal(["ok@6"], trace);
    }

    [Fact]
    public void The_root_object_survives_scene_loads()
    {
        DelayCalls.Init();
        new SceneObject("scene thing");
        Scenes.Load("Next");
        host.Step();
        Assert.NotNull(SceneObject.Find(DelayCallScheduler.ROOT_NAME));
        Assert.Null(SceneObject.Find("scene thing"));
    }

    [Fact]
    public void The_generic_form_hands_its_argument()
    {
        // A lambda with a parameter can't bind to Action, so "arg" is the argument here and not a
        // tag.
        DelayCalls.Run(0.1f, (string s) => trace.Add(s), "arg");
        host.Step(6);
        Assert.Equal(["arg"], trace);
    }
}
