/*
 * Keeps states in one list whose last element is the top, and turns each push or pop into a fixed
 * order of callbacks. OnRegister and OnRemove get the owner; OnEnter and OnLeave get the boxed
 * operation. States are read through Live, so a destroyed top gets no calls yet holds its slot
 * until popped.
 */
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The stack behind <see cref="StateStack{T}"/> and <see cref="StackMachineComponent{T}"/>: bottom first, only the
/// top is current. With <c>deadIsEmpty</c> a destroyed engine object counts as an empty slot.
/// </summary>
internal sealed class StateStackCore<T> where T : class, IState
{
    public const string PUSH_EMPTY_ERROR = "压入堆栈的状态不能是空状态";
    public const string POP_TOO_MANY_ERROR = "要弹出的个数超出总个数";

    private readonly List<T> stateList = new(4);
    private readonly object owner;
    private readonly bool deadIsEmpty;

    public StateStackCore(object owner, bool deadIsEmpty)
    {
        this.owner = owner;
        this.deadIsEmpty = deadIsEmpty;
    }

    public StateSwitchHandler? BetweenSwitchState;

    public double CurrentStateTime;

    /// <summary>
    /// Counts destroyed states too, so it can be above zero while CurrentState is null.
    /// </summary>
    public int StateNum => stateList.Count;

    public T? CurrentState => stateList.Count > 0 ? Live(stateList[^1]) : null;

    public T? UnderState => stateList.Count > 1 ? Live(stateList[^2]) : null;

    public T? GetState(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return index < stateList.Count ? Live(stateList[index]) : null;
    }

    public void Push(T? state, object? param)
    {
        if (state == null)
            throw new InvalidOperationException(PUSH_EMPTY_ERROR);
        T? previous = CurrentState;
        // Runs before the add, so the old top and the listener still see the old top as
        // CurrentState.
        previous?.OnLeave(state, StackStateOps.Push, param);
        BetweenSwitchState?.Invoke(previous, state, StackStateOps.Push, param);
        CurrentStateTime = 0;
        stateList.Add(state);
        state.OnRegister(owner);
        state.OnEnter(previous, StackStateOps.Push, param);
    }

    public void Pop(int count, object? param)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count > stateList.Count)
            throw new InvalidOperationException(POP_TOO_MANY_ERROR);
        // Picked before any removal, because each popped state is told the same successor: with 5
        // stacked and a count of 2, index 2.
        T? newTop = count < stateList.Count ? Live(stateList[stateList.Count - count - 1]) : null;
        T? lastPopped = null;
        for (int i = 0; i < count; i++)
        {
            T? top = CurrentState;
            top?.OnLeave(newTop, StackStateOps.Pop, param);
            top?.OnRemove(owner);
            stateList.RemoveAt(stateList.Count - 1);
            lastPopped = top;
        }
        // A count of 0 skips the loop, yet the top is entered again with a null previous state and
        // the listener is called.
        newTop?.OnEnter(lastPopped, StackStateOps.Pop, param);
        BetweenSwitchState?.Invoke(lastPopped, newTop, StackStateOps.Pop, param);
    }

    /// <summary>Adds the frame's scaled step and drives the top; nothing while the stack is empty.</summary>
    public void Update()
    {
        if (stateList.Count == 0)
            return;
        // Time also advances under a destroyed top, since only an empty list returns early.
        CurrentStateTime += FrameClock.DeltaTime;
        CurrentState?.OnUpdate();
    }

    public void AfterUpdate() => CurrentState?.OnLateUpdate();

    public void PhysicsUpdate() => CurrentState?.OnFixedUpdate();

    /// <summary>The top gets OnLeave(null, Stop, null); the rest are let go without a call.</summary>
    public void Stop()
    {
        // Comes before the clear, so the leaving state still finds itself on top.
        CurrentState?.OnLeave(null, StackStateOps.Stop, null);
        stateList.Clear();
    }

    private T? Live(T state) => deadIsEmpty && state is EngineObject o && o.IsDestroyed ? null : state;
}
