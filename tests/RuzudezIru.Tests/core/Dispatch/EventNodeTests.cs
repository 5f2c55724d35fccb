/*
 * Checks how EventNode orders, defers and delivers events to its listeners. Each test makes a
 * node, attaches callbacks that write to the shared calls list, moves the host on with Host.Step
 * and compares the list with the expected order. AttachListener and DetachListener only take
 * effect in a frame step, so a step stands between attaching and raising, while the variants
 * ending in Now act at once. On a plain node an event is delivered during the raising call; on a
 * threadSafe node QueueEvent holds it for later frame steps.
 */
using Engine.Platform;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Dispatch;

public sealed class EventNodeTests : HostTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty without
    /// being cleared.
    /// </summary>
    private readonly List<string> calls = new();

    private EventNode MakeNode(bool threadSafe = false)
    {
        EventNode node = new SceneObject("node").AddComponent<EventNode>();
        node.threadSafe = threadSafe;
        return node;
    }

    /// <summary>
    /// Each call returns a delegate over a new closure, so two results are never equal even for the
    /// same name. A test that detaches or looks up a listener must therefore keep the delegate in a
    /// variable.
    /// </summary>
    private Action<NodeEvent> Named(string name) => e => calls.Add(name + ":" + e.name);

    /// <summary>
    /// The attach order is p0, p5a, p5b, p10, so the expected result can only come from sorting: 10
    /// first, then the two fives as attached, then the default priority, which ranks below 5.
    /// </summary>
    [Fact]
    public void Listeners_run_by_priority_highest_first_and_equal_ones_in_attach_order()
    {
        EventNode node = MakeNode();
        node.AttachListener("e", Named("p0"));
        node.AttachListener("e", Named("p5a"), 5);
        node.AttachListener("e", Named("p5b"), 5);
        node.AttachListener("e", Named("p10"), 10);
        Host.Step();

        node.QueueEventNow("e");

        Assert.Equal(["p10:e", "p5a:e", "p5b:e", "p0:e"], calls);
    }

    [Fact]
    public void Attach_and_detach_wait_for_the_next_frame_step()
    {
        EventNode node = MakeNode();
        Action<NodeEvent> listener = Named("L");
        node.AttachListener("e", listener);

        // The attach is still pending here, so this event finds no listener and is not kept for it
        // either: the later count of two leaves no room for it.
        node.QueueEvent("e");
        Assert.False(node.HasListener("e", listener));
        Assert.Empty(calls);

        Host.Step();
        Assert.True(node.HasListener("e", listener));
        node.QueueEvent("e");
        // The detach waits for the step as well, so the event raised right after it still reaches
        // L. Only the event after the step finds nobody, which gives two calls for four raises.
        node.DetachListener("e", listener);
        node.QueueEvent("e");
        Host.Step();
        node.QueueEvent("e");

        Assert.Equal(["L:e", "L:e"], calls);
        Assert.False(node.HasListener("e", listener));
    }

    [Fact]
    public void A_second_attach_of_one_callback_is_logged_when_applied_and_the_listener_is_called_once()
    {
        EventNode node = MakeNode();
        Action<NodeEvent> listener = Named("L");
        node.AttachListener("e", listener);
        // The second attach differs in priority and dispatchOnce on purpose. L still runs for both
        // events below, so the rejected attach did not turn the first one into a once listener.
        node.AttachListener("e", listener, priority: 3, dispatchOnce: true);
        Host.Step();

        node.QueueEventNow("e");
        node.QueueEventNow("e");

        Assert.Equal(1, Host.Log.Count("LogicNode, AttachListenerNow: " + listener + " is already in list for event: e"));
        Assert.Equal(["L:e", "L:e"], calls);
    }

    /// <summary>
    /// First event: the stopper runs and ends delivery, yet is removed as a once listener. Second
    /// event: once-after and plain run, and once-after is removed. Third event: only plain is left.
    /// A once listener that was never reached thus stays attached.
    /// </summary>
    [Fact]
    public void Stop_ends_delivery_and_a_stopping_once_listener_is_removed()
    {
        EventNode node = MakeNode();
        node.AttachListener("e", e =>
        {
            calls.Add("stopper");
            e.Stop();
        }, priority: 10, dispatchOnce: true);
        node.AttachListener("e", Named("once-after"), priority: 5, dispatchOnce: true);
        node.AttachListener("e", Named("plain"));
        Host.Step();

        node.QueueEventNow("e");
        node.QueueEventNow("e");
        node.QueueEventNow("e");

        Assert.Equal(["stopper", "once-after:e", "plain:e", "plain:e"], calls);
    }

    [Fact]
    public void An_integer_id_and_its_decimal_text_are_the_same_event()
    {
        EventNode node = MakeNode();
        node.AttachListener(7, Named("L"));
        Host.Step();

        node.QueueEventNow("7");
        // No frame step follows, so the second call in the assertion shows that QueueEvent
        // delivers directly on a node that is not thread safe.
        node.QueueEvent(7, 42);

        Assert.Equal(["L:7", "L:7"], calls);
    }

    [Fact]
    public void Detaching_an_unknown_callback_writes_nothing_and_an_empty_name_is_an_error()
    {
        EventNode node = MakeNode();
        node.DetachListener("e", Named("never"));
        node.AttachListener("", Named("empty name"));
        Host.Step();
        // Covers both deferred calls: neither the unknown callback nor the attach with an empty
        // name writes to the log, even once the step has passed. The error below comes from
        // DetachListenerNow alone.
        Assert.Empty(Host.Log.Entries);

        node.DetachListenerNow("", Named("L"));

        Assert.Equal(["回调函数或者 事件类型不能为空"], Host.Log.Errors);
    }

    [Fact]
    public void A_value_event_carries_its_value()
    {
        EventNode node = MakeNode();
        int got = 0;
        node.AttachListener("v", e => got = ((NodeValueEvent<int>)e).value);
        Host.Step();

        node.QueueEventNow("v", 42);

        Assert.Equal(42, got);
    }

    [Fact]
    public void A_thread_safe_node_delivers_a_worker_event_in_the_frame_step_after_the_swap()
    {
        EventNode node = MakeNode(threadSafe: true);
        node.AttachListener("e", Named("L"));
        node.AttachListener("e", Named("O"), dispatchOnce: true);
        Host.Step();

        var worker = new Thread(() =>
        {
            node.QueueEvent("e");
            node.QueueEvent("e");
        });
        worker.Start();
        // Joining before the step makes sure both events are queued, so the number of steps until
        // delivery is fixed.
        worker.Join();

        // The first step only swaps the queues and the second delivers. The first event reaches L
        // and O, O is then removed, and the second event reaches L alone.
        Host.Step();
        Assert.Empty(calls);
        Host.Step();
        Assert.Equal(["L:e", "O:e", "L:e"], calls);
    }

    [Fact]
    public void A_disabled_node_keeps_its_queued_events_until_enabled_again()
    {
        EventNode node = MakeNode(threadSafe: true);
        node.AttachListener("e", Named("L"));
        Host.Step();
        node.Enabled = false;

        node.QueueEvent("e");
        // Several steps pass, more than the two an enabled node needs, so the empty list shows
        // that the disabled state holds the event back and not the swap delay.
        Host.Step(3);
        Assert.Empty(calls);

        node.Enabled = true;
        Host.Step(2);
        Assert.Equal(["L:e"], calls);
    }

    [Fact]
    public void A_listener_failure_leaves_the_delivery_and_releases_the_lock()
    {
        EventNode node = MakeNode(threadSafe: true);
        node.AttachListener("e", _ => throw new InvalidOperationException("boom"), priority: 1, dispatchOnce: true);
        node.AttachListener("e", Named("after"));
        Host.Step();

        // The exception travels out of QueueEventNow to the caller, and the listener of lower
        // priority is not reached.
        Assert.Throws<InvalidOperationException>(() => node.QueueEventNow("e"));
        Assert.Empty(calls);

        // another thread can still take the event lock
        var worker = new Thread(() => node.QueueEvent("later"));
        worker.Start();
        // The time limit turns a lock that is still held into a failed assertion instead of a test
        // run that hangs.
        Assert.True(worker.Join(TimeSpan.FromSeconds(30)), "the event lock was left held");

        // the failing once listener was not removed
        Assert.Throws<InvalidOperationException>(() => node.QueueEventNow("e"));
    }

    [Fact]
    public void A_once_listener_that_detaches_itself_and_attaches_others_keeps_those_attached()
    {
        EventNode node = MakeNode();
        // records are pooled for every node: with enough new listeners one surely gets the released record back
        var added = new List<Action<NodeEvent>>();
        for (int i = 0; i < 1000; i++)
            added.Add(Named("B" + i));
        // Declared before it is assigned because the lambda has to name its own delegate to detach
        // itself.
        Action<NodeEvent>? once = null;
        once = e =>
        {
            // Detaching here releases the record while its delivery is still running, and the
            // attaches that follow may reuse it. The once removal after the callback must not then
            // take out the new listener that now owns the record.
            node.DetachListenerNow("e", once);
            foreach (Action<NodeEvent> b in added)
                node.AttachListenerNow("e", b);
        };
        node.AttachListenerNow("e", once, dispatchOnce: true);

        node.QueueEventNow("e");

        Assert.False(node.HasListener("e", once));
        Assert.All(added, b => Assert.True(node.HasListener("e", b)));
    }

    /// <summary>
    /// Trace: the outer delivery calls A, which raises the event again. The inner delivery calls A,
    /// B and C and removes A and B as once listeners. Back in the outer loop nothing more is
    /// called, so B and C appear once and A twice.
    /// </summary>
    [Fact]
    public void A_nested_delivery_that_removes_once_listeners_ends_the_outer_loop_without_double_release()
    {
        EventNode node = MakeNode();
        bool nested = false;
        node.AttachListener("e", e =>
        {
            calls.Add("A");
            if (nested)
                return;
            nested = true;
            node.QueueEventNow("e");
        }, priority: 10, dispatchOnce: true);
        node.AttachListener("e", Named("B"), priority: 5, dispatchOnce: true);
        node.AttachListener("e", Named("C"));
        Host.Step();

        node.QueueEventNow("e");
        Assert.Equal(["A", "A", "B:e", "C:e"], calls);

        // every record went back to the pool once: two new listeners get two records
        calls.Clear();
        node.AttachListener("e", Named("D"));
        node.AttachListener("e", Named("E"));
        Host.Step();
        // A record released twice could be handed to both D and E, and one of them would then be
        // missing or doubled here.
        node.QueueEventNow("e");
        Assert.Equal(["C:e", "D:e", "E:e"], calls);
    }
}
