namespace OrvexCore;

/// <summary>A map that creates a missing value through its factory on first request (a null result is stored too).</summary>
public sealed class FactoryMap<TKey, TValue> : IDisposable where TKey : notnull
{
    private Dictionary<TKey, TValue>? map = [];
    private Func<TKey, TValue>? onNewValueObjFunc;

    public FactoryMap(Func<TKey, TValue> onNewValueObjFunc) => this.onNewValueObjFunc = onNewValueObjFunc;

    /// <summary>The stored value, or the factory's value for the key, stored before it is returned.</summary>
    public TValue Get(TKey key)
    {
        if (map == null || onNewValueObjFunc == null)
            throw new ObjectDisposedException(nameof(FactoryMap<TKey, TValue>));
        if (map.TryGetValue(key, out TValue? existing))
            return existing;
        TValue created = onNewValueObjFunc(key);
        map[key] = created;
        return created;
    }

    /// <summary>The live dictionary; owned by this map.</summary>
    public Dictionary<TKey, TValue> GetMap() => map ?? throw new ObjectDisposedException(nameof(FactoryMap<TKey, TValue>));

    /// <summary>Empties the dictionary and lets go of it and of the factory; later calls fail.</summary>
    public void Dispose()
    {
        map?.Clear();
        map = null;
        onNewValueObjFunc = null;
    }
}
