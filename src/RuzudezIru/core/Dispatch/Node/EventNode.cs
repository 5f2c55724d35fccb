using System.Globalization;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A scene object's own event hub. Listeners attach under an event name with a priority (higher first; equal ones in
/// attach order) and a once flag; every attach and detach waits for the start of the node's next frame step.
/// Integer ids share the name space of their decimal text. With <see cref="threadSafe"/> set, attach, detach and the
/// queueing calls may come from any thread, and <see cref="QueueEvent(NodeEvent)"/> defers delivery to a later frame.
/// </summary>
public partial class EventNode : Component
{
    private const string empty_detach = "回调函数或者 事件类型不能为空";

    // one lock for the event queues of every node; re-entrant, so listeners may queue or deliver from inside a call
    private static readonly object eventLock = new();
    private static readonly Stack<List<CalledOnce>> removalLists = new();

    static EventNode() => ProcessState.Register(typeof(EventNode), static () =>
    {
        lock (eventLock)
            removalLists.Clear();
    });

    private readonly Queue<PendingListenerOp> pendingOps = new();
    private readonly Dictionary<string, List<EventListenerRecord>> listeners = new();
    private Queue<NodeEvent> incomingEvents = new();
    private Queue<NodeEvent> processingEvents = new();
    private readonly List<PendingListenerOp> applying = new();

    /// <summary>Locks the queues so that other threads may attach, detach and queue events. Set before use.</summary>
    public bool threadSafe;

    /// <summary>The node's object exists, the component is enabled and the object is active in the scene.</summary>
    public virtual bool IsValid => Alive(SceneObject) && Enabled && SceneObject.ActiveInHierarchy;

    public void AttachListener(string name, Action<NodeEvent> callback, int priority = 0, bool dispatchOnce = false) =>
        QueueOp(name, callback, priority, dispatchOnce, isAdd: true);

    public void AttachListener(int id, Action<NodeEvent> callback, int priority = 0, bool dispatchOnce = false) =>
        AttachListener(IdName(id), callback, priority, dispatchOnce);

    public void DetachListener(string name, Action<NodeEvent> callback) =>
        QueueOp(name, callback, 0, false, isAdd: false);

    public void DetachListener(int id, Action<NodeEvent> callback) => DetachListener(IdName(id), callback);

    /// <summary>Whether the callback is attached under the name; requests not yet applied are not seen. Main thread.</summary>
    public bool HasListener(string name, Action<NodeEvent> callback)
    {
        if (name == null || !listeners.TryGetValue(name, out List<EventListenerRecord>? list))
            return false;
        for (int i = 0; i < list.Count; i++)
            if (Equals(list[i].listener, callback))
                return true;
        return false;
    }

    public bool HasListener(int id, Action<NodeEvent> callback) => HasListener(IdName(id), callback);

    /// <summary>A thread-safe node queues the event for a later frame step; any other node delivers it at once.</summary>
    public void QueueEvent(NodeEvent e)
    {
        if (!threadSafe)
        {
            QueueEventNow(e);
            return;
        }
        lock (eventLock)
            incomingEvents.Enqueue(e);
    }

    public void QueueEvent(string name) => QueueEvent(new NodeEvent(name));

    public void QueueEvent(int id) => QueueEvent(new NodeEvent(IdName(id)));

    public void QueueEvent<T>(string name, T value) => QueueEvent(new NodeValueEvent<T>(name, value));

    public void QueueEvent<T>(int id, T value) => QueueEvent(new NodeValueEvent<T>(IdName(id), value));

    /// <summary>Delivers at once; a thread-safe node holds the event lock meanwhile.</summary>
    public void QueueEventNow(NodeEvent e)
    {
        if (!threadSafe)
        {
            DispatchEvent(e);
            return;
        }
        lock (eventLock)
            DispatchEvent(e);
    }

    public void QueueEventNow(string name) => QueueEventNow(new NodeEvent(name));

    public void QueueEventNow(int id) => QueueEventNow(new NodeEvent(IdName(id)));

    public void QueueEventNow<T>(string name, T value) => QueueEventNow(new NodeValueEvent<T>(name, value));

    /// <summary>Attaches at once. Empty callback or name: dropped silently; a callback already attached under the name: logged, first attachment kept.</summary>
    public void AttachListenerNow(string name, Action<NodeEvent>? callback, int priority = 0, bool dispatchOnce = false)
    {
        if (!threadSafe)
        {
            AttachNow(name, callback, priority, dispatchOnce);
            return;
        }
        lock (eventLock)
            AttachNow(name, callback, priority, dispatchOnce);
    }

    /// <summary>Detaches the last record of the callback under the name at once; an empty callback or name is an error.</summary>
    public void DetachListenerNow(string name, Action<NodeEvent>? callback)
    {
        if (!threadSafe)
        {
            DetachNow(name, callback);
            return;
        }
        lock (eventLock)
            DetachNow(name, callback);
    }

