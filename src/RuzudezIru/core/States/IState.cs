namespace OrvexCore;

/// <summary>A state of a <see cref="StateMachine"/> or of a state stack; all calls come on the main thread.</summary>
public interface IState
{
    /// <summary>The id the state is registered under; stack states use 0.</summary>
    uint StateId { get; }

    /// <summary>The state was added to <paramref name="owner"/>, a machine or a stack.</summary>
    void OnRegister(object owner);

    void OnRemove(object owner);

    /// <summary>The state became current; <paramref name="previous"/> is the state current before, or null.</summary>
    void OnEnter(IState? previous, object? param1 = null, object? param2 = null);

    /// <summary>The state stops being current; <paramref name="next"/> is the state that follows, or null.</summary>
    void OnLeave(IState? next, object? param1 = null, object? param2 = null);

    /// <summary>Once per frame while current.</summary>
    void OnUpdate();

    /// <summary>At each physics step while current.</summary>
    void OnFixedUpdate();

    /// <summary>After each frame's updates while current.</summary>
    void OnLateUpdate();
}
