using Engine.Scene;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.States;

public sealed class StateBaseTests : HostTest
{
    private sealed class PlainState : StateBase
    {
        public List<string> Calls { get; } = new();

        public override void OnRegister(object owner) => Calls.Add("register");

        public override void OnRemove(object owner) => Calls.Add("remove");

        protected override void OnEnter(IState? previous, StackStateOp op, object? param) =>
            Calls.Add($"enter({previous?.GetType().Name ?? "null"}, {op}, {param})");

        protected override void OnLeave(IState? next, StackStateOp op, object? param) =>
            Calls.Add($"leave({next?.GetType().Name ?? "null"}, {op}, {param})");

        public override void OnUpdate() => Calls.Add("update");

        public override void OnFixedUpdate() => Calls.Add("fixed");

        public override void OnLateUpdate() => Calls.Add("late");
    }

    internal sealed class StackStateComp : BaseStackStateComponent
    {
        public List<string> Calls { get; } = new();

        public override void OnRegister(object owner) => Calls.Add("register");

        public override void OnRemove(object owner) => Calls.Add("remove");

        protected override void OnEnter(IState? previous, StackStateOp op, object? param) =>
            Calls.Add($"{Name}.enter({previous?.GetType().Name ?? "null"}, {op}, {param})");

        protected override void OnLeave(IState? next, StackStateOp op, object? param) =>
            Calls.Add($"{Name}.leave({next?.GetType().Name ?? "null"}, {op}, {param})");

        public override void OnUpdate() => Calls.Add($"{Name}.update");

        public override void OnLateUpdate() => Calls.Add($"{Name}.late");

        public override void OnFixedUpdate() => Calls.Add($"{Name}.fixed");
    }

    private sealed class MachineComp : StackMachineComponent<StackStateComp>
    {
    }

    private sealed class ComponentState : BaseComponentState
    {
        public override uint StateId => 5;

        public override void OnRegister(object owner)
        {
        }

        public override void OnRemove(object owner)
        {
        }

        public override void OnUpdate()
        {
        }

        public override void OnFixedUpdate()
        {
        }

        public override void OnLateUpdate()
        {
        }
    }

    public static TheoryData<object?> NotAnOp => new() { null, "Push", 0 };

    [Theory]
    [MemberData(nameof(NotAnOp))]
    public void A_state_base_given_anything_but_a_stack_op_fails_with_a_type_error(object? param1)
    {
        IState state = new PlainState();

        Assert.Throws<InvalidCastException>(() => state.OnEnter(null, param1, null));
        Assert.Throws<InvalidCastException>(() => state.OnLeave(null, param1, null));
    }

    [Fact]
    public void A_state_base_on_a_stack_gets_the_op_and_the_param()
    {
        var stack = new StateStack<PlainState>();
        var first = new PlainState();
        var second = new PlainState();
        stack.Push(first, "x");
        stack.Push(second, "y");
        stack.Pop(1, "z");

        Assert.Equal(["register", "enter(null, Push, x)", "leave(PlainState, Push, y)", "enter(PlainState, Pop, z)"], first.Calls);
        Assert.Equal(["register", "enter(PlainState, Push, y)", "leave(PlainState, Pop, z)", "remove"], second.Calls);
    }

    [Fact]
    public void Stack_component_listeners_see_a_non_stack_previous_as_null_but_its_own_OnEnter_sees_it()
    {
        var state = new SceneObject("S").AddComponent<StackStateComp>();
        var seen = new List<string>();
        state.OnEentEvent += (prev, op, p) => seen.Add($"{prev?.GetType().Name ?? "null"}, {op}, {p}");
        var notStack = new RecordingState("Plain", new List<string>());
        var stackPrev = new SceneObject("P").AddComponent<StackStateComp>();

        ((IState)state).OnEnter(notStack, StackStateOp.Push, "p");
        ((IState)state).OnEnter(stackPrev, StackStateOp.Pop, "q");

        Assert.Equal(["null, Push, p", "StackStateComp, Pop, q"], seen);
        Assert.Equal(["S.enter(RecordingState, Push, p)", "S.enter(StackStateComp, Pop, q)"], state.Calls);
    }

    [Fact]
    public void Component_events_are_made_on_first_add_and_removing_from_none_does_nothing()
    {
        var state = new SceneObject("S").AddComponent<StackStateComp>();
        Action<IState?, StackStateOp, object?> listener = (_, _, _) => { };

        state.OnLeaveEvent -= listener;
        Assert.Null(state._OnLeave);
        state.OnLeaveEvent += listener;
        Assert.Equal(1, state._OnLeave!.ListenerCount);
        state.OnLeaveEvent -= listener;
        Assert.Equal(0, state._OnLeave.ListenerCount);

        var plain = new SceneObject("C").AddComponent<ComponentState>();
        var calls = new List<string>();
        plain.onLeave -= (_, _, _) => { };
        Assert.Null(plain._OnLeave);
        plain.onEnter += (prev, p1, p2) => calls.Add($"{RecordingState.Name(prev)}, {p1}, {p2}");
        var machine = new StateMachine();
        machine.RegisterState(plain);
        machine.ChangeState(5, "a", "b");
        Assert.Equal(["null, a, b"], calls);
    }

    [Fact]
    public void Stack_machine_component_is_driven_by_the_engine_and_treats_a_destroyed_state_as_empty()
    {
        var machine = new SceneObject("M").AddComponent<MachineComp>();
        var bottom = new SceneObject("Bottom").AddComponent<StackStateComp>();
        var top = new SceneObject("Top").AddComponent<StackStateComp>();
        machine.Push(bottom);
        machine.Push(top);
        bottom.Calls.Clear();
        top.Calls.Clear();

        Host.Step();
        Assert.Equal(["Top.update", "Top.late"], top.Calls.Where(c => !c.EndsWith(".fixed", StringComparison.Ordinal)));
        Assert.Equal(TestHost.STEP, machine.CurrentStateTime, 5);

        EngineObject.DestroyNow(top);
        Assert.Null(machine.CurrentState);
        Assert.Equal(2, machine.StateNum);
        top.Calls.Clear();
        Host.Step();
        Assert.Empty(top.Calls);

        machine.Pop(1, "p");
        Assert.Equal(["Bottom.enter(null, Pop, p)"], bottom.Calls);
        Assert.Same(bottom, machine.CurrentState);

        bottom.Calls.Clear();
        EngineObject.DestroyNow(machine.SceneObject);
        Assert.Equal(["Bottom.leave(null, Stop, )"], bottom.Calls);
        Assert.Equal(0, machine.StateNum);
    }
}
