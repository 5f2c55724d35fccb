namespace OrvexCore;

/// <summary>
/// A private event hub any class can own: priority, normal and once tiers per key, one object argument, the tier
/// rules of the tiered dispatcher. Main thread only.
/// </summary>
public sealed class KeyedDispatcher<TKey> : IDisposable where TKey : notnull
{
    private Dictionary<TKey, List<Action<object?>>> priorityListeners = new();
    private Dictionary<TKey, List<Action<object?>>> listeners = new();
    private Dictionary<TKey, List<Action<object?>>> onceListeners = new();

    public void AddPriorityListener(TKey key, Action<object?> listener) => ListenerTiers.Add(priorityListeners, key, listener);

    public void AddListener(TKey key, Action<object?> listener) => ListenerTiers.Add(listeners, key, listener);

    public void AddOnceListener(TKey key, Action<object?> listener) => ListenerTiers.Add(onceListeners, key, listener);

    public void RemovePriorityListener(TKey key, Action<object?> listener) => ListenerTiers.Remove(priorityListeners, key, listener);

    public void RemoveListener(TKey key, Action<object?> listener) => ListenerTiers.Remove(listeners, key, listener);

    public void RemoveOnceListener(TKey key, Action<object?> listener) => ListenerTiers.Remove(onceListeners, key, listener);

    /// <summary>Priority, normal, then once tier; then the key's once list is dropped.</summary>
    public void Dispatch(TKey key, object? arg = null)
    {
        ListenerTiers.Dispatch(priorityListeners, key, arg);
        ListenerTiers.Dispatch(listeners, key, arg);
        ListenerTiers.Dispatch(onceListeners, key, arg);
        ListenerTiers.Drop(onceListeners, key);
    }

    public void Clear()
    {
        priorityListeners.Clear();
        listeners.Clear();
        onceListeners.Clear();
    }

    /// <summary>Empties and drops the tiers; the object is not used again.</summary>
    public void Dispose()
    {
        Clear();
        priorityListeners = null!;
        listeners = null!;
        onceListeners = null!;
    }
}
