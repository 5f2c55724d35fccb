/*
 * Exercises how a Timer schedules, fires and drops its tasks, on simulated time that moves in
 * frames of 0.25 scaled seconds. The constructor makes a timer on the Time clock; a test then
 * registers tasks, advances with Run or Frame, and compares the firing times in firedAt or what is
 * left in timerTasks. Delayed tasks fire on the frame that reaches their due time, so the expected
 * times are multiples of the frame length counted from a start taken before registration.
 */
using OrvexCore;
using Timer = OrvexCore.Timer;

namespace RuzudezIru.Tests.Core.Timers;

public class TimerTests : CoreHostFixture
{
    private readonly TimerMgr mgr;
    private readonly Timer timer;
    /// <summary>
    /// Filled through Record. xUnit builds a new instance of the class for each test case, so the
    /// list starts empty.
    /// </summary>
    private readonly List<float> firedAt = new();

    public TimerTests()
    {
        mgr = TimerMgr.Instance!;
        mgr.Init();
        timer = mgr.CreateTimer("test", TimerTimeType.Time)!;
        Frame();
    }

    private void Record(TimerTask task) => firedAt.Add(Now);

    public static TheoryData<string, float> ImmediateKinds => new()
    {
        { "once", 0f }, { "once", -1f }, { "repeat", 0f }, { "repeat", -2f }, { "loop", 0f }, { "loop", -0.5f },
    };

    /// <summary>
    /// The callback runs before the Add call returns, yet it already receives the very task that
    /// call hands back. Because timerTasks stays empty, neither the repeat of 3 nor the loop can
    /// fire again on a later frame.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImmediateKinds))]
    public void An_interval_of_zero_or_less_fires_inside_the_call_with_the_new_task_and_registers_nothing(string kind, float interval)
    {
        TimerTask? seen = null;
        object?[] args = ["x"];
        Action<TimerTask> cb = t => seen = t;
        TimerTask task = kind switch
        {
            "once" => timer.AddTimer(interval, cb, args),
            "repeat" => timer.AddRepeatTimer(3, interval, cb, args),
            _ => timer.AddLoopTimer(interval, cb, args),
        };
        Assert.Same(task, seen);
        Assert.Same(args, task.args);
        Assert.Empty(timer.timerTasks);
    }

    /// <summary>
    /// The task is taken out of timerTasks before its final callback, so the third call no longer
    /// finds itself there while the first two do.
    /// </summary>
    [Fact]
    public void A_repeat_task_fires_its_count_one_interval_apart_and_leaves_before_its_last_call()
    {
        float start = Now;
        var registered = new List<bool>();
        timer.AddRepeatTimer(3, 1f, t =>
        {
            firedAt.Add(Now - start);
            registered.Add(timer.timerTasks.Contains(t));
        });
        Run(6f);
        Assert.Equal([1f, 2f, 3f], firedAt);
        Assert.Equal([true, true, false], registered);
    }

    /// <summary>
    /// Time spent before the pause is not credited. The task runs for 1 s, is off for 3 s and
    /// restarts at 4 s, so it is still silent at 8.75 s and fires at 4 + 5 = 9 s.
    /// </summary>
    [Fact]
    public void Switching_a_loop_task_back_on_starts_its_full_interval_again()
    {
        float start = Now;
        TimerTask task = timer.AddLoopTimer(5f, Record);
        Run(1f);
        task.SetRunning(false);
        Run(3f);
        task.SetRunning(true);
        Run(4.75f);
        Assert.Empty(firedAt);
        Frame();
        Assert.Equal([start + 9f], firedAt);
    }

    /// <summary>
    /// All four tasks fall due on the same frame and are visited in the order they were registered,
    /// so the first can still stop the next two. The removed task leaves the list, while the paused
    /// one stays registered and can be switched on again.
    /// </summary>
    [Fact]
    public void A_task_removed_or_paused_by_an_earlier_callback_does_not_fire_but_its_own_last_firing_does()
    {
        var calls = new List<string>();
        // Declared ahead of the first callback because it captures both; they are assigned before
        // time advances, so the callback finds them set.
        TimerTask? b = null, c = null;
        timer.AddTimer(1f, t =>
        {
            calls.Add("a");
            b!.Remove();
            c!.SetRunning(false);
        });
        b = timer.AddTimer(1f, _ => calls.Add("b"));
        c = timer.AddLoopTimer(1f, _ => calls.Add("c"));
        TimerTask self = timer.AddTimer(1f, t =>
        {
            calls.Add("self");
            t.Remove();
        });

        Run(3f);
        Assert.Equal(["a", "self"], calls);
        Assert.Equal([c], timer.timerTasks);
    }

