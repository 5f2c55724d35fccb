namespace OrvexCore;

/// <summary>
/// A list whose removals (marks on the elements) and additions wait until the owner calls <see cref="ApplyPending"/>,
/// so it can be walked while systems ask for changes. Removals apply before additions.
/// </summary>
public class DeferredList<T> : List<T> where T : IDeferredRemovable
{
    private readonly List<T> pendingAdds = new();
    private bool hasPendingRemove;
    private bool hasPendingAdd;

    public DeferredList()
    {
    }

    public DeferredList(int capacity)
        : base(capacity)
    {
    }

    public bool HasPending => hasPendingRemove || hasPendingAdd;

    public int PendingAddCount => pendingAdds.Count;

    /// <summary>Queues <paramref name="item"/> for the next apply and clears a removal mark it may still carry.</summary>
    public void DeferredAdd(T item)
    {
        item.IsRemoved = false;
        pendingAdds.Add(item);
        hasPendingAdd = true;
    }

    /// <summary>Marks <paramref name="item"/>; it leaves the list at the next apply.</summary>
    public void DeferredRemove(T item)
    {
        item.IsRemoved = true;
        hasPendingRemove = true;
    }

    /// <summary>Removes at once the first element equal to the one at <paramref name="index"/>.</summary>
    public void RemoveItemAt(int index) => Remove(this[index]);

    /// <summary>
    /// Drops the marked elements, keeping the order of the rest, then appends the pending additions in their order,
    /// each element once: one the list already holds keeps its place. The marks of dropped elements stay set.
    /// </summary>
    public void ApplyPending()
    {
        if (hasPendingRemove)
        {
            hasPendingRemove = false;
            int write = 0;
            while (write < Count && !this[write].IsRemoved)
                write++;
            for (int read = write + 1; read < Count; read++)
            {
                if (!this[read].IsRemoved)
                    this[write++] = this[read];
            }
            if (write < Count)
                RemoveRange(write, Count - write);
        }
        if (hasPendingAdd)
        {
            hasPendingAdd = false;
            for (int i = 0; i < pendingAdds.Count; i++)
            {
                // an element the list still holds (its removal withdrawn by the add) or queued twice is there once
                T item = pendingAdds[i];
                if (!Contains(item))
                    Add(item);
            }
            pendingAdds.Clear();
        }
    }
}
