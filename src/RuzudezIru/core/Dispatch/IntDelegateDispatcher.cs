namespace OrvexCore;

/// <summary>
/// A singleton base for dispatchers keyed by integer ids whose listeners take zero to four typed arguments, kept in
/// one list per id in adding order. A dispatch calls each entry as a callback of its own argument types; an entry of
/// another signature fails like a failing listener. Main thread only.
/// </summary>
public abstract class IntDelegateDispatcher<TSelf> where TSelf : IntDelegateDispatcher<TSelf>
{
    private static TSelf? instance;

    static IntDelegateDispatcher() => ProcessState.Register(typeof(IntDelegateDispatcher<TSelf>), static () => instance?.Dispose());

    private Dictionary<int, List<Delegate>> delegateListeners = new();

    protected IntDelegateDispatcher()
    {
    }

    public static TSelf Instance => instance ??= (TSelf)Activator.CreateInstance(typeof(TSelf), nonPublic: true)!;

    public void AddListener(int id, Action callback) => AddListener(id, (Delegate)callback);

    public void AddListener<T1>(int id, Action<T1> callback) => AddListener(id, (Delegate)callback);

    public void AddListener<T1, T2>(int id, Action<T1, T2> callback) => AddListener(id, (Delegate)callback);

    public void AddListener<T1, T2, T3>(int id, Action<T1, T2, T3> callback) => AddListener(id, (Delegate)callback);

    public void AddListener<T1, T2, T3, T4>(int id, Action<T1, T2, T3, T4> callback) => AddListener(id, (Delegate)callback);

    /// <summary>Appends a callback of any signature; no duplicate test.</summary>
    public void AddListener(int id, Delegate callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!delegateListeners.TryGetValue(id, out List<Delegate>? list))
        {
            list = ListPool<Delegate>.Get();
            delegateListeners.Add(id, list);
        }
        list.Add(callback);
    }

    public void RemoveListener(int id, Action callback) => RemoveDelegate(id, callback);

    public void RemoveListener<T1>(int id, Action<T1> callback) => RemoveDelegate(id, callback);

    public void RemoveListener<T1, T2>(int id, Action<T1, T2> callback) => RemoveDelegate(id, callback);

    public void RemoveListener<T1, T2, T3>(int id, Action<T1, T2, T3> callback) => RemoveDelegate(id, callback);

    public void RemoveListener<T1, T2, T3, T4>(int id, Action<T1, T2, T3, T4> callback) => RemoveDelegate(id, callback);

    public void Dispatch(int id)
    {
        List<Delegate>? list = GetListeners(id);
        if (list == null)
            return;
        if (list.Count == 1)
        {
            As<Action>(list[0])();
            return;
        }
        List<Delegate> snapshot = Snapshot(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            try
            {
                As<Action>(snapshot[i])();
            }
            catch (Exception e)
            {
                LogException(e);
            }
        }
        ListPool<Delegate>.Release(snapshot);
    }

    public void Dispatch<T1>(int id, T1 a1)
    {
        List<Delegate>? list = GetListeners(id);
        if (list == null)
            return;
        if (list.Count == 1)
        {
            As<Action<T1>>(list[0])(a1);
            return;
        }
        List<Delegate> snapshot = Snapshot(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            try
            {
                As<Action<T1>>(snapshot[i])(a1);
            }
            catch (Exception e)
            {
                LogException(e);
            }
        }
        ListPool<Delegate>.Release(snapshot);
    }

    public void Dispatch<T1, T2>(int id, T1 a1, T2 a2)
    {
        List<Delegate>? list = GetListeners(id);
        if (list == null)
            return;
        if (list.Count == 1)
        {
            As<Action<T1, T2>>(list[0])(a1, a2);
            return;
        }
        List<Delegate> snapshot = Snapshot(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            try
            {
                As<Action<T1, T2>>(snapshot[i])(a1, a2);
            }
            catch (Exception e)
            {
                LogException(e);
            }
        }
        ListPool<Delegate>.Release(snapshot);
    }

    public void Dispatch<T1, T2, T3>(int id, T1 a1, T2 a2, T3 a3)
    {
        List<Delegate>? list = GetListeners(id);
        if (list == null)
            return;
        if (list.Count == 1)
        {
            As<Action<T1, T2, T3>>(list[0])(a1, a2, a3);
            return;
        }
        List<Delegate> snapshot = Snapshot(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            try
            {
                As<Action<T1, T2, T3>>(snapshot[i])(a1, a2, a3);
            }
            catch (Exception e)
            {
                LogException(e);
            }
        }
        ListPool<Delegate>.Release(snapshot);
    }

    public void Dispatch<T1, T2, T3, T4>(int id, T1 a1, T2 a2, T3 a3, T4 a4)
    {
        List<Delegate>? list = GetListeners(id);
        if (list == null)
            return;
        if (list.Count == 1)
        {
            As<Action<T1, T2, T3, T4>>(list[0])(a1, a2, a3, a4);
            return;
        }
        List<Delegate> snapshot = Snapshot(list);
        for (int i = 0; i < snapshot.Count; i++)
        {
            try
            {
                As<Action<T1, T2, T3, T4>>(snapshot[i])(a1, a2, a3, a4);
            }
            catch (Exception e)
            {
                LogException(e);
            }
        }
        ListPool<Delegate>.Release(snapshot);
    }

    /// <summary>Forgets the instance and empties the map; the next <see cref="Instance"/> is a fresh dispatcher.</summary>
    public void Dispose()
    {
        if (instance == this)
            instance = null;
        delegateListeners.Clear();
        delegateListeners = null!;
    }

    private void RemoveDelegate(int id, Delegate callback)
    {
        if (!delegateListeners.TryGetValue(id, out List<Delegate>? list) || !list.Remove(callback))
            return;
        if (list.Count == 0)
        {
            delegateListeners.Remove(id);
            ListPool<Delegate>.Release(list);
        }
    }

    private List<Delegate>? GetListeners(int id) =>
        delegateListeners.TryGetValue(id, out List<Delegate>? list) ? list : null;

    private static List<Delegate> Snapshot(List<Delegate> list)
    {
        List<Delegate> snapshot = ListPool<Delegate>.Get();
        for (int i = 0; i < list.Count; i++)
            snapshot.Add(list[i]);
        return snapshot;
    }

    private static TAction As<TAction>(Delegate? entry) where TAction : Delegate =>
        entry as TAction ?? throw new InvalidCastException(
            "[IntDelegateDispatcher]listener " + (entry?.Method.ToString() ?? "null") + " does not take the arguments " + typeof(TAction));

    private static void LogException(Exception e) => LogUtil.LogError(e);
}
