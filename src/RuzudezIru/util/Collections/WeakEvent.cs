namespace OrvexCore;

/// <summary>
/// An event whose listeners hold their targets weakly: a listener goes once its target is collected. A lambda
/// that captures variables has a compiler-made target that nothing else holds, so it may go at any time; add
/// methods of long-lived objects. Main thread only.
/// </summary>
public sealed class WeakEvent<T>
{
    // one argument array per T, shared by all events of that T for the length of one call
    private static readonly object?[] args = new object?[1];

    static WeakEvent() => ProcessState.Register(typeof(WeakEvent<T>), static () => args[0] = null);

    private readonly List<WeakListener> listeners = new();

    /// <summary>Dead listeners included until the next <see cref="Invoke"/>.</summary>
    public int Count => listeners.Count;

    public void Add(Action<T> listener) => listeners.Add(new WeakListener(listener));

    /// <summary>Removes every entry with the same target and method.</summary>
    public void Remove(Action<T> listener)
    {
        for (int i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Matches(listener))
                listeners.RemoveAt(i);
        }
    }

    /// <summary>
    /// Calls the live listeners from the last added to the first and removes dead ones, so a listener may remove
    /// itself or later entries during the call. A listener's error stops the walk and reaches the caller.
    /// </summary>
    public void Invoke(T argument)
    {
        try
        {
            for (int i = listeners.Count - 1; i >= 0; i--)
            {
                if (i >= listeners.Count)
                    continue;
                WeakListener listener = listeners[i];
                if (listener.IsDead)
                    listeners.RemoveAt(i);
                else
                {
                    // set before every call: a listener that invokes another event of the same T reuses the array
                    args[0] = argument;
                    listener.Invoke(args);
                }
            }
        }
        finally
        {
            args[0] = null;
        }
    }

    public void Clear() => listeners.Clear();
}
