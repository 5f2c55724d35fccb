namespace OrvexCore;

/// <summary>A multicast event of a stack state's entering or leaving: (other state, operation, param), called in the order added.</summary>
public sealed class StackStateEvent
{
    private readonly List<Action<IState?, StackStateOp, object?>> listeners = new();

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<IState?, StackStateOp, object?> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes the first listener equal to <paramref name="listener"/>.</summary>
    public void RemoveListener(Action<IState?, StackStateOp, object?> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls a snapshot of the listeners, so one added or removed meanwhile counts from the next call.</summary>
    public void Invoke(IState? state, StackStateOp op, object? param)
    {
        int n = listeners.Count;
        if (n == 1)
        {
            listeners[0](state, op, param);
            return;
        }
        Action<IState?, StackStateOp, object?>[] snapshot = listeners.ToArray();
        for (int i = 0; i < snapshot.Length; i++)
            snapshot[i](state, op, param);
    }
}
