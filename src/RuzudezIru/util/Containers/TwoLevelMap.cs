namespace OrvexCore;

/// <summary>A dictionary from a first key to an inner dictionary from a second key to a value.</summary>
public sealed class TwoLevelMap<TKey1, TKey2, TValue> : Dictionary<TKey1, Dictionary<TKey2, TValue>>
    where TKey1 : notnull
    where TKey2 : notnull
{
    /// <summary>The inner dictionary of key1, created empty and stored when missing.</summary>
    public Dictionary<TKey2, TValue> GetOrAdd(TKey1 key1)
    {
        if (!TryGetValue(key1, out Dictionary<TKey2, TValue>? inner))
        {
            inner = [];
            Add(key1, inner);
        }
        return inner;
    }

    /// <summary>Whether key1 has an inner dictionary holding key2; adds nothing.</summary>
    public bool Contains(TKey1 key1, TKey2 key2) =>
        TryGetValue(key1, out Dictionary<TKey2, TValue>? inner) && inner.ContainsKey(key2);
}
