using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The state stack of <see cref="StateStack{T}"/> as a component, driven by the engine's frame, after-frame and
/// physics calls. A destroyed state component counts as an empty slot. Destroying the component stops the top state.
/// </summary>
public class StackMachineComponent<T> : Component where T : BaseStackStateComponent
{
    private readonly StateStackCore<T> core;

    public StackMachineComponent() => core = new StateStackCore<T>(this, deadIsEmpty: true);

    /// <inheritdoc cref="StateStack{T}.BetweenSwitchState"/>
    public StateSwitchHandler? BetweenSwitchState
    {
        get => core.BetweenSwitchState;
        set => core.BetweenSwitchState = value;
    }

    /// <inheritdoc cref="StateStack{T}.CurrentStateTime"/>
    public double CurrentStateTime => core.CurrentStateTime;

    public T? CurrentState => core.CurrentState;

    public T? UnderState => core.UnderState;

    public int StateNum => core.StateNum;

    public T? GetState(int index) => core.GetState(index);

    /// <inheritdoc cref="StateStack{T}.Push"/>
    public void Push(T? state, object? param = null) => core.Push(state, param);

    /// <inheritdoc cref="StateStack{T}.Pop"/>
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

    protected virtual void OnMachineUpdate()
    {
    }

    protected virtual void OnMachineAfterUpdate()
    {
    }

    protected virtual void OnMachinePhysicsUpdate()
    {
    }

    protected override void OnFrame() => Update();

    protected override void OnAfterFrame() => AfterUpdate();

    protected override void OnPhysicsStep() => PhysicsUpdate();

    protected override void OnDestroyed() => core.Stop();
}