    private void AttachNow(string name, Action<NodeEvent>? callback, int priority, bool dispatchOnce)
    {
        if (callback == null || string.IsNullOrEmpty(name))
            return;
        if (!listeners.TryGetValue(name, out List<EventListenerRecord>? list))
        {
            list = new List<EventListenerRecord>();
            listeners.Add(name, list);
        }
        if (HasListener(name, callback))
        {
            LogUtil.Log("LogicNode, AttachListenerNow: " + callback + " is already in list for event: " + name);
            return;
        }
        int at = list.Count;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].priority < priority)
            {
                at = i;
                break;
            }
        }
        list.Insert(at, EventListenerRecord.Get(name, callback, priority, dispatchOnce));
    }

    private void DetachNow(string name, Action<NodeEvent>? callback)
    {
        if (callback == null || string.IsNullOrEmpty(name))
        {
            LogUtil.LogError(empty_detach);
            return;
        }
        if (!listeners.TryGetValue(name, out List<EventListenerRecord>? list))
            return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (Equals(list[i].listener, callback))
            {
                EventListenerRecord record = list[i];
                list.RemoveAt(i);
                EventListenerRecord.Release(record);
                return;
            }
        }
    }

    /// <summary>Runs at the end of each frame step.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected override void OnFrame()
    {
        ApplyPendingListeners();
        ProcessQueuedEvents();
        OnUpdate();
    }

    private void QueueOp(string name, Action<NodeEvent> callback, int priority, bool dispatchOnce, bool isAdd)
    {
        EventListenerRecord record = EventListenerRecord.Get(name, callback, priority, dispatchOnce);
        PendingListenerOp op = PendingListenerOp.Get(record, name, isAdd);
        if (!threadSafe)
        {
            pendingOps.Enqueue(op);
            return;
        }
        lock (pendingOps)
            pendingOps.Enqueue(op);
    }

    private void ApplyPendingListeners()
    {
        if (threadSafe)
        {
            // take the requests under the node's lock, apply them under the event lock, so that a delivery on another
            // thread never sees the listener lists change and the two locks are never nested in opposite orders
            lock (pendingOps)
                TakePending();
            lock (eventLock)
                ApplyTaken();
        }
        else
        {
            TakePending();
            ApplyTaken();
        }
    }

    private void TakePending()
    {
        int k = pendingOps.Count;
        for (int i = 0; i < k; i++)
            applying.Add(pendingOps.Dequeue());
    }

    private void ApplyTaken()
    {
        for (int i = 0; i < applying.Count; i++)
        {
            PendingListenerOp op = applying[i];
            EventListenerRecord record = op.listenerRecord!;
            if (op.isAdd)
                AttachListenerNow(op.eventKey, record.listener, record.priority, record.dispatchOnce);
            else
                DetachListenerNow(op.eventKey, record.listener);
            EventListenerRecord.Release(record);
            PendingListenerOp.Release(op);
        }
        applying.Clear();
    }

    private void ProcessQueuedEvents()
    {
        if (!IsValid)
            return;
        if (threadSafe)
        {
            lock (eventLock)
                DeliverProcessing();
            lock (eventLock)
                Swap();
        }
        else
        {
            DeliverProcessing();
            Swap();
        }
    }

    private void DeliverProcessing()
    {
        int k = processingEvents.Count;
        for (int i = 0; i < k; i++)
            DispatchEvent(processingEvents.Dequeue());
    }

    private void Swap() => (processingEvents, incomingEvents) = (incomingEvents, processingEvents);

    /// <summary>
    /// Calls the name's listeners in list order until one stops the event or the position reaches the list's length
    /// (the list read afresh at each position), then removes the once listeners that were called and are still attached.
    /// A listener's failure leaves this call: later listeners and the once removals do not happen.
    /// </summary>
    private void DispatchEvent(NodeEvent e)
    {
        if (!listeners.TryGetValue(e.name, out List<EventListenerRecord>? list))
            return;
        List<CalledOnce> toRemove = TakeRemovalList();
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            EventListenerRecord record = list[i];
            if (record.dispatchOnce)
                toRemove.Add(new CalledOnce(record, record.generation));
            record.listener?.Invoke(e);
            if (e.isStopped)
                break;
        }
        for (int i = toRemove.Count - 1; i >= 0; i--)
        {
            // a nested delivery or the listener itself may already have removed (and pooled) the record, and a
            // listener attached since may hold it again: only the same record in the same life goes
            CalledOnce called = toRemove[i];
            if (called.record.generation == called.generation && listeners.TryGetValue(e.name, out List<EventListenerRecord>? current))
            {
                int at = current.IndexOf(called.record);
                if (at >= 0)
                {
                    current.RemoveAt(at);
                    EventListenerRecord.Release(called.record);
                }
            }
        }
        ReturnRemovalList(toRemove);
    }

    private static List<CalledOnce> TakeRemovalList()
    {
        lock (removalLists)
            return removalLists.Count > 0 ? removalLists.Pop() : new List<CalledOnce>();
    }

    private static void ReturnRemovalList(List<CalledOnce> list)
    {
        list.Clear();
        lock (removalLists)
            removalLists.Push(list);
    }

    private static string IdName(int id) => id.ToString(CultureInfo.InvariantCulture);
}
