namespace OrvexCore;

/// <summary>
/// Base of plain stack states. The stack's OnEnter and OnLeave carry the <see cref="StackStateOp"/> as first
/// parameter; anything else there throws <see cref="InvalidCastException"/>.
/// </summary>
public abstract class StateBase : IStackState
{
    public uint StateId => 0;

    public void OnEnter(IState? previous, object? param1 = null, object? param2 = null) =>
        OnEnter(previous, StackStateOps.From(param1), param2);

    public void OnLeave(IState? next, object? param1 = null, object? param2 = null) =>
        OnLeave(next, StackStateOps.From(param1), param2);

    public abstract void OnRegister(object owner);

    public abstract void OnRemove(object owner);

    protected abstract void OnEnter(IState? previous, StackStateOp op, object? param);

    protected abstract void OnLeave(IState? next, StackStateOp op, object? param);

    public abstract void OnUpdate();

    public abstract void OnFixedUpdate();

    public abstract void OnLateUpdate();
}
