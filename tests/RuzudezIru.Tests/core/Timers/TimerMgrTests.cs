/*
 * Checks how TimerMgr creates the three kinds of timer component and which clock each timer reads.
 * Init has to come first: it lets the create calls place their components on one container per
 * kind below the manager, and without it they log an error and return null. The clock tests stop
 * the time scale or move real time inside a frame to tell the clocks apart. There is no
 * constructor here, so each test calls Init itself or leaves it out on purpose, and time starts at
 * 0.
 */
using Engine.Scene;
using Engine.Timing;
using OrvexCore;
using Timer = OrvexCore.Timer;

namespace RuzudezIru.Tests.Core.Timers;

public class TimerMgrTests : CoreHostFixture
{
    [Fact]
    public void Each_create_call_adds_a_new_component_on_its_kind_s_container_below_the_manager()
    {
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        // The second call must not build the containers again; the child count of 3 below would
        // show it.
        mgr.Init();
        SimpleTimer s1 = mgr.CreateSimpleTimer("a", TimerTimeType.Time)!;
        SimpleTimer s2 = mgr.CreateSimpleTimer("b", TimerTimeType.UnscaledTime)!;
        Timer t = mgr.CreateTimer("a", TimerTimeType.RealtimeSinceStartup)!;
        HeavyTimer h = mgr.CreateHeavyTimer("a", TimerTimeType.Null)!;

        Assert.NotSame(s1, s2);
        Assert.Same(s1.SceneObject, s2.SceneObject);
        Assert.Equal(3, mgr.Transform.ChildCount);
        Assert.Equal("TimerMgr/SimpleTimers", Path(s1));
        Assert.Equal("TimerMgr/Timers", Path(t));
        Assert.Equal("TimerMgr/HeavyTimers", Path(h));
        // The clock is added to the given name, so timers that share a name but use different
        // clocks can be told apart.
        Assert.Equal("b_UnscaledTime", s2.timerName);
        Assert.Equal(TimerTimeType.RealtimeSinceStartup, t.timeType);
    }

    [Theory]
    [InlineData("simple")]
    [InlineData("timer")]
    [InlineData("heavy")]
    public void A_create_call_before_Init_is_logged_and_makes_nothing(string kind)
    {
        TimerMgr mgr = TimerMgr.Instance!;
        Component? made = kind switch
        {
            "simple" => mgr.CreateSimpleTimer("a", TimerTimeType.Time),
            "timer" => mgr.CreateTimer("a", TimerTimeType.Time),
            _ => mgr.CreateHeavyTimer("a", TimerTimeType.Time),
        };
        Assert.Null(made);
        Assert.Contains(Host.Log.Errors, m => m.StartsWith("[TimerMgr]Create", StringComparison.Ordinal));
        // A refused call must not leave a container behind either.
        Assert.Equal(0, mgr.Transform.ChildCount);
    }

    [Fact]
    public void Destroying_the_manager_takes_its_timers_with_it()
    {
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        int fired = 0;
        SimpleTimer s = mgr.CreateSimpleTimer("a", TimerTimeType.Time)!;
        s.AddTimer(1f, () => fired++);
        // Takes effect at once, before the timer's second is up, so the callback must not fire in
        // the two seconds that follow.
        EngineObject.DestroyNow(mgr.SceneObject);
        Run(2f);
        Assert.Equal(0, fired);
        Assert.False(EngineObject.Alive(s));
    }

    /// <summary>
    /// The flag says whether a one second timer on that clock fires within three seconds at scale
    /// zero. The null clock stands still at any scale, so it shares the answer of the scaled one.
    /// </summary>
    public static TheoryData<TimerTimeType, bool> ClocksAtScaleZero => new()
    {
        { TimerTimeType.Time, false },
        { TimerTimeType.UnscaledTime, true },
        { TimerTimeType.RealtimeSinceStartup, true },
        { TimerTimeType.Null, false },
    };

    [Theory]
    [MemberData(nameof(ClocksAtScaleZero))]
    public void At_time_scale_zero_only_the_unscaled_and_real_clocks_move(TimerTimeType clock, bool fires)
    {
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        var fired = new List<string>();
        mgr.CreateSimpleTimer("s", clock)!.AddTimer(1f, () => fired.Add("simple"));
        mgr.CreateTimer("t", clock)!.AddTimer(1f, _ => fired.Add("timer"));
        mgr.CreateHeavyTimer("h", clock)!.AddTimer("h", 1f, () => fired.Add("heavy"));
        FrameClock.TimeScale = 0f;
        Run(3f);
        string[] expected = fires ? ["heavy", "simple", "timer"] : [];
        // Sorted by name, because the order in which the three components update within a frame is
        // not being tested.
        Assert.Equal(expected, fired.Order());
        FrameClock.TimeScale = 1f;
    }

    /// <summary>
    /// Two frames bring every moving clock to 0.5. The three extra real seconds reach only the
    /// clock that is read live, 0.5 + 3 = 3.5, and a value outside the enum reads 0 like the null
    /// clock.
    /// </summary>
    public static TheoryData<TimerTimeType, float> ReadingsAfterLiveRealTime => new()
    {
        { TimerTimeType.Time, 0.5f },
        { TimerTimeType.UnscaledTime, 0.5f },
        { TimerTimeType.RealtimeSinceStartup, 3.5f },
        { TimerTimeType.Null, 0f },
        { (TimerTimeType)7, 0f },
    };

    [Theory]
    [MemberData(nameof(ReadingsAfterLiveRealTime))]
    public void Game_clocks_hold_their_frame_start_reading_while_real_time_is_read_live(TimerTimeType clock, float expected)
    {
        TimerMgr mgr = TimerMgr.Instance!;
        mgr.Init();
        Timer t = mgr.CreateTimer("t", clock)!;
        Run(0.5f);
        Host.RealClock.Advance(3); // real time passes inside the frame, no new frame yet
        Assert.Equal(expected, t.GetCurrentTime());
    }

    /// <summary>
    /// Gives the last two levels of the scene path, container and parent. The component must not
    /// sit on a root object, as the parent is read without a check.
    /// </summary>
    private static string Path(Component c)
    {
        TransformNode node = c.Transform;
        return node.Parent!.SceneObject.Name + "/" + node.SceneObject.Name;
    }
}
