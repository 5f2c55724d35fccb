namespace OrvexCore;

/// <summary>A requested attach or detach of an <see cref="EventNode"/>, applied at the node's next frame step. Pooled like the records.</summary>
public sealed class PendingListenerOp
{
    private static readonly SyncFifoPool<PendingListenerOp> pool = new();

    static PendingListenerOp() => ProcessState.Register(typeof(PendingListenerOp), pool.Clear);

    public bool isAdd;
    public string eventKey = "";
    public EventListenerRecord? listenerRecord;

    public static PendingListenerOp Get(EventListenerRecord record, string eventKey, bool isAdd)
    {
        PendingListenerOp op = pool.Take();
        op.listenerRecord = record;
        op.eventKey = eventKey;
        op.isAdd = isAdd;
        return op;
    }

    public static void Release(PendingListenerOp op)
    {
        op.isAdd = false;
        op.eventKey = "";
        op.listenerRecord = null;
        pool.Put(op);
    }
}
