/*
 * Checks two dispatchers that find listeners by key: KeyedDispatcher, made anew in each test, and
 * IntDelegateDispatcher, which passes typed arguments to delegates of matching signature and is
 * reached through a shared Instance. Listeners write to calls, and failures are read from the
 * host's log. The two differ when a lone listener fails: KeyedDispatcher logs it, while
 * IntDelegateDispatcher lets a signature mismatch reach the caller.
 */
using Engine.Platform;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class KeyedAndDelegateDispatcherTests : HostTest
{
    /// <summary>
    /// Closes the generic base over itself, which gives the tests an Instance of their own. The
    /// constructor is private, so the base has to create the object without a public one.
    /// </summary>
    private sealed class TestIntDispatcher : IntDelegateDispatcher<TestIntDispatcher>
    {
        private TestIntDispatcher()
        {
        }
    }

    private readonly List<string> calls = new();
    private readonly TestIntDispatcher ints = TestIntDispatcher.Instance;

    public override void Dispose()
    {
        // The instance is reached through a static property, so listeners left on it could leak
        // into the next test.
        ints.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The listeners are added in the reverse of the expected order, so the tiers and not the time
    /// of adding decide. The key without listeners is dispatched too and must pass silently.
    /// </summary>
    [Fact]
    public void KeyedDispatcher_calls_priority_normal_once_and_drops_the_once_tier()
    {
        var keyed = new KeyedDispatcher<string>();
        keyed.AddOnceListener("k", a => calls.Add("O" + a));
        keyed.AddListener("k", a => calls.Add("N" + a));
        keyed.AddPriorityListener("k", a => calls.Add("P" + a));

        keyed.Dispatch("k", 1);
        keyed.Dispatch("k", 2);
        keyed.Dispatch("other");

        Assert.Equal(["P1", "N1", "O1", "P2", "N2"], calls);
    }

    [Fact]
    public void KeyedDispatcher_logs_every_failure_a_lone_one_too_and_the_once_tier_still_runs()
    {
        var keyed = new KeyedDispatcher<int>();
        keyed.AddListener(1, _ => throw new InvalidOperationException("boom"));
        keyed.AddListener(1, _ => calls.Add("second"));
        keyed.Dispatch(1);
        Assert.Equal(["second"], calls);
        Assert.Single(Host.Log.Errors);

        keyed.AddListener(2, _ => throw new InvalidOperationException("alone"));
        keyed.AddOnceListener(2, _ => calls.Add("once"));
        keyed.Dispatch(2);
        keyed.Dispatch(2);
        Assert.Equal(["second", "once"], calls);
        // One error comes from key 1 and one from each of the two dispatches of key 2, whose
        // failing listener stays registered.
        Assert.Equal(3, Host.Log.Errors.Count);
    }

    [Fact]
    public void IntDelegateDispatcher_hands_the_arguments_to_every_listener_of_the_id()
    {
        ints.AddListener<int>(3, v => calls.Add("a" + v));
        ints.AddListener<int>(3, v => calls.Add("b" + v));
        ints.AddListener<string, int>(4, (s, v) => calls.Add(s + v));

        ints.Dispatch(3, 42);
        ints.Dispatch(4, "x", 5);
        ints.Dispatch(9, 1);

        Assert.Equal(["a42", "b42", "x5"], calls);
    }

    /// <summary>
    /// Dispatching without arguments does not fit the two-int delegate. Next to a second listener
    /// the mismatch is logged and the other one runs; as the only listener it throws
    /// InvalidCastException out of Dispatch.
    /// </summary>
    [Fact]
    public void IntDelegateDispatcher_signature_mismatch_is_logged_among_several_and_thrown_when_alone()
    {
        Action<int, int> two = (_, _) => calls.Add("two");
        ints.AddListener(5, two);
        ints.AddListener(5, () => calls.Add("none"));

        ints.Dispatch(5);
        Assert.Equal(["none"], calls);
        Assert.Single(Host.Log.Messages(LogLevel.Error));

        ints.AddListener(6, two);
        Assert.Throws<InvalidCastException>(() => ints.Dispatch(6));
    }

    [Fact]
    public void IntDelegateDispatcher_removal_during_a_dispatch_and_of_the_last_listener()
    {
        Action second = () => calls.Add("second");
        ints.AddListener(7, () =>
        {
            calls.Add("first");
            // The running dispatch still calls second after this removal; the change shows from
            // the next dispatch on, which gives first, second, first.
            ints.RemoveListener(7, second);
        });
        ints.AddListener(7, second);

        ints.Dispatch(7);
        ints.Dispatch(7);
        Assert.Equal(["first", "second", "first"], calls);

        Action<int> only = v => calls.Add("only" + v);
        ints.AddListener(8, only);
        ints.RemoveListener(8, only);
        ints.Dispatch(8, 1);
        // Still the three entries from key 7: removing the last listener of key 8 leaves its
        // dispatch without effect.
        Assert.Equal(3, calls.Count);
    }
}
