/*
 * Exercises MessageRegistry against an EventNode, comparing what the registry records with what
 * the node actually calls. The two can differ for a while: the registry's count changes at once,
 * but the node attaches and detaches listeners only at the next Host.Step. The tests therefore
 * register, step, fire with QueueEventNow and read the calls list, where the listeners leave their
 * marks in order.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Messages;

public sealed class MessageRegistryTests : HostTest
{
    private readonly List<string> calls = new();
    private readonly MessageRegistry registry = new();
    private readonly EventNode node;

    public MessageRegistryTests()
    {
        node = new SceneObject("node").AddComponent<EventNode>();
        // Drops whatever the setup logged, so the log assertions see only output from the test
        // body.
        Host.Log.Clear();
    }

    /// <summary>
    /// Every call builds a new delegate that is not equal to an earlier one, even for the same
    /// name. A test that needs the same listener twice must keep it in a local.
    /// </summary>
    private Action<NodeEvent> Named(string name) => e => calls.Add(name + ":" + e.name);

    [Fact]
    public void Register_of_an_applied_listener_warns_with_the_id_and_attaches_nothing()
    {
        Action<NodeEvent> listener = Named("L");
        registry.Register(node, listener, 12);
        Host.Step();

        // The step above has attached the listener, so this second call is recognised as a
        // duplicate.
        registry.Register(node, listener, 12);
        Host.Step();
        node.QueueEventNow(12);

        Assert.Equal(["添加消息失败重复添加消息id=12"], Host.Log.Warnings);
        Assert.Equal(1, registry.Count);
        Assert.Equal(["L:12"], calls);
    }

    [Fact]
    public void Register_twice_in_one_frame_is_not_seen_as_a_duplicate()
    {
        Action<NodeEvent> listener = Named("L");
        // No step separates the two calls, so the node does not hold the listener yet and the
        // duplicate check finds nothing.
        registry.Register(node, listener, "e");
        registry.Register(node, listener, "e");
        Host.Step();
        node.QueueEventNow("e");

        // the registry records both; the node itself keeps one copy
        Assert.Empty(Host.Log.Warnings);
        Assert.Equal(2, registry.Count);
        Assert.Equal(["L:e"], calls);
    }

    [Fact]
    public void Register_passes_priority_and_once_to_the_node()
    {
        registry.Register(node, Named("low"), "e");
        // Registered second but called first, because priority 5 goes before the default. Being
        // once-only, it misses the second event.
        registry.Register(node, Named("high"), "e", priority: 5, dispatchOnce: true);
        Host.Step();

        node.QueueEventNow("e");
        Host.Step();
        node.QueueEventNow("e");

        Assert.Equal(["high:e", "low:e", "low:e"], calls);
    }

    [Fact]
    public void Unregister_detaches_at_the_next_step_and_forgets_every_equal_entry()
    {
        Action<NodeEvent> listener = Named("L");
        Action<NodeEvent> other = Named("O");
        registry.Register(node, listener, "e");
        registry.Register(node, listener, "e");
        registry.Register(node, other, "e");
        Host.Step();

        // Removes both equal entries, taking the count from 3 to 1. The node still calls L for the
        // event fired before the step.
        registry.Unregister(node, listener, "e");
        Assert.Equal(1, registry.Count);
        node.QueueEventNow("e");
        Host.Step();
        node.QueueEventNow("e");

        Assert.Equal(["L:e", "O:e", "O:e"], calls);
    }

    [Fact]
    public void Unregister_of_a_listener_the_node_does_not_hold_leaves_the_list()
    {
        Action<NodeEvent> listener = Named("L");
        registry.Register(node, listener, "e");

        // not yet applied, so the node does not hold it
        registry.Unregister(node, listener, "e");
        // This delegate was never registered, so it matches nothing.
        registry.Unregister(node, Named("X"), "e");
        Host.Step();
        node.QueueEventNow("e");

        Assert.Equal(1, registry.Count);
        Assert.Equal(["L:e"], calls);
    }

    [Fact]
    public void UnregisterAll_detaches_every_entry_and_empties_the_list()
    {
        EventNode second = new SceneObject("second").AddComponent<EventNode>();
        registry.Register(node, Named("A"), "e");
        registry.Register(second, Named("B"), 3);
        Host.Step();

        registry.UnregisterAll();
        Assert.Equal(0, registry.Count);
        // The count is already 0, but the nodes let go of their listeners only in this step.
        Host.Step();
        node.QueueEventNow("e");
        second.QueueEventNow(3);

        Assert.Empty(calls);
    }

    [Fact]
    public void UnregisterAll_on_an_empty_registry_does_nothing()
    {
        registry.UnregisterAll();

        Assert.Equal(0, registry.Count);
        Assert.Empty(Host.Log.Entries);
    }
}
