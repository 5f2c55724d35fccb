/*
 * Checks the rules of TieredDispatcher: for one key it calls the priority, normal, late and once
 * tiers in that order and then drops the once tier. TestDispatcher supplies a concrete type whose
 * shared Instance the tests use, and Dispose discards it after each test. Listeners made by Named
 * record their name and argument in calls, so both order and payload can be compared. Further
 * tests cover removal, failing listeners, and changes or nested dispatches made from inside a
 * listener.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class TieredDispatcherTests : HostTest
{
    private const uint key = 7;

    private sealed class TestDispatcher : TieredDispatcher<TestDispatcher, uint, object?>
    {
        private TestDispatcher()
        {
        }
    }

    private readonly List<string> calls = new();
    /// <summary>
    /// Read while the test object is built. Because Dispose below ends the previous instance, each
    /// test starts with an empty dispatcher.
    /// </summary>
    private readonly TestDispatcher dispatcher = TestDispatcher.Instance;

    public override void Dispose()
    {
        dispatcher.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Each call gives a delegate that equals no other, so removing a fresh Named result can never
    /// match a listener added before.
    /// </summary>
    private Action<object?> Named(string name) => arg => calls.Add(name + ":" + (arg ?? "null"));

    /// <summary>
    /// Registration is shuffled against the tier order, and the two normal listeners show that
    /// adding order counts within a tier. The third dispatch leaves out the argument, which arrives
    /// as null.
    /// </summary>
    [Fact]
    public void Tiers_run_priority_normal_late_once_and_the_once_tier_is_dropped_after_one_dispatch()
    {
        dispatcher.AddOnceListener(key, Named("O"));
        dispatcher.AddLateListener(key, Named("L"));
        dispatcher.AddListener(key, Named("N1"));
        dispatcher.AddPriorityListener(key, Named("P"));
        dispatcher.AddListener(key, Named("N2"));

        dispatcher.Dispatch(key, "a");
        dispatcher.Dispatch(key, "b");
        dispatcher.Dispatch(key);

        Assert.Equal(
            ["P:a", "N1:a", "N2:a", "L:a", "O:a", "P:b", "N1:b", "N2:b", "L:b", "P:null", "N1:null", "N2:null", "L:null"],
            calls);
    }

    /// <summary>
    /// The running total tells the story: two entries give 2 calls, one removal leaves one entry
    /// and 3 calls, and after the second removal the total stays at 3.
    /// </summary>
    [Fact]
    public void Duplicates_are_each_called_and_removal_takes_one_entry_and_then_the_key()
    {
        Action<object?> n = Named("N");
        dispatcher.AddListener(key, n);
        dispatcher.AddListener(key, n);
        dispatcher.Dispatch(key);
        Assert.Equal(2, calls.Count);

        dispatcher.RemoveListener(key, n);
        dispatcher.Dispatch(key);
        Assert.Equal(3, calls.Count);

        dispatcher.RemoveListener(key, n);
        // These three removals have nothing to remove: a key whose last listener is gone, a key
        // never used, and a tier that holds nothing. None may throw or disturb later dispatches.
        dispatcher.RemoveListener(key, n);
        dispatcher.RemoveListener(key + 1, n);
        dispatcher.RemoveLateListener(key, Named("never added"));
        dispatcher.Dispatch(key);
        Assert.Equal(3, calls.Count);

        // a key whose last listener went starts a fresh list
        dispatcher.AddListener(key, Named("again"));
        dispatcher.Dispatch(key);
        Assert.Equal("again:null", calls[^1]);
    }

    [Fact]
    public void Removal_compares_target_and_method()
    {
        var owner = new List<object?>();
        dispatcher.AddListener(key, owner.Add);
        // Same method but another list as target, so the registered listener must stay. The later
        // removal builds a new delegate from owner.Add and still matches, since delegates are
        // equal when target and method are.
        dispatcher.RemoveListener(key, new List<object?>().Add);
        dispatcher.Dispatch(key, "kept");
        dispatcher.RemoveListener(key, owner.Add);
        dispatcher.Dispatch(key, "gone");

        Assert.Equal(["kept"], owner);
    }

    [Fact]
    public void A_failure_in_a_tier_of_three_is_logged_and_the_rest_runs()
    {
        dispatcher.AddListener(key, Named("N1"));
        dispatcher.AddListener(key, _ => throw new InvalidOperationException("boom"));
        dispatcher.AddListener(key, Named("N3"));
        dispatcher.AddLateListener(key, Named("L"));
        dispatcher.AddOnceListener(key, Named("O"));

        dispatcher.Dispatch(key);

        Assert.Equal(["N1:null", "N3:null", "L:null", "O:null"], calls);
        // Exactly one error is allowed, and its text must begin with the exception's type and
        // message.
        string error = Assert.Single(Host.Log.Messages(LogLevel.Error));
        Assert.StartsWith("System.InvalidOperationException: boom", error);
    }

    /// <summary>
    /// A tier with a single listener needs the same protection as a fuller one. The failing
    /// listener stays registered and is logged on both dispatches, while O runs only on the first.
    /// </summary>
    [Fact]
    public void A_lone_failing_listener_is_logged_and_the_later_tiers_and_the_once_drop_still_run()
    {
        dispatcher.AddListener(key, _ => throw new InvalidOperationException("boom"));
        dispatcher.AddLateListener(key, Named("L"));
        dispatcher.AddOnceListener(key, Named("O"));

        dispatcher.Dispatch(key);
        dispatcher.Dispatch(key);

        Assert.Equal(["L:null", "O:null", "L:null"], calls);
        Assert.Equal(2, Host.Log.Errors.Count(m => m.Contains("boom", StringComparison.Ordinal)));
    }

    [Fact]
    public void Changes_made_during_a_dispatch()
    {
        Action<object?> n2 = Named("N2");
        bool first = true;
        dispatcher.AddPriorityListener(key, _ =>
        {
            calls.Add("P");
            // The normal tier has not started yet, so N3 still runs in this dispatch. The flag
            // keeps the second dispatch from adding it again.
            if (first)
                dispatcher.AddListener(key, Named("N3"));
        });
        dispatcher.AddListener(key, _ =>
        {
            calls.Add("N1");
            // The normal tier is already running, so its set of listeners is fixed: N2 is still
            // called this time, and the same-tier listener added below waits for the next
            // dispatch.
            dispatcher.RemoveListener(key, n2);
            if (first)
                dispatcher.AddListener(key, Named("same-tier"));
            first = false;
        });
        dispatcher.AddListener(key, n2);
        dispatcher.AddOnceListener(key, _ =>
        {
            calls.Add("O");
            // Added while the once tier runs, so it is neither called now nor kept: the whole tier
            // is dropped afterwards.
            dispatcher.AddOnceListener(key, Named("O-new"));
        });

        dispatcher.Dispatch(key);
        Assert.Equal(["P", "N1", "N2:null", "N3:null", "O"], calls);

        calls.Clear();
        dispatcher.Dispatch(key);
        // N2 is gone; N3 and the same-tier add from the first dispatch now run; the new once listener was dropped uncalled
        Assert.Equal(["P", "N1", "N3:null", "same-tier:null"], calls);
    }

    [Fact]
    public void Nested_dispatch_of_the_same_key_runs_to_completion_first()
    {
        int depth = 0;
        dispatcher.AddListener(key, _ =>
        {
            calls.Add("outer" + depth);
            // Only the first call, at depth 0, dispatches again; the second sees depth 1 and
            // stops. The inner dispatch runs O and drops the once tier, so the outer one has none
            // left to call.
            if (depth++ == 0)
                dispatcher.Dispatch(key);
        });
        dispatcher.AddOnceListener(key, Named("O"));

        dispatcher.Dispatch(key);

        Assert.Equal(["outer0", "outer1", "O:null"], calls);
    }

    [Fact]
    public void Dispose_makes_the_next_Instance_fresh_and_empty()
    {
        dispatcher.AddListener(key, Named("N"));
        // The fixture's Dispose will call this again on the same object, so disposing twice has to
        // be harmless.
        dispatcher.Dispose();

        TestDispatcher fresh = TestDispatcher.Instance;
        fresh.Dispatch(key);

        Assert.NotSame(dispatcher, fresh);
        Assert.Empty(calls);
        // The fixture only disposes the instance it took at the start, so this newer one must be
        // ended here or it would carry over to the next test.
        fresh.Dispose();
    }
}
