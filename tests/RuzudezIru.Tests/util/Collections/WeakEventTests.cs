/*
 * Exercises WeakEvent, which calls listeners from the last added to the first without keeping
 * their targets alive. The tests cover pruning of collected targets, removal by target and method,
 * removal during a run, nested invokes and errors thrown by listeners. Since the event does not
 * hold its listeners, a test that expects a call must keep its own strong reference to the target.
 */
using System.Runtime.CompilerServices;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Collections;

public sealed class WeakEventTests
{
    private sealed class Listener
    {
        public List<int> Got { get; } = new();

        public void On(int value) => Got.Add(value);

        public void Other(int value) => Got.Add(-value);
    }

    private static int staticCalls;

    private static void OnStatic(int value) => staticCalls += value;

    /// <summary>
    /// Kept out of line so that the listener is referenced only from this method's frame. Inlined
    /// into the test, it could stay reachable until the test ends and would not be collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddShortLived(WeakEvent<int> e) => e.Add(new Listener().On);

    [Fact]
    public void A_listener_whose_target_was_collected_is_removed_by_the_next_invoke()
    {
        var e = new WeakEvent<int>();
        var kept = new Listener();
        e.Add(kept.On);
        AddShortLived(e);
        e.Add(OnStatic);
        // The counter is static and outlives a single test, so it is reset before the invoke that
        // is measured.
        staticCalls = 0;

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Collection alone does not change the count: the dead entry is still among the 3, and
        // Invoke is what drops it to 2.
        Assert.Equal(3, e.Count);
        e.Invoke(5);

        Assert.Equal(2, e.Count);
        Assert.Equal([5], kept.Got);
        Assert.Equal(5, staticCalls);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void Remove_drops_every_entry_of_the_same_target_and_method_only()
    {
        var e = new WeakEvent<int>();
        var a = new Listener();
        var b = new Listener();
        e.Add(a.On);
        e.Add(b.On);
        e.Add(a.On);
        e.Add(a.Other);

        // Writing a.On again makes a new delegate object, so the match has to be by target and
        // method, not by reference. Both a.On entries go; b.On and a.Other stay and yield 1 and
        // -1.
        e.Remove(a.On);
        e.Invoke(1);

        Assert.Equal(2, e.Count);
        Assert.Equal([-1], a.Got);
        Assert.Equal([1], b.Got);
    }

    [Fact]
    public void Listeners_run_last_added_first_and_may_remove_themselves()
    {
        var e = new WeakEvent<string>();
        var order = new List<string>();
        var first = new SelfRemover("first", e, order);
        var second = new SelfRemover("second", e, order);

        e.Invoke("x");
        // Both listeners removed themselves while "x" was being delivered, so "y" reaches nobody
        // and adds nothing to the order.
        e.Invoke("y");

        Assert.Equal(["second x", "first x"], order);
        Assert.Equal(0, e.Count);
        // Nothing else refers to the two objects after construction; without these calls a
        // collection could drop their entries before they run.
        GC.KeepAlive(first);
        GC.KeepAlive(second);
    }

    [Fact]
    public void A_nested_invoke_of_another_event_of_the_same_type_keeps_the_outer_argument()
    {
        var outer = new WeakEvent<int>();
        var inner = new WeakEvent<int>();
        var first = new Listener();
        var nester = new Nester(inner);
        outer.Add(first.On);
        // Added last, so it runs first and invokes the inner event with 105 before the other
        // listener is called. That listener must still get 5, which an argument slot shared
        // between events of one type would break.
        outer.Add(nester.On);

        outer.Invoke(5);

        Assert.Equal([5], first.Got);
        Assert.Equal([5], nester.Got);
    }

    private sealed class Nester(WeakEvent<int> inner)
    {
        public List<int> Got { get; } = new();

        public void On(int value)
        {
            Got.Add(value);
            inner.Invoke(value + 100);
        }
    }

    [Fact]
    public void A_listener_error_reaches_the_caller_unwrapped_and_stops_the_rest()
    {
        var e = new WeakEvent<int>();
        var later = new Listener();
        e.Add(later.On);
        var thrower = new Thrower();
        e.Add(thrower.On);

        // Assert.Throws wants this exact type, so a reflection wrapper around the exception would
        // fail. The thrower was added last and runs first, hence the other listener has received
        // nothing.
        Assert.Throws<InvalidOperationException>(() => e.Invoke(1));
        Assert.Empty(later.Got);
        e.Clear();
        Assert.Equal(0, e.Count);
    }

    private sealed class Thrower
    {
        public void On(int value) => throw new InvalidOperationException("listener failed " + value);
    }

    private sealed class SelfRemover
    {
        private readonly string name;
        private readonly WeakEvent<string> owner;
        private readonly List<string> order;

        public SelfRemover(string name, WeakEvent<string> owner, List<string> order)
        {
            this.name = name;
            this.owner = owner;
            this.order = order;
            owner.Add(On);
        }

        private void On(string value)
        {
            order.Add(name + " " + value);
            // Changes the listener list while the owner is still running through it.
            owner.Remove(On);
        }
    }
}
