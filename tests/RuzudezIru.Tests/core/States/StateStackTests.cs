using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Core.States;

public sealed class StateStackTests : HostTest
{
    private readonly List<string> journal = new();
    private readonly StateStack<RecordingState> stack = new();
    private readonly RecordingState a;
    private readonly RecordingState b;
    private readonly RecordingState c;

    public StateStackTests()
    {
        a = new RecordingState("A", journal);
        b = new RecordingState("B", journal);
        c = new RecordingState("C", journal);
    }

    private void Listen() => stack.BetweenSwitchState = (from, to, p1, p2) =>
        journal.Add($"listener({RecordingState.Name(from)}, {RecordingState.Name(to)}, {p1}, {p2 ?? "null"})");

    [Fact]
    public void Push_leaves_the_old_top_tells_the_listener_then_registers_and_enters_the_new_one()
    {
        stack.Push(a);
        Listen();
        journal.Clear();

        stack.Push(b, "p");

        Assert.Equal(["A.OnLeave(B, Push, p)", "listener(A, B, Push, p)", "B.OnRegister", "B.OnEnter(A, Push, p)"], journal);
        Assert.Same(b, stack.CurrentState);
        Assert.Same(a, stack.UnderState);
        Assert.Same(a, stack.GetState(0));
        Assert.Null(stack.GetState(2));
    }

    [Fact]
    public void Pop_two_of_three_leaves_and_removes_each_then_enters_the_new_top()
    {
        stack.Push(a);
        stack.Push(b);
        stack.Push(c);
        Listen();
        journal.Clear();

        stack.Pop(2, "p");

        Assert.Equal(
        [
            "C.OnLeave(A, Pop, p)", "C.OnRemove", "B.OnLeave(A, Pop, p)", "B.OnRemove",
            "A.OnEnter(B, Pop, p)", "listener(B, A, Pop, p)",
        ], journal);
        Assert.Equal(1, stack.StateNum);
        Assert.Null(stack.UnderState);
    }

    [Fact]
    public void Pop_of_all_empties_the_stack_and_the_listener_gets_no_entered_state()
    {
        stack.Push(a);
        stack.Push(b);
        Listen();
        journal.Clear();

        stack.Pop(2);

        Assert.Equal(["B.OnLeave(null, Pop, null)", "B.OnRemove", "A.OnLeave(null, Pop, null)", "A.OnRemove", "listener(A, null, Pop, null)"], journal);
        Assert.Null(stack.CurrentState);
    }

    [Fact]
    public void Pop_zero_pops_nothing_and_enters_the_top_again()
    {
        stack.Push(a);
        Listen();
        journal.Clear();

        stack.Pop(0, "p");

        Assert.Equal(["A.OnEnter(null, Pop, p)", "listener(null, A, Pop, p)"], journal);
        Assert.Equal(1, stack.StateNum);
    }

    [Fact]
    public void Bad_push_and_pop_throw_before_anything_changes()
    {
        stack.Push(a);
        stack.Push(b);
        Listen();
        journal.Clear();

        Assert.Equal("要弹出的个数超出总个数", Assert.Throws<InvalidOperationException>(() => stack.Pop(3)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.Pop(-1));
        Assert.Equal("压入堆栈的状态不能是空状态", Assert.Throws<InvalidOperationException>(() => stack.Push(null)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.GetState(-1));

        Assert.Empty(journal);
        Assert.Equal(2, stack.StateNum);
        Assert.Same(b, stack.CurrentState);
    }

    [Fact]
    public void State_time_restarts_on_push_and_is_kept_across_a_pop()
    {
        stack.Push(a);
        Host.Step(2);
        stack.Update();
        stack.Update();
        stack.Push(b);
        Assert.Equal(0, stack.CurrentStateTime);

        Host.Step();
        stack.Update();
        stack.Pop();
        Assert.Equal(TestHost.STEP, stack.CurrentStateTime, 5);
    }

    [Fact]
    public void Frame_calls_drive_only_the_top_and_do_nothing_on_an_empty_stack()
    {
        stack.Update();
        stack.AfterUpdate();
        stack.PhysicsUpdate();
        Assert.Equal(0, stack.CurrentStateTime);

        stack.Push(a);
        stack.Push(b);
        journal.Clear();
        stack.Update();
        stack.AfterUpdate();
        stack.PhysicsUpdate();

        Assert.Equal(["B.OnUpdate", "B.OnLateUpdate", "B.OnFixedUpdate"], journal);
    }

    [Fact]
    public void Dispose_stops_the_top_only_without_OnRemove_or_listener()
    {
        stack.Push(a);
        stack.Push(b);
        Listen();
        journal.Clear();

        stack.Dispose();

        Assert.Equal(["B.OnLeave(null, Stop, null)"], journal);
        Assert.Equal(0, stack.StateNum);
    }
}
