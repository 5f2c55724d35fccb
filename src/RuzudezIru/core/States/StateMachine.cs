using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Switches between states registered by id. The owner drives <see cref="Update"/>, <see cref="PhysicsUpdate"/> and
/// <see cref="AfterUpdate"/>; failures raised by states or the listener reach the caller. Main thread only.
/// </summary>
public class StateMachine : IDisposable
{
    private readonly Dictionary<uint, IState> stateDict = new();
    private StateSwitchHandler? stateChanged;

    /// <summary>Seconds of scaled time spent in the current state.</summary>
    public double CurrentStateTime { get; private set; }

    /// <summary>The current state; already the entering state inside the leaving state's <see cref="IState.OnLeave"/>.</summary>
    public IState? CurrentState { get; private set; }

    /// <summary>Called after every <see cref="ChangeState"/> with (previous, new, param1, param2).</summary>
    public StateSwitchHandler? StateChanged
    {
        get => stateChanged;
        set => stateChanged = value;
    }

    /// <summary>The current state's id, or 0 when there is none.</summary>
    public uint CurrentStateId => CurrentState?.StateId ?? 0;

    public int StateCount => stateDict.Count;

    /// <summary>Adds <paramref name="state"/> under its id and calls its <see cref="IState.OnRegister"/>; a null or a taken id is logged and refused.</summary>
    public bool RegisterState(IState? state)
    {
        if (state == null)
        {
            LogUtil.LogError("注册状态 不能为空");
            return false;
        }
        if (stateDict.ContainsKey(state.StateId))
        {
            LogUtil.LogError("这个状态已经注册过了 不能重复注册" + state.StateId);
            return false;
        }
        stateDict.Add(state.StateId, state);
        state.OnRegister(this);
        return true;
    }

    /// <summary>Takes a state out after its <see cref="IState.OnRemove"/>; a current state is dropped without <see cref="IState.OnLeave"/>.</summary>
    public bool RemoveState(uint id)
    {
        if (!stateDict.TryGetValue(id, out IState? state))
            return false;
        state.OnRemove(this);
        stateDict.Remove(id);
        if (CurrentState != null && CurrentState.StateId == id)
            CurrentState = null;
        return true;
    }

    public IState? GetState(uint id) => stateDict.TryGetValue(id, out IState? state) ? state : null;

    public bool IsState(uint id) => CurrentState != null && CurrentState.StateId == id;

    /// <summary>
    /// Leaves the current state for the one registered as <paramref name="id"/>: the old state's OnLeave, the new
    /// one's OnEnter, then <see cref="OnStateChanged"/>. False, with nothing called, for the current or an unknown id.
    /// </summary>
    public bool ChangeState(uint id, object? param1 = null, object? param2 = null)
    {
        if (CurrentState != null && CurrentState.StateId == id)
            return false;
        if (!stateDict.TryGetValue(id, out IState? next))
            return false;
        IState? previous = CurrentState;
        CurrentState = next;
        previous?.OnLeave(next, param1, param2);
        next.OnEnter(previous, param1, param2);
        OnStateChanged(next, previous, param1, param2);
        return true;
    }

    /// <summary>Leaves the current state without entering another; the listener is not told and the time is kept.</summary>
    public void StopState(object? param1 = null, object? param2 = null)
    {
        IState? current = CurrentState;
        if (current == null)
            return;
        current.OnLeave(null, param1, param2);
        CurrentState = null;
    }

    public void Update()
    {
        if (CurrentState != null)
        {
            CurrentStateTime += FrameClock.DeltaTime;
            CurrentState.OnUpdate();
        }
        OnMachineUpdate();
    }

    public void PhysicsUpdate()
    {
        CurrentState?.OnFixedUpdate();
        OnMachinePhysicsUpdate();
    }

    public void AfterUpdate()
    {
        CurrentState?.OnLateUpdate();
        OnMachineAfterUpdate();
    }

    /// <summary>Drops the listener and the states (no OnRemove); the current state gets OnLeave(null, null, null).</summary>
    public virtual void Dispose()
    {
        stateChanged = null;
        stateDict.Clear();
        StopState();
        CurrentState = null;
        GC.SuppressFinalize(this);
    }

    /// <summary>Restarts the state time, then tells the listener (previous, next, param1, param2).</summary>
    protected virtual void OnStateChanged(IState next, IState? previous, object? param1, object? param2)
    {
        CurrentStateTime = 0;
        stateChanged?.Invoke(previous, next, param1, param2);
    }

    public virtual void OnMachineUpdate()
    {
    }

    public virtual void OnMachinePhysicsUpdate()
    {
    }

    public virtual void OnMachineAfterUpdate()
    {
    }
}
