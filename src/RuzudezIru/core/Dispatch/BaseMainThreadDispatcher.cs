namespace OrvexCore;

/// <summary>
/// The hand-over point for events raised on any thread and handled on the main thread. <see cref="Dispatch"/> only
/// queues; the component's frame step delivers every queued event (also those queued meanwhile) through the
/// priority, normal and once tiers. One lock guards the queue and the tier maps, held for single steps only, never
/// while listeners run. Everything but <see cref="Dispatch"/> is main-thread only.
/// </summary>
public abstract class BaseMainThreadDispatcher<TSelf, TKey, TArg> : SingletonMono<TSelf>
    where TSelf : BaseMainThreadDispatcher<TSelf, TKey, TArg>
    where TKey : notnull
{
    private readonly Queue<QueuedEvent> eventQueue = new();
    private readonly Dictionary<TKey, List<Action<TArg>>> priorityListeners = new();
    private readonly Dictionary<TKey, List<Action<TArg>>> listeners = new();
    private readonly Dictionary<TKey, List<Action<TArg>>> onceListeners = new();
    private readonly object queueLock = new();

    public override string? GroupName => SingletonRoots.DISPATCHER;

    public void AddPriorityListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Add(priorityListeners, key, listener);
    }

    public void AddListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Add(listeners, key, listener);
    }

    public void AddOnceListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Add(onceListeners, key, listener);
    }

    public void RemovePriorityListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Remove(priorityListeners, key, listener);
    }

    public void RemoveListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Remove(listeners, key, listener);
    }

    public void RemoveOnceListener(TKey key, Action<TArg> listener)
    {
        lock (queueLock)
            ListenerTiers.Remove(onceListeners, key, listener);
    }

    /// <summary>
    /// Any thread. Queues the event for the next frame step when some tier has a listener for the key now;
    /// otherwise drops it silently.
    /// </summary>
    public void Dispatch(TKey key, TArg arg = default!)
    {
        lock (queueLock)
        {
            if (!priorityListeners.ContainsKey(key) && !listeners.ContainsKey(key) && !onceListeners.ContainsKey(key))
                return;
            eventQueue.Enqueue(new QueuedEvent(key, arg));
        }
    }

    /// <summary>Drops every queued event and empties the three tiers.</summary>
    public void Clear()
    {
        lock (queueLock)
        {
            eventQueue.Clear();
            priorityListeners.Clear();
            listeners.Clear();
            onceListeners.Clear();
        }
    }

    /// <summary>
    /// Delivers queued events in queue order until the queue is empty. A listener's failure is logged and the
    /// delivery goes on, with the other listeners and the later events.
    /// </summary>
    protected override void OnFrame()
    {
        while (true)
        {
            QueuedEvent next;
            lock (queueLock)
            {
                if (!eventQueue.TryDequeue(out next))
                    return;
            }
            DispatchNow(next.Key, next.Arg);
        }
    }

    /// <summary>The instance is forgotten, the tiers emptied and queued events dropped undelivered.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Clear();
    }

    private void DispatchNow(TKey key, TArg arg)
    {
        ListenerTiers.Dispatch(priorityListeners, key, arg);
        ListenerTiers.Dispatch(listeners, key, arg);
        ListenerTiers.Dispatch(onceListeners, key, arg);
        lock (queueLock)
            ListenerTiers.Drop(onceListeners, key);
    }

    private readonly struct QueuedEvent
    {
        public QueuedEvent(TKey key, TArg arg)
        {
            Key = key;
            Arg = arg;
        }

        public TKey Key { get; }

        public TArg Arg { get; }
    }
}
