namespace OrvexCore;

/// <summary>
/// A stack of spare objects: <see cref="Get"/> hands out the one released last, or makes a new one.
/// An object already in the pool is refused on <see cref="Release"/>, so the pool never hands one object out twice.
/// No size limit. Main thread only.
/// </summary>
public sealed class ObjectPool<T> where T : class, new()
{
    private const string already_released = "[ObjectPool]Error: Trying to destroy object that is already released to pool!";

    private Stack<T> stack = new();
    private HashSet<T> spare = new(ReferenceEqualityComparer.Instance);
    private Action<T>? actionOnNew;
    private Action<T>? actionOnGet;
    private Action<T>? actionOnRelease;

    public ObjectPool()
    {
    }

    public ObjectPool(Action<T>? actionOnGet, Action<T>? actionOnRelease)
    {
        this.actionOnGet = actionOnGet;
        this.actionOnRelease = actionOnRelease;
    }

    public ObjectPool(Action<T>? actionOnNew, Action<T>? actionOnGet, Action<T>? actionOnRelease)
    {
        this.actionOnNew = actionOnNew;
        this.actionOnGet = actionOnGet;
        this.actionOnRelease = actionOnRelease;
    }

    /// <summary>Objects the pool has made so far.</summary>
    public int countAll { get; private set; }

    public int countInactive => stack.Count;

    public int countActive => countAll - countInactive;

    public T Get()
    {
        T item;
        if (stack.Count > 0)
        {
            item = stack.Pop();
            spare.Remove(item);
        }
        else
        {
            item = new T();
            countAll++;
            actionOnNew?.Invoke(item);
        }
        actionOnGet?.Invoke(item);
        return item;
    }

    /// <summary>Hands the object back; one already in the pool is logged as an error and left as it is.</summary>
    public void Release(T item)
    {
        if (spare.Contains(item))
        {
            LogUtil.LogError(already_released);
            return;
        }
        actionOnRelease?.Invoke(item);
        stack.Push(item);
        spare.Add(item);
    }

    /// <summary>Forgets the spare objects; <see cref="countAll"/> is unchanged.</summary>
    public void Clear()
    {
        stack.Clear();
        spare.Clear();
    }

    /// <summary>Empties the pool and drops its callbacks; the pool is not used again.</summary>
    public void Dispose()
    {
        Clear();
        stack = null!;
        spare = null!;
        actionOnNew = null;
        actionOnGet = null;
        actionOnRelease = null;
    }
}
