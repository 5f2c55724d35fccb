using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.States;

public sealed class StateMachineTests : HostTest
{
    private readonly List<string> journal = new();
    private readonly RecordingMachine machine = new();

    private sealed class RecordingMachine : StateMachine
    {
        public List<string> Hooks { get; } = new();

        public override void OnMachineUpdate() => Hooks.Add("update");

        public override void OnMachinePhysicsUpdate() => Hooks.Add("physics");

        public override void OnMachineAfterUpdate() => Hooks.Add("after");
    }

    private RecordingState Add(string name, uint id)
    {
        var s = new RecordingState(name, journal, id);
        Assert.True(machine.RegisterState(s));
        return s;
    }

    private void Listen() => machine.StateChanged = (from, to, p1, p2) =>
        journal.Add($"listener({RecordingState.Name(from)}, {RecordingState.Name(to)}, {p1 ?? "null"}, {p2 ?? "null"})");

    [Fact]
    public void First_change_enters_with_no_previous_and_a_later_change_leaves_while_reporting_the_new_state()
    {
        RecordingState a = Add("A", 1);
        RecordingState b = Add("B", 2);
        Listen();
        journal.Clear();

        Assert.True(machine.ChangeState(1, "p1", "p2"));
        a.CurrentProbe = () => machine.CurrentState;
        Assert.True(machine.ChangeState(2, "q1", null));

        Assert.Equal(
        [
            "A.OnEnter(null, p1, p2)", "listener(null, A, p1, p2)",
            "A.OnLeave(B, q1, null)", "B.OnEnter(A, q1, null)", "listener(A, B, q1, null)",
        ], journal);
        Assert.Same(b, a.CurrentSeenOnLeave);
        Assert.Equal(2u, machine.CurrentStateId);
        Assert.True(machine.IsState(2));
        Assert.False(machine.IsState(1));
    }

    [Theory]
    [InlineData(7u)] // the current id
    [InlineData(9u)] // never registered
    public void Change_to_the_current_or_an_unknown_id_is_refused_and_the_state_time_keeps_counting(uint target)
    {
        Add("S", 7);
        machine.ChangeState(7);
        Host.Step();
        machine.Update();
        journal.Clear();

        Assert.False(machine.ChangeState(target));
        Assert.Empty(journal);
        Host.Step();
        machine.Update();
        Assert.Equal(2 * TestHost.STEP, machine.CurrentStateTime, 5);
    }

    [Fact]
    public void State_time_restarts_on_a_change_and_grows_by_each_scaled_step()
    {
        Add("A", 1);
        Add("B", 2);
        machine.ChangeState(1);
        Host.Step(3);
        for (int i = 0; i < 3; i++)
            machine.Update();
        Host.Clock.TimeScale = 0.5f;
        Host.Step();
        machine.Update();
        Assert.Equal(3.5 * TestHost.STEP, machine.CurrentStateTime, 5);

        machine.ChangeState(2);
        Assert.Equal(0, machine.CurrentStateTime);
    }

    [Fact]
    public void Removing_the_current_state_drops_it_without_OnLeave_or_listener()
    {
        Add("A", 1);
        machine.ChangeState(1);
        Listen();
        journal.Clear();

        Assert.True(machine.RemoveState(1));
        Assert.False(machine.RemoveState(1));

        Assert.Equal(["A.OnRemove"], journal);
        Assert.Equal(0u, machine.CurrentStateId);
        Assert.Null(machine.CurrentState);
        Assert.Null(machine.GetState(1));
    }

    [Fact]
    public void Registration_refuses_a_null_and_a_taken_id_with_the_errors_and_keeps_the_first()
    {
        RecordingState first = Add("First", 3);

        Assert.False(machine.RegisterState(new RecordingState("Second", journal, 3)));
        Assert.False(machine.RegisterState(null));

        Assert.Equal(["这个状态已经注册过了 不能重复注册3", "注册状态 不能为空"], Host.Log.Errors);
        Assert.Same(first, machine.GetState(3));
        Assert.Equal(["First.OnRegister"], journal);
    }

    [Fact]
    public void Stop_leaves_without_entering_then_update_runs_only_the_machine_hook_and_time_stands_still()
    {
        Add("A", 1);
        machine.ChangeState(1);
        Host.Step();
        machine.Update();
        Listen();
        journal.Clear();
        machine.Hooks.Clear();

        machine.StopState("x");
        Host.Step();
        machine.Update();
        machine.PhysicsUpdate();
        machine.AfterUpdate();

        Assert.Equal(["A.OnLeave(null, x, null)"], journal);
        Assert.Equal(["update", "physics", "after"], machine.Hooks);
        Assert.Equal(TestHost.STEP, machine.CurrentStateTime, 5);
    }

    [Fact]
    public void Frame_calls_reach_the_current_state_before_the_machine_hooks()
    {
        Add("A", 1);
        machine.ChangeState(1);
        journal.Clear();

        machine.Update();
        machine.PhysicsUpdate();
        machine.AfterUpdate();

        Assert.Equal(["A.OnUpdate", "A.OnFixedUpdate", "A.OnLateUpdate"], journal);
        Assert.Equal(["update", "physics", "after"], machine.Hooks);
    }

    [Fact]
    public void Dispose_drops_the_listener_and_states_without_OnRemove_and_leaves_the_current_state()
    {
        Add("A", 1);
        Add("B", 2);
        machine.ChangeState(1);
        Listen();
        journal.Clear();

        machine.Dispose();

        Assert.Equal(["A.OnLeave(null, null, null)"], journal);
        Assert.Null(machine.CurrentState);
        Assert.Null(machine.StateChanged);
        Assert.Equal(0, machine.StateCount);
    }

    [Fact]
    public void A_throwing_state_or_listener_reaches_the_caller_with_the_new_state_already_current()
    {
        RecordingState a = Add("A", 1);
        Add("B", 2);
        a.ThrowOnEnter = new InvalidOperationException("enter");
        Assert.Equal("enter", Assert.Throws<InvalidOperationException>(() => machine.ChangeState(1)).Message);
        Assert.Equal(1u, machine.CurrentStateId);

        machine.StateChanged = (_, _, _, _) => throw new InvalidOperationException("listener");
        Assert.Equal("listener", Assert.Throws<InvalidOperationException>(() => machine.ChangeState(2)).Message);
        Assert.Equal(2u, machine.CurrentStateId);
    }
}
