using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Base of component states of a <see cref="StateMachine"/>: entering and leaving only invoke the
/// <see cref="_OnEnter"/> and <see cref="_OnLeave"/> listeners with the machine's arguments.
/// </summary>
public abstract class BaseComponentState : Component, IState
{
    /// <summary>Made on the first listener added through <see cref="onEnter"/>.</summary>
    public StateEvent? _OnEnter;

    /// <summary>Made on the first listener added through <see cref="onLeave"/>.</summary>
    public StateEvent? _OnLeave;

    public event Action<IState?, object?, object?> onEnter
    {
        add => (_OnEnter ??= new StateEvent()).AddListener(value);
        remove => _OnEnter?.RemoveListener(value);
    }

    public event Action<IState?, object?, object?> onLeave
    {
        add => (_OnLeave ??= new StateEvent()).AddListener(value);
        remove => _OnLeave?.RemoveListener(value);
    }

    public void OnEnter(IState? previous, object? param1 = null, object? param2 = null) => _OnEnter?.Invoke(previous, param1, param2);

    public void OnLeave(IState? next, object? param1 = null, object? param2 = null) => _OnLeave?.Invoke(next, param1, param2);

    public abstract uint StateId { get; }

    public abstract void OnRegister(object owner);

    public abstract void OnRemove(object owner);

    public abstract void OnUpdate();

    public abstract void OnFixedUpdate();

    public abstract void OnLateUpdate();
}
