using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Base of stack states that are components. Entering and leaving are also told to the <see cref="_OnEnter"/> and
/// <see cref="_OnLeave"/> listeners, which see the other state only when it is a stack state (null otherwise).
/// </summary>
public abstract class BaseStackStateComponent : Component, IStackState
{
    /// <summary>Made on the first listener added through <see cref="OnEentEvent"/>.</summary>
    public StackStateEvent? _OnEnter;

    /// <summary>Made on the first listener added through <see cref="OnLeaveEvent"/>.</summary>
    public StackStateEvent? _OnLeave;

    public event Action<IState?, StackStateOp, object?> OnEentEvent
    {
        add => (_OnEnter ??= new StackStateEvent()).AddListener(value);
        remove => _OnEnter?.RemoveListener(value);
    }

    public event Action<IState?, StackStateOp, object?> OnLeaveEvent
    {
        add => (_OnLeave ??= new StackStateEvent()).AddListener(value);
        remove => _OnLeave?.RemoveListener(value);
    }

    public uint StateId => 0;

    public void OnEnter(IState? previous, object? param1 = null, object? param2 = null)
    {
        StackStateOp op = StackStateOps.From(param1);
        _OnEnter?.Invoke(previous as IStackState, op, param2);
        OnEnter(previous, op, param2);
    }

    public void OnLeave(IState? next, object? param1 = null, object? param2 = null)
    {
        StackStateOp op = StackStateOps.From(param1);
        _OnLeave?.Invoke(next as IStackState, op, param2);
        OnLeave(next, op, param2);
    }

    public abstract void OnRegister(object owner);

    public abstract void OnRemove(object owner);

    protected abstract void OnEnter(IState? previous, StackStateOp op, object? param);

    protected abstract void OnLeave(IState? next, StackStateOp op, object? param);

    public virtual void OnUpdate()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    public virtual void OnLateUpdate()
    {
    }

    /// <summary>Lets go of both events; an override calls the base.</summary>
    protected override void OnDestroyed()
    {
        _OnEnter = null;
        _OnLeave = null;
    }
}
