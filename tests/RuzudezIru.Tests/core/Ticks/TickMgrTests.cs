/*
 * Checks the order and bookkeeping of the callbacks that TickMgr runs in a frame. Callbacks go
 * into a plain list or into numbered priority slots of one of three kinds: update, after update
 * and physics step. The tests register callbacks that write names into the shared calls list, step
 * frames, and compare the list with the expected order. Several of them change the registrations
 * from inside a running callback, where the walk over a slot is easiest to break.
 */
using Engine.Timing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Ticks;

public class TickMgrTests : CoreHostFixture
{
    private readonly TickMgr mgr;
    private readonly List<string> calls = new();

    public TickMgrTests()
    {
        mgr = TickMgr.Instance!;
        mgr.Init();
    }

    /// <summary>
    /// Every call makes a new delegate that equals no earlier one. A test that wants to remove a
    /// callback must keep the delegate in a variable.
    /// </summary>
    private Action Note(string name) => () => calls.Add(name);

    [Fact]
    public void Lower_slots_run_first_and_a_slot_runs_in_adding_order()
    {
        mgr.Add(Note("A"), TickType.TickUpdate, 3);
        mgr.Add(Note("B"), TickType.TickUpdate, 0);
        mgr.Add(Note("C"), TickType.TickUpdate, 3);
        // Added last but expected first: callbacks without a kind and priority run ahead of the
        // update slots.
        mgr.Add(Note("plain"));
        Frame();
        Frame();
        Assert.Equal(["plain", "B", "A", "C", "plain", "B", "A", "C"], calls);
    }

    [Fact]
    public void A_priority_above_nine_lands_in_slot_nine_and_is_removed_from_it()
    {
        Action f = Note("f");
        mgr.Add(Note("nine"), TickType.TickUpdate, 9);
        // Priority 25 is lowered to 9, so f queues behind the callback already in slot nine.
        mgr.Add(f, TickType.TickUpdate, 25);
        mgr.Add(Note("eight"), TickType.TickUpdate, 8);
        Frame();
        Assert.Equal(["eight", "nine", "f"], calls);

        // Removal has to lower the priority in the same way as adding, or it would miss the entry
        // in slot nine.
        mgr.Remove(f, TickType.TickUpdate, 25);
        calls.Clear();
        Frame();
        Assert.Equal(["eight", "nine"], calls);
    }

    [Fact]
    public void Failing_callbacks_are_logged_and_the_others_still_run_that_frame()
    {
        mgr.Add(Note("x"));
        mgr.Add(() => throw new InvalidOperationException("plain boom"));
        mgr.Add(Note("y"));
        mgr.Add(Note("slot"), TickType.TickUpdate, 0);
        mgr.Add(() => throw new InvalidOperationException("after boom"), TickType.TickAfterUpdate, 2);
        mgr.Add(Note("after"), TickType.TickAfterUpdate, 2);

        Frame();
        // The second frame shows that a callback that throws stays registered: it is logged once
        // per frame, two errors in all.
        Frame();
        Assert.Equal(["x", "y", "slot", "after", "x", "y", "slot", "after"], calls);
        Assert.Equal(2, Host.Log.Errors.Count(m => m.Contains("plain boom")));
        Assert.Equal(2, Host.Log.Errors.Count(m => m.Contains("after boom")));
    }

    [Fact]
    public void After_update_slots_run_after_the_frame_and_physics_slots_at_each_physics_step()
    {
        // Half of the 0.25 second frame, so one frame holds two physics steps, and both come
        // before the update slots.
        FrameClock.FixedDeltaTime = 0.125f;
        mgr.Add(Note("after"), TickType.TickAfterUpdate);
        mgr.Add(Note("update"), TickType.TickUpdate);
        mgr.Add(Note("physics"), TickType.TickPhysicsStep, 4);
        Frame();
        Assert.Equal(["physics", "physics", "update", "after"], calls);
    }

    /// <summary>
    /// The first two rows try kinds on either side of the valid ones with a good priority. The last
    /// row pairs an accepted kind with a negative priority.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(1, -1)]
    public void A_kind_outside_the_three_or_a_negative_priority_is_logged_and_registers_nothing(int kind, int priority)
    {
        mgr.Add(Note("f"), (TickType)kind, priority);
        Assert.Single(Host.Log.Errors, m => m.StartsWith("[TickMgr]Add Error", StringComparison.Ordinal));
        // This error comes from the bad arguments and not from the unknown delegate, as removing
        // an unknown callback with good arguments logs nothing.
        mgr.Remove(Note("f"), (TickType)kind, priority);
        Assert.Single(Host.Log.Errors, m => m.StartsWith("[TickMgr]Remove Error", StringComparison.Ordinal));
        Frame();
        Assert.Empty(calls);
    }

    [Fact]
    public void A_callback_added_to_its_own_slot_during_the_pass_runs_in_that_pass()
    {
        mgr.Add(() =>
        {
            calls.Add("first");
            // Adds on the first call only, so a later pass would not pile up more entries.
            if (calls.Count == 1)
                mgr.Add(Note("added"), TickType.TickUpdate, 1);
        }, TickType.TickUpdate, 1);
        Frame();
        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void Removing_the_only_callback_of_a_slot_during_its_walk_stops_the_walk_of_that_slot()
    {
        Action? self = null;
        self = () =>
        {
            calls.Add("self");
            // This empties slot 2 while it is being walked. If the walk then went on over a list
            // now reused by slot 5, some of the new entries could run twice, so the expected
            // result names each of them once.
            mgr.Remove(self!, TickType.TickUpdate, 2);
            // slot 5 may take the list slot 2 just gave back
            mgr.Add(Note("l1"), TickType.TickUpdate, 5);
            mgr.Add(Note("l2"), TickType.TickUpdate, 5);
            mgr.Add(Note("l3"), TickType.TickUpdate, 5);
        };
        mgr.Add(self, TickType.TickUpdate, 2);
        Frame();
        Assert.Equal(["self", "l1", "l2", "l3"], calls);
    }

    [Fact]
    public void Removing_a_callback_never_added_changes_nothing()
    {
        mgr.Add(Note("f"), TickType.TickUpdate, 1);
        // Three misses of different kinds: a strange delegate in the right slot, an empty slot,
        // and the plain list.
        mgr.Remove(Note("g"), TickType.TickUpdate, 1);
        mgr.Remove(Note("f"), TickType.TickUpdate, 7);
        mgr.Remove(Note("f"));
        Frame();
        Assert.Equal(["f"], calls);
        Assert.Empty(Host.Log.Errors);
    }
}
