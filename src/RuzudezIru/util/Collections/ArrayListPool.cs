using System.Collections;

namespace OrvexCore;

/// <summary>A process-wide pool of untyped lists. A list is empty when taken; return it once. Main thread only.</summary>
public static class ArrayListPool
{
    private static readonly Stack<ArrayList> pool = new();

    static ArrayListPool() => ProcessState.Register(typeof(ArrayListPool), pool.Clear);

    /// <summary>A pooled list, or a new one when the pool is empty.</summary>
    public static ArrayList Get() => pool.Count > 0 ? pool.Pop() : new ArrayList();

    /// <summary>Empties the list and returns it; a list already in the pool is refused with an error.</summary>
    public static void Release(ArrayList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (pool.Contains(list))
        {
            LogUtil.LogError("[ArrayListPool]Release of a list already in the pool");
            return;
        }
        list.Clear();
        pool.Push(list);
    }
}
