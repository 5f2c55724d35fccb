/*
 * Checks HeavyTimer, whose timers are known by name and can be broken off, resumed, cleared and
 * queried singly or by prefix. Adds and removals are collected first and applied at the timer's
 * next update, so the tests step a frame before they expect a change to show. The constructor
 * creates the timer through an initialised TimerMgr and runs one frame. Callbacks record the time
 * since that point, which lets the tests check due times exactly.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Timers;

public class HeavyTimerTests : CoreHostFixture
{
    private readonly HeavyTimer timer;
    private readonly List<string> calls = new();

    public HeavyTimerTests()
    {
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        timer = mgr.CreateHeavyTimer("test", TimerTimeType.Time)!;
        Frame();
    }

    /// <summary>
    /// Takes off the 0.25 seconds of the constructor's frame, so that "a@2" means two seconds after
    /// the test began.
    /// </summary>
    private Action Note(string name) => () => calls.Add(name + "@" + (Now - 0.25f));

    [Fact]
    public void A_new_timer_is_not_running_until_the_next_update()
    {
        Assert.True(timer.AddTimer("a", 2f, Note("a")));
        Assert.False(timer.IsRunning("a"));
        Assert.Equal(0f, timer.GetTimerLeft("a"));
        // Removal looks at running timers, so it fails here and does not cancel the waiting add:
        // the timer starts in the next frame all the same.
        Assert.False(timer.RemoveTimer("a"));

        Frame();
        Assert.True(timer.IsRunning("a"));
        // Time counts from the call to AddTimer and not from the update that starts it: 2 - 0.25 =
        // 1.75.
        Assert.Equal(1.75f, timer.GetTimerLeft("a"));
    }

    [Fact]
    public void A_normal_timer_fires_once_and_stays_running_until_the_following_update()
    {
        timer.AddTimer("a", 2f, Note("a"));
        Run(2f);
        Assert.Equal(["a@2"], calls);
        // The fired timer is taken out by the next update, so its name still counts as running for
        // one more frame.
        Assert.True(timer.IsRunning("a"));
        Frame();
        Assert.False(timer.IsRunning("a"));
        Run(5f);
        Assert.Single(calls);
    }

    [Fact]
    public void A_repeat_timer_fires_every_duration_and_stays_running()
    {
        timer.AddRepeatTimer("r", 1f, Note("r"));
        Run(3f);
        Assert.Equal(["r@1", "r@2", "r@3"], calls);
        Assert.True(timer.IsRunning("r"));
    }

    [Fact]
    public void Bad_arguments_store_nothing()
    {
        // A repeat of zero length is refused with an error and its callback is not called. The
        // single timers below treat zero or less as due now: they call back inside AddTimer and
        // also return false, as nothing was stored.
        Assert.False(timer.AddRepeatTimer("r", 0f, Note("r")));
        Assert.Contains(Host.Log.Errors, m => m == "[HeavyTimer]Add Repeat Timer Error: Time is Not Greater Than Zero");
        Assert.Empty(calls);

        Assert.False(timer.AddTimer("n", 0f, Note("n")));
        Assert.Equal(["n@0"], calls);

        object?[] args = [7];
        object?[]? seen = null;
        Assert.False(timer.AddTimer("m", -1f, a => seen = a, args));
        Assert.Same(args, seen);

        // Without a usable name the timer is refused and the callback is dropped, which the
        // unchanged list after three seconds confirms.
        Assert.False(timer.AddTimer("", 2f, Note("empty")));
        Assert.False(timer.AddTimer(null, 2f, Note("null")));
        Assert.False(timer.RemoveTimer(null));
        timer.BreakTimerWithPrefix(null);
        Assert.Equal(0f, timer.GetTimerLeftWithPrefix(null));
        Run(3f);
        Assert.Equal(["n@0"], calls);
        Assert.Empty(timer.runningTimers);
    }

    [Fact]
    public void A_break_delays_the_firing_by_its_length_and_the_time_left_falls_meanwhile()
    {
        timer.AddTimer("t", 3f, Note("t"));
        Run(1f);
        timer.BreakTimer("t");
        Run(1f);
        // The time left goes on falling during a break: 3 - 2 = 1. At 5 it would be below zero and
        // is reported as 0.
        Assert.Equal(1f, timer.GetTimerLeft("t"));
        Run(3f);
        Assert.Equal(0f, timer.GetTimerLeft("t"));
        // The break lasted from 1 to 5, so the due time moves from 3 to 7 and two seconds are
        // left.
        timer.ResumeTimer("t");
        Assert.Equal(2f, timer.GetTimerLeft("t"));

        Run(1.75f);
        Assert.Empty(calls);
        Frame();
        Assert.Equal(["t@7"], calls);
    }

    [Fact]
    public void Prefix_operations_touch_only_the_matching_names()
    {
        timer.AddTimer("ui_a", 2f, Note("ui_a"));
        timer.AddTimer("ui_b", 2f, Note("ui_b"));
        timer.AddTimer("game_a", 3f, Note("game_a"));
        timer.BreakTimerWithPrefix("ui_"); // nothing runs yet: no effect
        Frame();
        timer.BreakTimerWithPrefix("ui_");
        Assert.Equal(2.75f, timer.GetTimerLeftWithPrefix("game_"));
        Assert.Equal(0f, timer.GetTimerLeftWithPrefix("none_"));

        Run(3f);
        Assert.Equal(["game_a@3"], calls);
        // The break ran from 0.25 to 3.25. Its three seconds move both due times from 2 to 5.
        timer.ResumeTimerWithPrefix("ui_");
        Run(1.75f);
        Assert.Equal(["game_a@3", "ui_a@5", "ui_b@5"], calls);
    }

    [Fact]
    public void ClearTimerWithPrefix_removes_the_matching_names_at_the_next_update_and_an_empty_prefix_matches_all()
    {
        timer.AddRepeatTimer("ui_a", 1f, Note("ui_a"));
        timer.AddRepeatTimer("game_a", 1f, Note("game_a"));
        Frame();
        timer.ClearTimerWithPrefix("ui_");
        Assert.True(timer.IsRunning("ui_a"));
        Frame();
        Assert.False(timer.IsRunning("ui_a"));
        Assert.True(timer.IsRunning("game_a"));

        timer.ClearTimerWithPrefix("");
        Frame();
        Assert.Empty(timer.runningTimers);
        // Three frames make 0.75 seconds, so neither one second repeat had come due before it was
        // cleared.
        Assert.Empty(calls);
    }

    [Fact]
    public void A_name_removed_and_added_again_in_one_frame_ends_with_the_new_item()
    {
        timer.AddTimer("x", 1f, Note("old"));
        Frame();
        timer.RemoveTimer("x");
        // The update must apply the removal before the add, or the new timer would be lost. It is
        // due at 0.25 + 2 = 2.25.
        timer.AddTimer("x", 2f, Note("new"));
        Run(3f);
        Assert.Equal(["new@2.25"], calls);
    }

    [Fact]
    public void Adding_a_running_name_replaces_it()
    {
        timer.AddTimer("y", 1f, Note("old"));
        Frame();
        // No removal is needed first: the same name overwrites the old timer, which would have
        // fired at 1.
        timer.AddTimer("y", 3f, Note("new"));
        Run(4f);
        Assert.Equal(["new@3.25"], calls);
    }

    [Fact]
    public void A_handler_may_add_and_remove_timers_and_the_changes_apply_at_the_next_update()
    {
        timer.AddTimer("first", 1f, () =>
        {
            calls.Add("first");
            timer.AddTimer("second", 1f, Note("second"));
            // Even an add made during the update waits for the next one, yet its second counts
            // from this call, which gives second@2.
            Assert.False(timer.IsRunning("second"));
        });
        Run(3f);
        Assert.Equal(["first", "second@2"], calls);
    }

    [Fact]
    public void ClearAll_from_a_handler_ends_the_pass()
    {
        timer.AddTimer("a", 1f, () =>
        {
            calls.Add("a");
            // Timer b is due in this same frame, so the pass has to stop here for it not to fire.
            timer.ClearAll();
        });
        timer.AddTimer("b", 1f, Note("b"));
        Run(3f);
        Assert.Equal(["a"], calls);
    }
}
