namespace OrvexCore;

/// <summary>
/// The tier rules shared by every dispatcher: one list per key in adding order, duplicates allowed, lists taken from
/// and handed back to <see cref="ListPool{T}"/>. Every listener is guarded, a lone one too: a failure is logged as an
/// error and the other listeners, the later tiers and the once-list drop still run.
/// </summary>
internal static class ListenerTiers
{
    public static void Add<TKey, TArg>(Dictionary<TKey, List<Action<TArg>>> tier, TKey key, Action<TArg> listener)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!tier.TryGetValue(key, out List<Action<TArg>>? list))
        {
            list = ListPool<Action<TArg>>.Get();
            tier.Add(key, list);
        }
        list.Add(listener);
    }

    /// <summary>Removes the first equal listener; a list left empty goes back to the pool and its key away.</summary>
    public static void Remove<TKey, TArg>(Dictionary<TKey, List<Action<TArg>>> tier, TKey key, Action<TArg> listener)
        where TKey : notnull
    {
        if (!tier.TryGetValue(key, out List<Action<TArg>>? list) || !list.Remove(listener))
            return;
        if (list.Count == 0)
        {
            tier.Remove(key);
            ListPool<Action<TArg>>.Release(list);
        }
    }

    /// <summary>Hands the key's list back to the pool and removes the key (the once tier after a delivery).</summary>
    public static void Drop<TKey, TArg>(Dictionary<TKey, List<Action<TArg>>> tier, TKey key)
        where TKey : notnull
    {
        if (tier.Remove(key, out List<Action<TArg>>? list))
            ListPool<Action<TArg>>.Release(list);
    }

    public static bool HasKey<TKey, TArg>(Dictionary<TKey, List<Action<TArg>>> tier, TKey key)
        where TKey : notnull => tier.ContainsKey(key);

    /// <summary>
    /// Calls the listeners the key held when the call began. Failures of a snapshot are logged as errors,
    /// after <paramref name="errorPrefix"/> when one is given.
    /// </summary>
    public static void Dispatch<TKey, TArg>(Dictionary<TKey, List<Action<TArg>>> tier, TKey key, TArg arg, string? errorPrefix = null)
        where TKey : notnull
    {
        if (!tier.TryGetValue(key, out List<Action<TArg>>? list))
            return;
        int n = list.Count;
        if (n == 1)
        {
            Invoke(list[0], arg, errorPrefix);
            return;
        }
        List<Action<TArg>> snapshot = ListPool<Action<TArg>>.Get();
        for (int i = 0; i < n; i++)
            snapshot.Add(list[i]);
        for (int i = 0; i < n; i++)
            Invoke(snapshot[i], arg, errorPrefix);
        ListPool<Action<TArg>>.Release(snapshot);
    }

    private static void Invoke<TArg>(Action<TArg> listener, TArg arg, string? errorPrefix)
    {
        try
        {
            listener(arg);
        }
        catch (Exception e)
        {
            if (errorPrefix == null)
                LogUtil.LogError(e);
            else
                LogUtil.LogError(errorPrefix + e);
        }
    }
}
