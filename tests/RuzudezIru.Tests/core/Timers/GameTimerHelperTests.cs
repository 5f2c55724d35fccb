/*
 * Checks GameTimerHelper, a chain of steps in which each step decides when the next one begins,
 * and the shared timer components behind TimerUtil and GPTimerUtil. A step receives a
 * GameTimerStep and passes control on with Next or NextAfter; after the last step the chain calls
 * the finish callback. Steps and finish write their name and the seconds since start into calls,
 * so the tests can check order and waits together. The constructor must initialise TimerMgr first,
 * because timers cannot be created before that.
 */
using Engine.Scene;
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Timers;

public class GameTimerHelperTests : CoreHostFixture
{
    private readonly List<string> calls = new();
    private readonly float start;

    public GameTimerHelperTests()
    {
        TimerMgr.Instance!.Init();
        Frame();
        start = Now;
    }

    private void Finish() => calls.Add("finish@" + (Now - start));

    /// <summary>
    /// With next set to false the step does its work but does not pass control on, which leaves the
    /// chain standing there.
    /// </summary>
    private Action<GameTimerStep> Step(string name, bool next = true) => s =>
    {
        calls.Add(name + "@" + (Now - start));
        if (next)
            s.Next();
    };

    [Fact]
    public void Steps_that_go_on_at_once_all_run_and_finish_inside_Run()
    {
        var chain = new GameTimerHelper(Finish).Add(Step("a")).Add(Step("b")).Add(Step("c"));
        Assert.Same(chain, chain.Run());
        // No frame is stepped: each Next leads straight into the following step, so the whole
        // chain ends before Run returns.
        Assert.Equal(["a@0", "b@0", "c@0", "finish@0"], calls);
    }

    [Fact]
    public void A_delay_step_starts_the_next_step_after_its_wait_on_the_scaled_clock()
    {
        new GameTimerHelper(Finish).Add(Step("f")).AddDelay(2f).Add(Step("g")).Run();
        Assert.Equal(["f@0"], calls);
        FrameClock.TimeScale = 0f;
        // The wait must not shrink while the scale is zero. The two seconds are still complete
        // when time moves again, so g comes at 2 on the scaled clock.
        Run(5f);
        Assert.Equal(["f@0"], calls);
        FrameClock.TimeScale = 1f;
        Run(2f);
        Assert.Equal(["f@0", "g@2", "finish@2"], calls);
    }

    [Fact]
    public void A_step_with_a_delay_runs_its_work_after_the_wait_and_NextAfter_waits_before_going_on()
    {
        // The delay in Add comes before the step's work and NextAfter comes after it: a runs at 1,
        // and b at 1 + 2 = 3.
        new GameTimerHelper(Finish)
            .Add(1f, s =>
            {
                calls.Add("a@" + (Now - start));
                s.NextAfter(2f);
            })
            .Add(Step("b"))
            .Run();
        Run(4f);
        Assert.Equal(["a@1", "b@3", "finish@3"], calls);
    }

    [Fact]
    public void A_step_that_never_calls_Next_ends_the_chain_there()
    {
        new GameTimerHelper(Finish).Add(Step("a", next: false)).Add(Step("b")).Run();
        Run(2f);
        Assert.Equal(["a@0"], calls);
    }

    [Fact]
    public void Conditional_adds_pick_or_skip_the_step()
    {
        // A false condition with one step adds nothing, and with two it takes the second. What
        // remains is g and h, hence a count of 2.
        var chain = new GameTimerHelper(Finish).Add(false, Step("skipped")).Add(false, Step("f"), Step("g")).Add(true, Step("h"));
        Assert.Equal(2, chain.StepCount);
        chain.Run();
        Assert.Equal(["g@0", "h@0", "finish@0"], calls);
    }

    [Fact]
    public void A_second_delayed_Run_replaces_the_first_wait()
    {
        var chain = new GameTimerHelper(Finish).Add(Step("a"));
        chain.Run(3f);
        Run(1f);
        // The first wait would have ended at 3. Starting again at 1 moves the start to 1 + 3 = 4,
        // so nothing may happen at 3.75.
        chain.Run(3f);
        Run(2.75f);
        Assert.Empty(calls);
        Frame();
        Assert.Equal(["a@4", "finish@4"], calls);
        // Looks for a late start from the replaced wait; the two entries are a and finish.
        Run(3f);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_delayed_Run_of_zero_starts_inside_the_call()
    {
        new GameTimerHelper(Finish).Add(Step("a")).Run(0f);
        Assert.Equal(["a@0", "finish@0"], calls);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("clear")]
    public void Stop_or_Clear_during_a_wait_means_nothing_more_runs(string how)
    {
        // The delay step ends at 2 and g would follow at 3, so a stop at 2.5 falls into g's own
        // wait.
        var chain = new GameTimerHelper(Finish).Add(Step("f")).AddDelay(2f).Add(1f, Step("g")).Add(Step("h"));
        chain.Run();
        Run(2.5f); // inside the wait of the step with its own delay
        if (how == "stop")
            chain.Stop();
        else
            chain.Clear();
        Run(5f);
        Assert.Equal(["f@0"], calls);
        // The two calls differ afterwards. A stopped chain refuses to run and returns null, while
        // a cleared one returns itself, like a chain without steps, and does nothing.
        Assert.Equal(how == "stop", chain.Run() == null);
        Assert.Equal(["f@0"], calls);
    }

    [Fact]
    public void Stop_during_a_delay_step_never_reaches_onFinish()
    {
        // The wait is the last step, so its end at 2 would lead directly to the finish callback if
        // the stop at 1 did not hold.
        var chain = new GameTimerHelper(Finish).Add(Step("f")).AddDelay(2f);
        chain.Run();
        Run(1f);
        chain.Stop();
        Run(3f);
        Assert.Equal(["f@0"], calls);
        Assert.Null(chain.Run());
    }

    [Fact]
    public void Running_a_chain_without_steps_does_nothing()
    {
        var chain = new GameTimerHelper(Finish);
        // An empty chain does not call the finish callback either.
        Assert.Same(chain, chain.Run());
        Assert.Empty(calls);
    }

    [Fact]
    public void Running_again_starts_over_from_the_first_step()
    {
        var chain = new GameTimerHelper(Finish).Add(Step("a")).Add(Step("b"));
        chain.Run();
        chain.Run();
        Assert.Equal(["a@0", "b@0", "finish@0", "a@0", "b@0", "finish@0"], calls);
    }

    [Fact]
    public void Shared_components_are_cached_until_destroyed_and_the_two_sets_are_distinct()
    {
        // The full name is needed because System.Threading has a Timer too.
        OrvexCore.Timer first = TimerUtil.ScaledTimer!;
        Assert.Same(first, TimerUtil.ScaledTimer);
        Assert.Equal(TimerTimeType.Time, first.timeType);
        Assert.Equal("TimerUtil_Time", first.timerName);
        Assert.NotSame(first, GPTimerUtil.ScaledTimer);
        Assert.Equal("GPTimerUtil_RealtimeSinceStartup", GPTimerUtil.RealtimeHeavyTimer!.timerName);
        Assert.Equal(TimerTimeType.UnscaledTime, TimerUtil.UnscaledSimpleTimer!.timeType);

        first.Destroy();
        // The frame lets the destruction take effect. The next read must then notice the dead
        // component and make a new one instead of returning the cached one.
        Frame();
        OrvexCore.Timer second = TimerUtil.ScaledTimer!;
        Assert.NotSame(first, second);
        Assert.True(EngineObject.Alive(second));
    }
}
