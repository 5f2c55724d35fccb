namespace OrvexCore;

/// <summary>
/// Carries server messages from the socket thread to the main thread. <see cref="Dispatch"/> queues from any thread;
/// each frame at most <c>maxPerFrame</c> messages are handed, in arrival order, to the priority, normal and once
/// listeners of their name. Listener tables are main-thread only.
/// </summary>
public sealed class WSNetDispatcher : SingletonMono<WSNetDispatcher>
{
    private const int default_max_per_frame = 10;

    private readonly object queueLock = new();
    private readonly Queue<BaseS2CJsonProto> queue = new();
    private readonly Dictionary<string, List<Action<BaseS2CJsonProto>>> priorityListeners = new();
    private readonly Dictionary<string, List<Action<BaseS2CJsonProto>>> listeners = new();
    private readonly Dictionary<string, List<Action<BaseS2CJsonProto>>> onceListeners = new();
    private int maxPerFrame = default_max_per_frame;
    private BaseS2CJsonProto?[] batch = new BaseS2CJsonProto?[default_max_per_frame];
    private int batchCount;
    private List<string> quietNames = new();

    public override string? GroupName => SingletonRoots.DISPATCHER;

    /// <summary>Sets the per-frame limit (at least 1) and the names not logged on arrival (the list is shared, not copied).</summary>
    public void Init(int maxPerFrame, List<string> quietNames)
    {
        if (maxPerFrame < 1)
        {
            LogUtil.LogError("[WSNetDispatcher]Init: maxPerFrame must be at least 1, got " + maxPerFrame);
            maxPerFrame = 1;
        }
        this.maxPerFrame = maxPerFrame;
        batch = new BaseS2CJsonProto?[maxPerFrame];
        this.quietNames = quietNames ?? new List<string>();
    }

    /// <summary>Any thread: queues the message for delivery in a coming frame.</summary>
    public void Dispatch(BaseS2CJsonProto message)
    {
        if (message is null)
        {
            LogUtil.LogError("[WSNetDispatcher]Dispatch: empty message");
            return;
        }
        lock (queueLock)
            queue.Enqueue(message);
    }

    public void AddPriorityListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Add(priorityListeners, name, handler);

    public void AddListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Add(listeners, name, handler);

    public void AddOnceListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Add(onceListeners, name, handler);

    public void RemovePriorityListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Remove(priorityListeners, name, handler);

    public void RemoveListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Remove(listeners, name, handler);

    public void RemoveOnceListener(string name, Action<BaseS2CJsonProto> handler) => ListenerTiers.Remove(onceListeners, name, handler);

    /// <summary>Drops the received messages not yet delivered.</summary>
    public void ClearProtoMsg()
    {
        lock (queueLock)
            queue.Clear();
        LogUtil.Log("[WSNetDispatcher]ClearProtoMsg");
    }

    /// <summary>Drops the undelivered messages and empties the three tables; later messages are queued as usual.</summary>
    public void Clear()
    {
        lock (queueLock)
            queue.Clear();
        priorityListeners.Clear();
        listeners.Clear();
        onceListeners.Clear();
    }

    protected override void OnFrame()
    {
        batchCount = 0;
        while (batchCount < maxPerFrame)
        {
            lock (queueLock)
            {
                if (!queue.TryDequeue(out BaseS2CJsonProto? next))
                    break;
                batch[batchCount++] = next;
            }
        }
        for (int i = 0; i < batchCount; i++)
        {
            BaseS2CJsonProto message = batch[i]!;
            batch[i] = null;
            try
            {
                Deliver(message);
            }
            catch (Exception e)
            {
                LogUtil.LogError("[WSNetDispatcher]AutoDispatch Exception: " + e);
            }
        }
        batchCount = 0;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Clear();
    }

    private void Deliver(BaseS2CJsonProto message)
    {
        string name = message.type;
        if (WSNetMgr.IsLogEnabled)
        {
            if (!string.IsNullOrEmpty(message.err))
                LogUtil.LogError("[WSNetDispatcher]Response: " + name + " Error: " + message.err + "\n" + JsonLogMask.Apply(message.rawJson));
            else if (!quietNames.Contains(name))
                LogUtil.Log("[WSNetDispatcher]Response: " + name + "\n" + JsonLogMask.Apply(message.rawJson));
        }
        ListenerTiers.Dispatch(priorityListeners, name, message, "[WSNetDispatcher]InvokeMethods Exception: ");
        ListenerTiers.Dispatch(listeners, name, message, "[WSNetDispatcher]InvokeMethods Exception: ");
        ListenerTiers.Dispatch(onceListeners, name, message, "[WSNetDispatcher]InvokeMethods Exception: ");
        ListenerTiers.Drop(onceListeners, name);
    }
}
