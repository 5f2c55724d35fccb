namespace OrvexCore;

/// <summary>
/// The shared pool of lists of <typeparamref name="T"/> from which dispatchers and tick lists take their working
/// lists. A list is empty when handed out, and is emptied when handed back. Main thread only.
/// </summary>
public static class ListPool<T>
{
    private static readonly ObjectPool<List<T>> pool = new(null, static list => list.Clear());

    static ListPool() => ProcessState.Register(typeof(ListPool<T>), pool.Clear);

    public static List<T> Get() => pool.Get();

    public static void Release(List<T> list) => pool.Release(list);
}
