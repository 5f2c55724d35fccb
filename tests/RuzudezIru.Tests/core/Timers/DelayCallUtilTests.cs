/*
 * Checks the delayed calls of DelayCallUtil: by seconds, by frames, grouped by tag, and chained in
 * a sequence. The constructor initialises the scheduler, lets one frame pass and stores the time
 * as start. Callbacks made by Note record their name with the seconds since then, so one
 * comparison covers both order and timing.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Timers;

public class DelayCallUtilTests : CoreHostFixture
{
    private readonly List<string> calls = new();
    private readonly float start;

    public DelayCallUtilTests()
    {
        DelayCallUtil.Init();
        Frame();
        start = Now;
    }

    private Action Note(string name) => () => calls.Add(name + "@" + (Now - start));

    [Fact]
    public void A_delayed_call_runs_once_after_its_delay()
    {
        DelayCallUtil.Run(1f, Note("a"), "t");
        var seen = new List<int>();
        // The 5 is the argument handed to the callback, not a tag. It comes back in the seen list.
        DelayCallUtil.Run(0.5f, seen.Add, 5);
        Run(0.75f);
        Assert.Empty(calls);
        Assert.Equal([5], seen);
        Frame();
        Assert.Equal(["a@1"], calls);
        Run(3f);
        Assert.Single(calls);
        Assert.Single(seen);
    }

    [Fact]
    public void Jobs_are_paused_resumed_and_killed_by_tag()
    {
        DelayCallUtil.Run(1f, Note("ui"), "ui");
        DelayCallUtil.Run(1f, Note("game"), "game");
        DelayCallUtil.Run(1f, Note("other"), "other");
        // The returned number counts the jobs that were hit, so the tag without jobs adds nothing
        // to it.
        Assert.Equal(1, DelayCallUtil.Pause("ui", "none"));
        Assert.Equal(1, DelayCallUtil.Kill("game"));
        Run(2f);
        Assert.Equal(["other@1"], calls);
        // The job was paused before any time had passed and still has its full second to wait.
        // Resumed at 2, it fires at 3.
        DelayCallUtil.Resume("ui");
        Run(2f);
        Assert.Equal(["other@1", "ui@3"], calls);
    }

    [Fact]
    public void KillAll_ends_every_job()
    {
        DelayCallUtil.Run(1f, Note("a"), "t");
        // A whole number selects the overload that counts frames, so KillAll is tried on both
        // sorts of delay.
        DelayCallUtil.Run(2, Note("b"));
        DelayCallUtil.KillAll();
        Run(2f);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_frame_delay_counts_frames()
    {
        DelayCallUtil.Run(2, Note("a"));
        Frame();
        Assert.Empty(calls);
        Frame();
        // Two frames of 0.25 seconds each.
        Assert.Equal(["a@0.5"], calls);
    }

    [Fact]
    public void A_sequence_runs_its_calls_and_waits_in_order_after_its_start_delay()
    {
        var sequence = DelayCallUtil.CreateSequence();
        Assert.Same(sequence, DelayCallUtil.AddMethod(sequence, Note("a")));
        Assert.Same(sequence, DelayCallUtil.AddDelay(sequence, 1f));
        DelayCallUtil.AddMethod(sequence, Note("b"));
        DelayCallUtil.AddMethod(sequence, Note("c"));
        // Building the sequence starts nothing. The 0.5 second start delay puts a at 0.5, the
        // added second moves b to 1.5, and c follows in the same frame because no wait lies
        // between them.
        DelayCallUtil.Run(sequence, 0.5f);
        Run(3f);
        Assert.Equal(["a@0.5", "b@1.5", "c@1.5"], calls);
    }

    [Fact]
    public void Init_makes_the_scheduler_root_tags_are_unique_and_a_missing_action_is_logged()
    {
        Assert.True(DelayCallUtil.IsInit);
        Assert.NotNull(Engine.Scene.SceneObject.Find("[DelayCallRoot]"));
        Assert.NotEqual(DelayCallUtil.CreateTag(), DelayCallUtil.CreateTag());
        // A missing action is refused with an error and no job is returned.
        Assert.Null(DelayCallUtil.Run(1f, null));
        Assert.Contains(Host.Log.Errors, m => m.StartsWith("[DelayCallUtil]Run Error", StringComparison.Ordinal));
    }
}
