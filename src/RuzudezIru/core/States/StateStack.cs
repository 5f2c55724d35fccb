namespace OrvexCore;

/// <summary>
/// A stack of states driven by its owner: only the top is current; popping enters the state below again.
/// Failures raised by states or the listener reach the caller. Main thread only.
/// </summary>
public class StateStack<T> : IDisposable where T : class, IState
{
    private readonly StateStackCore<T> core;

    public StateStack() => core = new StateStackCore<T>(this, deadIsEmpty: false);

    /// <summary>Told about every push and pop with (left, entered, the <see cref="StackStateOp"/>, param).</summary>
    public StateSwitchHandler? BetweenSwitchState
    {
        get => core.BetweenSwitchState;
        set => core.BetweenSwitchState = value;
    }

    /// <summary>Seconds of scaled time since the last push; a pop keeps it.</summary>
    public double CurrentStateTime => core.CurrentStateTime;

    public T? CurrentState => core.CurrentState;

    /// <summary>The state just below the top, or null with fewer than two.</summary>
    public T? UnderState => core.UnderState;

    public int StateNum => core.StateNum;

    /// <summary>The state at <paramref name="index"/> from the bottom, or null past the top; a negative index throws.</summary>
    public T? GetState(int index) => core.GetState(index);

    /// <summary>
    /// Puts <paramref name="state"/> on top: the old top's OnLeave(state, Push, param), the listener, then the new
    /// state's OnRegister and OnEnter(old top, Push, param). A null state throws before anything changes.
    /// </summary>
    public void Push(T? state, object? param = null) => core.Push(state, param);

    /// <summary>
    /// Takes <paramref name="count"/> states off, each getting OnLeave(new top, Pop, param) and OnRemove; then the new
    /// top's OnEnter(last popped, Pop, param) and the listener. More than are stacked, or a negative count, throws
    /// before anything changes.
    /// </summary>
    public void Pop(int count = 1, object? param = null) => core.Pop(count, param);

    public void Update()
    {
        core.Update();
        OnMachineUpdate();
    }

    public void AfterUpdate()
    {
        core.AfterUpdate();
        OnMachineAfterUpdate();
    }

    public void PhysicsUpdate()
    {
        core.PhysicsUpdate();
        OnMachinePhysicsUpdate();
    }

    /// <summary>The top gets OnLeave(null, Stop, null) and the stack empties; no OnRemove, no listener call.</summary>
    public virtual void Dispose()
    {
        core.Stop();
        GC.SuppressFinalize(this);
    }

    protected virtual void OnMachineUpdate()
    {
    }

    protected virtual void OnMachineAfterUpdate()
    {
    }

    protected virtual void OnMachinePhysicsUpdate()
    {
    }
}