    /// <summary>
    /// Registering the same task again adds a second entry, and RemoveTimer takes away one of them.
    /// The entry that remains gives one firing per second, hence two in 2 s.
    /// </summary>
    [Fact]
    public void A_task_registered_twice_and_removed_once_keeps_firing()
    {
        TimerTask task = timer.AddLoopTimer(1f, Record);
        timer.AddTimer(task);
        timer.RemoveTimer(task);
        Run(2f);
        Assert.Equal(2, firedAt.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_repeat_count_of_zero_or_below_fires_once_and_warns(int count)
    {
        timer.AddRepeatTimer(count, 1f, Record);
        Assert.Contains(Host.Log.Warnings, m => m.StartsWith("[Timer]", StringComparison.Ordinal));
        Run(5f);
        Assert.Single(firedAt);
        Assert.Empty(timer.timerTasks);
    }

    /// <summary>
    /// A frame task has no interval: 1.25 s at 0.25 s a frame is five frames and so five calls.
    /// </summary>
    [Fact]
    public void A_frame_task_fires_every_frame_until_removed()
    {
        TimerTask task = timer.AddFrameUpdateTimer(Record);
        Run(1.25f);
        Assert.Equal(5, firedAt.Count);
        task.Remove();
        Run(1f);
        Assert.Equal(5, firedAt.Count);
    }

    /// <summary>
    /// The first assertion runs before any time passes, so Kill(true) must call back inside the
    /// call itself. The later run shows that the loop is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Kill_fires_when_asked_then_removes(bool invoke, int expected)
    {
        TimerTask task = timer.AddLoopTimer(1f, Record);
        task.Kill(invoke);
        Assert.Equal(expected, firedAt.Count);
        Run(3f);
        Assert.Equal(expected, firedAt.Count);
    }

    /// <summary>
    /// Missed intervals are not made up. One frame at scale 8 lasts 0.25 * 8 = 2 s and covers four
    /// intervals but gives one call, and the next due time is counted from that frame: 2 + 0.5 =
    /// 2.5 s.
    /// </summary>
    [Fact]
    public void A_frame_spanning_several_intervals_fires_once_and_counts_on_from_that_frame()
    {
        float start = Now;
        timer.AddLoopTimer(0.5f, Record);
        Engine.Timing.FrameClock.TimeScale = 8f;
        Frame(); // two scaled seconds: four intervals
        Assert.Equal([start + 2f], firedAt);
        Engine.Timing.FrameClock.TimeScale = 1f;
        Run(0.25f);
        Assert.Single(firedAt);
        Run(0.25f);
        Assert.Equal([start + 2f, start + 2.5f], firedAt);
    }

    /// <summary>
    /// The loop task is due on the same frame, after the one that clears, so a pass that went on
    /// over the old tasks would record a second firing.
    /// </summary>
    [Fact]
    public void ClearAll_from_a_callback_ends_the_pass()
    {
        timer.AddTimer(1f, _ =>
        {
            Record(_);
            timer.ClearAll();
        });
        timer.AddLoopTimer(1f, Record);
        Run(3f);
        Assert.Single(firedAt);
        Assert.Empty(timer.timerTasks);
    }

    /// <summary>
    /// The exception ends the pass for that frame but does not lose the tasks behind it. The repeat
    /// task due at 1 s fires one frame later, at 1.25 s, and its second interval counts from there,
    /// giving 2.25 s.
    /// </summary>
    [Fact]
    public void A_failing_callback_is_logged_and_the_tasks_after_it_fire_the_next_frame_with_their_counts()
    {
        float start = Now;
        timer.AddTimer(1f, _ => throw new InvalidOperationException("boom"));
        timer.AddRepeatTimer(2, 1f, Record);

        Run(1f);
        Assert.Empty(firedAt);
        Assert.Contains(Host.Log.Errors, m => m.Contains("boom"));
        Run(3f);
        Assert.Equal([start + 1.25f, start + 2.25f], firedAt);
    }

    /// <summary>
    /// A timer of the Null time type still gets its frame pass, ten calls in 2.5 s, but its delayed
    /// tasks do not come due, even with an interval of a single frame.
    /// </summary>
    [Fact]
    public void A_null_clock_timer_runs_frame_tasks_but_never_delayed_ones()
    {
        Timer none = mgr.CreateTimer("none", TimerTimeType.Null)!;
        var delayed = new List<float>();
        none.AddLoopTimer(0.25f, _ => delayed.Add(Now));
        none.AddFrameUpdateTimer(Record);
        Run(2.5f);
        Assert.Empty(delayed);
        Assert.Equal(10, firedAt.Count);
    }
}
