namespace OrvexCore;

/// <summary>
/// Spare objects handed out first-in first-out, made new when none is spare. Safe for any thread; no size limit
/// and no check against returning an object twice, so each caller returns an object once.
/// </summary>
internal sealed class SyncFifoPool<T> where T : class, new()
{
    private readonly Queue<T> spare = new();

    public T Take()
    {
        lock (spare)
        {
            if (spare.TryDequeue(out T? item))
                return item;
        }
        return new T();
    }

    /// <summary>Forgets the spare objects.</summary>
    public void Clear()
    {
        lock (spare)
            spare.Clear();
    }

    /// <summary>Appends <paramref name="item"/>; the caller has reset it and no longer uses it.</summary>
    public void Put(T item)
    {
        lock (spare)
            spare.Enqueue(item);
    }
}
