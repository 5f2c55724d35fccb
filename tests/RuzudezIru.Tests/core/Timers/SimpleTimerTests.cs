/*
 * Checks SimpleTimer, which stores one trigger time for each callback and uses the callback itself
 * as the key. The constructor creates the timer on the scaled clock through an initialised
 * TimerMgr, and the tests then step frames and look at what fired. Much of the testing is about
 * changes made while due entries are being fired: removing, delaying, clearing, adding again and
 * throwing.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Timers;

public class SimpleTimerTests : CoreHostFixture
{
    private readonly TimerMgr mgr;
    private readonly SimpleTimer timer;
    private readonly List<string> calls = new();

    public SimpleTimerTests()
    {
        mgr = TimerMgr.Instance!;
        mgr.Init();
        timer = mgr.CreateSimpleTimer("test", TimerTimeType.Time)!;
        Frame();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_delay_of_zero_or_less_calls_inside_the_call_and_stores_nothing(float delay)
    {
        // Nothing is stored, so no frame is needed for the call.
        timer.AddTimer(delay, () => calls.Add("f"));
        Assert.Equal(["f"], calls);
        Assert.Equal(0, timer.Count);
    }

    [Fact]
    public void Adding_the_same_callback_again_replaces_its_trigger_time()
    {
        // Kept in a variable because the same delegate must be passed twice to hit the same entry.
        Action f = () => calls.Add("f");
        timer.AddTimer(2f, f);
        Run(1f);
        // The due time moves from 2 to 1 + 5 = 6, so the old time goes by without a call.
        timer.AddTimer(5f, f);
        float second = Now;

        Run(4.75f);
        Assert.Empty(calls);
        Frame();
        Assert.Equal(5f, Now - second);
        Assert.Equal(["f"], calls);
        Run(10f);
        Assert.Single(calls);
    }

    [Fact]
    public void A_callback_removed_or_pushed_back_by_an_earlier_one_of_the_frame_does_not_fire()
    {
        Action g = () => calls.Add("g");
        Action h = () => calls.Add("h");
        timer.AddTimer(1f, () =>
        {
            calls.Add("f");
            // All three entries are due in this frame. Before firing g or h the pass has to look
            // again at whether the entry still exists and is still due; h now waits until 2.
            timer.RemoveTimer(g);
            timer.AddTimer(1f, h);
        });
        timer.AddTimer(1f, g);
        timer.AddTimer(1f, h);

        Run(1f);
        Assert.Equal(["f"], calls);
        Run(1f);
        Assert.Equal(["f", "h"], calls);
    }

    [Fact]
    public void ClearAll_from_a_callback_ends_the_pass_and_drops_the_rest()
    {
        timer.AddTimer(1f, () =>
        {
            calls.Add("f");
            timer.ClearAll();
        });
        timer.AddTimer(1f, () => calls.Add("g"));
        Run(3f);
        Assert.Equal(["f"], calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_entries_after_it_fire_the_next_frame()
    {
        timer.AddTimer(1f, () => throw new InvalidOperationException("boom"));
        var firedAt = new List<float>();
        timer.AddTimer(1f, () => firedAt.Add(Now));

        Run(1f);
        // The exception ends the pass for this frame, so the second entry is late but not lost.
        Assert.Empty(firedAt);
        Assert.Contains(Host.Log.Errors, m => m.Contains("boom"));
        Frame();
        // An absolute time: 0.25 from the constructor, 1 second of waiting and one more frame of
        // 0.25.
        Assert.Equal([1.5f], firedAt);
    }

    [Fact]
    public void A_callback_may_add_itself_again()
    {
        int fired = 0;
        Action? f = null;
        f = () =>
        {
            fired++;
            // The entry must be gone or replaced by the time the pass goes on, so that f comes
            // once per second: at 1, 2 and 3.
            timer.AddTimer(1f, f!);
        };
        timer.AddTimer(1f, f);
        Run(3f);
        Assert.Equal(3, fired);
    }

    [Fact]
    public void On_the_null_clock_delayed_entries_never_fire()
    {
        // This clock stays at 0, so a due time of 0.25 is not reached.
        SimpleTimer none = mgr.CreateSimpleTimer("none", TimerTimeType.Null)!;
        none.AddTimer(0.25f, () => calls.Add("f"));
        Run(10f);
        Assert.Empty(calls);
        Assert.Equal(0f, none.GetCurrentTime());
    }

    [Fact]
    public void A_destroyed_component_drops_its_entries()
    {
        timer.AddTimer(1f, () => calls.Add("f"));
        timer.Destroy();
        Frame();
        Assert.False(Engine.Scene.EngineObject.Alive(timer));
        // The count is still read from the dead component, which must have emptied its entries
        // when it was destroyed.
        Assert.Equal(0, timer.Count);
        Run(2f);
        Assert.Empty(calls);
    }
}
