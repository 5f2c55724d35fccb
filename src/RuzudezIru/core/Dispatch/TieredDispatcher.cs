namespace OrvexCore;

/// <summary>
/// A process-wide event hub with four tiers per key: priority, normal, late, once. <see cref="Dispatch"/> calls,
/// synchronously, each tier's listeners as they stood when that tier's turn began, then drops the key's once list.
/// Listeners are compared by target and method for removal. Main thread only.
/// </summary>
public abstract class TieredDispatcher<TSelf, TKey, TArg> : IDisposable
    where TSelf : TieredDispatcher<TSelf, TKey, TArg>
    where TKey : notnull
{
    private static TSelf? instance;

    static TieredDispatcher() => ProcessState.Register(typeof(TieredDispatcher<TSelf, TKey, TArg>), static () => instance?.Dispose());

    private Dictionary<TKey, List<Action<TArg>>> priorityListeners;
    private Dictionary<TKey, List<Action<TArg>>> listeners;
    private Dictionary<TKey, List<Action<TArg>>> lateListeners;
    private Dictionary<TKey, List<Action<TArg>>> onceListeners;

    protected TieredDispatcher()
    {
        priorityListeners = new Dictionary<TKey, List<Action<TArg>>>();
        listeners = new Dictionary<TKey, List<Action<TArg>>>();
        lateListeners = new Dictionary<TKey, List<Action<TArg>>>();
        onceListeners = new Dictionary<TKey, List<Action<TArg>>>();
    }

    /// <summary>The single instance, made with the class's default constructor on first use.</summary>
    public static TSelf Instance => instance ??= (TSelf)Activator.CreateInstance(typeof(TSelf), nonPublic: true)!;

    public void AddPriorityListener(TKey key, Action<TArg> listener) => ListenerTiers.Add(priorityListeners, key, listener);

    public void AddListener(TKey key, Action<TArg> listener) => ListenerTiers.Add(listeners, key, listener);

    public void AddLateListener(TKey key, Action<TArg> listener) => ListenerTiers.Add(lateListeners, key, listener);

    public void AddOnceListener(TKey key, Action<TArg> listener) => ListenerTiers.Add(onceListeners, key, listener);

    public void RemovePriorityListener(TKey key, Action<TArg> listener) => ListenerTiers.Remove(priorityListeners, key, listener);

    public void RemoveListener(TKey key, Action<TArg> listener) => ListenerTiers.Remove(listeners, key, listener);

    public void RemoveLateListener(TKey key, Action<TArg> listener) => ListenerTiers.Remove(lateListeners, key, listener);

    public void RemoveOnceListener(TKey key, Action<TArg> listener) => ListenerTiers.Remove(onceListeners, key, listener);

    /// <summary>True when a listener of any tier waits for <paramref name="key"/>.</summary>
    public bool HasListeners(TKey key) =>
        ListenerTiers.HasKey(priorityListeners, key) || ListenerTiers.HasKey(listeners, key)
        || ListenerTiers.HasKey(lateListeners, key) || ListenerTiers.HasKey(onceListeners, key);

    /// <summary>
    /// Priority, normal, late, then once tier, then the key's once list is dropped. A listener's failure is logged
    /// and the rest still run, the drop included.
    /// </summary>
    public void Dispatch(TKey key, TArg arg = default!)
    {
        ListenerTiers.Dispatch(priorityListeners, key, arg);
        ListenerTiers.Dispatch(listeners, key, arg);
        ListenerTiers.Dispatch(lateListeners, key, arg);
        ListenerTiers.Dispatch(onceListeners, key, arg);
        ListenerTiers.Drop(onceListeners, key);
    }

    /// <summary>Empties the four tiers; their lists are let go, not pooled.</summary>
    public void Clear()
    {
        priorityListeners.Clear();
        listeners.Clear();
        lateListeners.Clear();
        onceListeners.Clear();
    }

    /// <summary>Forgets the instance and drops its tiers (a second call does nothing); the next <see cref="Instance"/> is a fresh, empty dispatcher.</summary>
    public void Dispose()
    {
        if (instance == this)
            instance = null;
        if (listeners == null)
            return;
        Clear();
        priorityListeners = null!;
        listeners = null!;
        lateListeners = null!;
        onceListeners = null!;
        GC.SuppressFinalize(this);
    }
}
