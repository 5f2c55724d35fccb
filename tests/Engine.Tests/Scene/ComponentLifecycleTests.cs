/*
 * Pins down when components receive their hooks as objects are created, switched on and off,
 * stepped and destroyed. HookRecorder components write "label:Hook" entries to a shared journal,
 * the test steps the host frame by frame, and the journal is compared with the expected order.
 * ReentrantHooks adds changes made from inside a hook, while Spawner and Thrower cover components
 * added during a frame and hooks that throw. The journal and the next label are static, so they
 * must be set before a recorder is constructed.
 */
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Scene;

public class ComponentLifecycleTests : IDisposable
{
    private readonly TestHost host = new TestHost().Boot("Test");
    /// <summary>
    /// A recorder takes its journal from Shared when it is constructed. Putting a new list there
    /// for each test keeps entries of earlier tests out, and this field sees what the recorders
    /// write.
    /// </summary>
    private readonly List<string> journal = HookRecorder.Shared = new List<string>();

    /// <summary>
    /// Some tests leave the static label at "k" or "n", so it goes back to "c" before each one.
    /// </summary>
    public ComponentLifecycleTests() => HookRecorder.NextLabel = "c";

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pairs a scenario with the exact journal it must leave. The text is also the switch key in
    /// Hooks_run_in_order, so both places must change together; a text without a case would step
    /// nothing.
    /// </summary>
    public static TheoryData<string, string[]> Scenarios => new()
    {
        {
            "added to active object, one frame",
            ["c:Created", "c:Enabled", "c:Started", "c:Frame", "c:AfterFrame"]
        },
        {
            "added to inactive object, frame, then activated, frame",
            ["c:Created", "c:Enabled", "c:Started", "c:Frame", "c:AfterFrame"]
        },
        {
            "one frame, then destroyed",
            ["c:Created", "c:Enabled", "c:Started", "c:Frame", "c:AfterFrame", "c:Frame", "c:AfterFrame", "c:Disabled", "c:Destroyed"]
        },
        {
            "disabled before first frame, then enabled",
            ["c:Created", "c:Enabled", "c:Disabled", "c:Enabled", "c:Started", "c:Frame", "c:AfterFrame"]
        },
        {
            "added to inactive object and destroyed without ever waking",
            []
        },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Hooks_run_in_order(string scenario, string[] expected)
    {
        var o = new SceneObject("o");
        switch (scenario)
        {
            case "added to active object, one frame":
                o.AddComponent<HookRecorder>();
                host.Step();
                break;
            case "added to inactive object, frame, then activated, frame":
                o.SetActive(false);
                o.AddComponent<HookRecorder>();
                // While the object is inactive even Created is held back, so this frame leaves the
                // journal empty. The first activation then brings the same five entries as adding
                // to an active object.
                host.Step();
                Assert.Empty(journal);
                o.SetActive(true);
                host.Step();
                break;
            case "one frame, then destroyed":
                o.AddComponent<HookRecorder>();
                host.Step();
                // Destroy only takes effect at the end of the next frame. That is why the expected
                // list has a second Frame and AfterFrame before Disabled and Destroyed.
                EngineObject.Destroy(o);
                host.Step();
                break;
            case "disabled before first frame, then enabled":
            {
                HookRecorder r = o.AddComponent<HookRecorder>();
                // Created and Enabled have already run inside AddComponent, so this adds Disabled.
                // Started waits for the first frame in which the component is enabled, which is
                // the second step.
                r.Enabled = false;
                host.Step();
                r.Enabled = true;
                host.Step();
                break;
            }
            case "added to inactive object and destroyed without ever waking":
                o.SetActive(false);
                o.AddComponent<HookRecorder>();
                // A component that never received Created must not receive Disabled or Destroyed
                // either, hence the empty expected list.
                EngineObject.DestroyNow(o);
                host.Step();
                break;
        }
        Assert.Equal(expected, journal);
    }

    [Theory]
    [InlineData("switched off from an enable hook")]
    [InlineData("switched on again from a disable hook")]
    [InlineData("a child destroys itself from its disable hook while its parent is destroyed")]
    [InlineData("an event system beside such a child")]
    public void Structural_changes_from_enable_and_disable_hooks_keep_the_lifecycle_whole(string scenario)
    {
        var o = new SceneObject("o");
        switch (scenario)
        {
            case "switched off from an enable hook":
            {
                // the second component must not run on an object the first one switched off
                ReentrantHooks first = o.AddComponent<ReentrantHooks>();
                // The first component has already taken the label "c", so entries of the second
                // can be told apart by "k".
                HookRecorder.NextLabel = "k";
                o.AddComponent<HookRecorder>();
                host.Step();
                // The object goes off before the action is set, so the action first runs during
                // the SetActive(true) below, in the middle of waking the components.
                o.SetActive(false);
                first.WhenEnabled = () => o.SetActive(false);
                journal.Clear();
                o.SetActive(true);
                host.Step();
                Assert.False(o.ActiveInHierarchy);
                Assert.DoesNotContain("k:Frame", journal);
                // The second component may be skipped altogether or be enabled and then disabled
                // again. Either passes; an Enabled without its Disabled does not.
                Assert.Equal(journal.Count(e => e == "k:Enabled"), journal.Count(e => e == "k:Disabled"));
                break;
            }
            case "switched on again from a disable hook":
            {
                ReentrantHooks first = o.AddComponent<ReentrantHooks>();
                HookRecorder.NextLabel = "k";
                HookRecorder second = o.AddComponent<HookRecorder>();
                host.Step();
                first.WhenDisabled = () =>
                {
                    // The action removes itself before it runs, so a later disable, such as the
                    // one when the object is destroyed, does not switch the object on again.
                    first.WhenDisabled = null;
                    o.SetActive(true);
                };
                o.SetActive(false);
                // Clearing after the off-and-on switch means that the "k:Frame" looked for below
                // can only come from the following step.
                journal.Clear();
                host.Step();
                Assert.True(o.ActiveInHierarchy);
                Assert.True(second.IsActiveAndEnabled);
                Assert.Contains("k:Frame", journal);
                break;
            }
            case "a child destroys itself from its disable hook while its parent is destroyed":
            {
                SceneObject first = Child(o, "first");
                ReentrantHooks leaving = first.AddComponent<ReentrantHooks>();
                // This destroys the child while the destruction of its parent is already passing
                // through it, so the same object is asked to go twice.
                leaving.WhenDisabled = () => EngineObject.DestroyNow(first);
                HookRecorder.NextLabel = "k";
                Child(o, "second").AddComponent<HookRecorder>();
                host.Step();
                journal.Clear();
                EngineObject.DestroyNow(o);
                // The inner DestroyNow must neither repeat a hook nor skip the sibling: each
                // component gets one Disabled and one Destroyed, with both disables first.
                Assert.Equal(["c:Disabled", "k:Disabled", "c:Destroyed", "k:Destroyed"], journal);
                break;
            }
            case "an event system beside such a child":
            {
                SceneObject first = Child(o, "first");
                first.AddComponent<ReentrantHooks>().WhenDisabled = () => EngineObject.DestroyNow(first);
                Child(o, "events").AddComponent<Engine.Input.EventSystem>();
                host.Step();
                EngineObject.Destroy(o);
                host.Step();
                // The input system must let go of the destroyed event system even though its
                // sibling changed the tree meanwhile. Otherwise the next one could not take its
                // place.
                Assert.Null(host.Host.Input.EventSystem);
                Engine.Input.EventSystem next = new SceneObject("next").AddComponent<Engine.Input.EventSystem>();
                Assert.Same(next, host.Host.Input.EventSystem);
                break;
            }
        }
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    [Fact]
    public void AddComponent_on_an_active_object_wakes_it_inside_the_call()
    {
        // AddComponent on an active object wakes it inside the call
        var o = new SceneObject("o");
        HookRecorder r = o.AddComponent<HookRecorder>();
        Assert.True(r.IsActiveAndEnabled);
        // Waking covers Created and Enabled only; Started belongs to the first frame, and none has
        // been stepped.
        Assert.False(r.Started);
    }

    [Fact]
    public void A_component_made_by_the_caller_wakes_when_attached_and_cannot_be_attached_twice()
    {
        // Construction alone runs no hook. Created and Enabled come when the instance is attached
        // to an active object.
        var made = new HookRecorder();
        Assert.Empty(journal);

        var o = new SceneObject("o");
        Assert.Same(made, o.AddComponent(made));
        Assert.Equal(["c:Created", "c:Enabled"], journal);
        Assert.Same(o, made.SceneObject);
        // The refused second attachment must leave the component with its first owner, which the
        // next assertion confirms.
        Assert.Throws<InvalidOperationException>(() => new SceneObject("other").AddComponent(made));
        Assert.Same(made, o.GetComponent<HookRecorder>());
    }

    [Fact]
    public void Destroy_takes_effect_at_frame_end_and_children_go_with_parent()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child");
        child.Transform.SetParent(parent.Transform);
        parent.AddComponent<HookRecorder>();
        HookRecorder.NextLabel = "k";
        HookRecorder childHooks = child.AddComponent<HookRecorder>();
        host.Step();

        // Destroy marks the parent but leaves the whole tree alive until the step below, so code
        // running in the meantime can still use both objects.
        EngineObject.Destroy(parent);
        Assert.True(EngineObject.Alive(parent));
        Assert.True(EngineObject.Alive(child));

        host.Step();
        Assert.False(EngineObject.Alive(parent));
        Assert.False(EngineObject.Alive(child));
        Assert.False(EngineObject.Alive(childHooks));
        Assert.Equal(0, host.Host.World.RootCount);
        // both disabled before either is destroyed
        Assert.Equal(["c:Disabled", "k:Disabled", "c:Destroyed", "k:Destroyed"], journal.Where(s => s.Contains("Dis") || s.Contains("Destroyed")));
    }

    [Fact]
    public void Destroy_with_delay_waits_scaled_time()
    {
        var o = new SceneObject("o");
        EngineObject.Destroy(o, 0.5f);
        // After 0.45 of the 0.5 seconds the object must still exist. The four steps that follow
        // have to carry the clock over the small remainder.
        host.StepFor(0.45f);
        Assert.True(EngineObject.Alive(o));
        host.Step(4);
        Assert.False(EngineObject.Alive(o));
    }

    [Fact]
    public void Component_added_during_frame_starts_next_frame()
    {
        var o = new SceneObject("o");
        o.AddComponent<Spawner>();
        // The recorder is added from inside OnFrame, so it wakes at once but gets neither Started
        // nor a late Frame or AfterFrame in this step. Those three come together in the next one.
        host.Step();
        Assert.Equal(["n:Created", "n:Enabled"], journal);
        host.Step();
        Assert.Equal(["n:Created", "n:Enabled", "n:Started", "n:Frame", "n:AfterFrame"], journal);
    }

    [Fact]
    public void Throwing_hook_is_logged_and_others_still_run()
    {
        // If the exception escaped the hook, it would end the step before the log and the good
        // component could be checked.
        new SceneObject("bad").AddComponent<Thrower>();
        new SceneObject("good").AddComponent<HookRecorder>();
        host.Step();
        Assert.Contains("c:Frame", journal);
        Assert.Contains(host.Log.Errors, m => m.Contains("boom"));
    }

    [Fact]
    public void Focus_pause_and_quit_reach_active_components_in_the_next_frame()
    {
        new SceneObject("o").AddComponent<HookRecorder>();
        var sleeping = new SceneObject("s");
        sleeping.SetActive(false);
        // Both recorders carry the label "c", so a hook that wrongly reached the sleeping one
        // would show up as a doubled entry below.
        sleeping.AddComponent<HookRecorder>();
        host.Step();
        journal.Clear();

        host.RaiseFocus(false);
        host.RaisePause(true);
        // Raising only queues the events. The next step delivers them in the order raised, ahead
        // of the frame hooks.
        Assert.Empty(journal);
        host.Step();
        Assert.Equal(["c:FocusFalse", "c:PauseTrue", "c:Frame", "c:AfterFrame"], journal);

        journal.Clear();
        host.RaiseQuit();
        host.Step();
        Assert.Equal("c:Quitting", journal[0]);
        Assert.True(host.Host.HasQuit);
    }

    private sealed class Spawner : Component
    {
        /// <summary>
        /// Limits the spawner to one recorder. Without it the second step would add another and put
        /// extra "n:Created" and "n:Enabled" entries in the journal.
        /// </summary>
        private bool done;

        protected override void OnFrame()
        {
            if (done)
                return;
            done = true;
            // The label must be set first, since the recorder reads it during construction and
            // writes its first entries inside AddComponent.
            HookRecorder.NextLabel = "n";
            SceneObject.AddComponent<HookRecorder>();
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
