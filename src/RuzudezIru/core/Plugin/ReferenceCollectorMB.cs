using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>
/// Named references set by a designer. When the component is created, each entry of <see cref="data"/> with a
/// non-empty key is entered in the lookup under its key (the first entry of a key wins; a repeat is logged).
/// </summary>
public sealed class ReferenceCollectorMB : Component
{
    public bool isAutoDestroy;

    public List<ReferenceCollectorData> data = new();

    private readonly Dictionary<string, object> lookup = new();

    public int LookupCount => lookup.Count;

    /// <summary>The object stored under <paramref name="key"/>, or null.</summary>
    public object? Get(string key) => key != null && lookup.TryGetValue(key, out object? o) ? o : null;

    /// <summary>As <see cref="Get"/>, and null unless the object is a <typeparamref name="T"/>.</summary>
    public T? Get<T>(string key) where T : class => Get(key) as T;

    /// <summary>Empties the data and the lookup and destroys this component (not its object); once only.</summary>
    public void Dispose()
    {
        if (IsDestroyed)
            return;
        data.Clear();
        lookup.Clear();
        Destroy(this);
    }

    protected override void OnCreated()
    {
        if (isAutoDestroy)
        {
            Dispose();
            return;
        }
        foreach (ReferenceCollectorData entry in data)
        {
            if (entry == null || string.IsNullOrEmpty(entry.key) || entry.obj == null)
                continue;
            if (!lookup.TryAdd(entry.key, entry.obj))
                LogUtil.LogWarningFormat("[ReferenceCollectorMB]Repeated key {0} on {1}", entry.key, Name);
        }
    }
}
