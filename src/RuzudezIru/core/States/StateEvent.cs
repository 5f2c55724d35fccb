namespace OrvexCore;

/// <summary>A multicast event of a state's entering or leaving: (other state, param1, param2), called in the order added.</summary>
public sealed class StateEvent
{
    private readonly List<Action<IState?, object?, object?>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<IState?, object?, object?> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes the first listener equal to <paramref name="listener"/>.</summary>
    public void RemoveListener(Action<IState?, object?, object?> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <inheritdoc cref="StackStateEvent.Invoke"/>
    public void Invoke(IState? state, object? param1, object? param2)
    {
        int n = listeners.Count;
        if (n == 1)
        {
            listeners[0](state, param1, param2);
            return;
        }
        Action<IState?, object?, object?>[] snapshot = listeners.ToArray();
        for (int i = 0; i < snapshot.Length; i++)
            snapshot[i](state, param1, param2);
    }
}
