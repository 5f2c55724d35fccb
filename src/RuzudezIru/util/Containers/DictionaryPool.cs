namespace OrvexCore;

/// <summary>
/// A class-wide pool of dictionaries, main thread only. A released dictionary is emptied and must not be used
/// by the releaser again; releasing one that is already pooled fails.
/// </summary>
public static class DictionaryPool<TKey, TValue> where TKey : notnull
{
    private static readonly Stack<Dictionary<TKey, TValue>> free = new();
    private static readonly HashSet<Dictionary<TKey, TValue>> pooled = new(ReferenceEqualityComparer.Instance);

    static DictionaryPool() => ProcessState.Register(typeof(DictionaryPool<TKey, TValue>), static () =>
    {
        free.Clear();
        pooled.Clear();
    });

    /// <summary>An empty dictionary from the pool, or a new one when the pool is empty.</summary>
    public static Dictionary<TKey, TValue> Get()
    {
        if (free.TryPop(out Dictionary<TKey, TValue>? dictionary))
        {
            pooled.Remove(dictionary);
            return dictionary;
        }
        return [];
    }

    /// <summary>Empties the dictionary and returns it to the pool.</summary>
    public static void Release(Dictionary<TKey, TValue> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        if (!pooled.Add(dictionary))
            throw new InvalidOperationException("[DictionaryPool]Release of a dictionary that is already in the pool");
        dictionary.Clear();
        free.Push(dictionary);
    }
}
