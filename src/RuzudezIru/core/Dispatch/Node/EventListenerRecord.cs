namespace OrvexCore;

/// <summary>
/// One attached listener of an <see cref="EventNode"/>, also the carrier of a pending change. Records come from a
/// process-wide first-in first-out pool shared by all nodes and safe for any thread.
/// </summary>
public sealed class EventListenerRecord
{
    private static readonly SyncFifoPool<EventListenerRecord> pool = new();

    static EventListenerRecord() => ProcessState.Register(typeof(EventListenerRecord), pool.Clear);

    public bool dispatchOnce;
    public string type = "";
    public Action<NodeEvent>? listener;
    public int priority;

    /// <summary>Counts the record's trips through the pool, so a holder can tell its record from a reuse of it.</summary>
    internal int generation;

    public static EventListenerRecord Get(string type, Action<NodeEvent>? listener, int priority, bool dispatchOnce)
    {
        EventListenerRecord record = pool.Take();
        record.type = type;
        record.listener = listener;
        record.priority = priority;
        record.dispatchOnce = dispatchOnce;
        return record;
    }

    /// <summary>Resets the record and appends it to the pool; the caller no longer uses it.</summary>
    public static void Release(EventListenerRecord record)
    {
        record.dispatchOnce = false;
        record.type = "";
        record.listener = null;
        record.priority = 0;
        record.generation++;
        pool.Put(record);
    }
}
