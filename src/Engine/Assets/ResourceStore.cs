using Engine.Platform;

namespace Engine.Assets;

/// <summary>
/// Loads packaged resources by key through the registered loaders and caches each loaded object, so loading the
/// same key as the same type again gives the same object. A file whose loader throws (a damaged file) is logged once,
/// naming the file, and gives null from then on. Main thread only.
/// </summary>
public sealed class ResourceStore
{
    private const string tag = "[ResourceStore]";

    private readonly Dictionary<CacheKey, object> cache = [];
    // loads that threw: a damaged file is logged once and not read again
    private readonly HashSet<CacheKey> failed = [];
    // objects dropped by UnloadUnused that something may still hold: reloading gives them back rather than a twin
    private readonly Dictionary<CacheKey, WeakReference<object>> released = [];
    private List<ResourceRequest> pending = [];
    private List<ResourceRequest> finishing = [];
    private bool updating;

    public ResourceStore(ResourceIndex index, ResourceLoaders loaders)
    {
        Index = index;
        Loaders = loaders;
    }

    public ResourceIndex Index { get; }

    public ResourceLoaders Loaders { get; }

    /// <summary>
    /// The object at <paramref name="path"/> (a key: '/' separators, no ending) made by the first loader whose
    /// type is assignable to <typeparamref name="T"/>, trying the key's kinds in <see cref="ResourceKind"/> order.
    /// Null when the key is missing or no loader of a fitting type made one.
    /// </summary>
    public T? Load<T>(string path)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        return (T?)LoadFirst(path, typeof(T));
    }

    /// <summary>The same as <see cref="Load{T}"/> with the type given at run time.</summary>
    public object? Load(string path, Type type)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(type);
        return LoadFirst(path, type);
    }

    /// <summary>
    /// Every fitting object whose key is <paramref name="folder"/> or lies under it, at any depth, in ordinal key
    /// order; a key with several fitting kinds gives one object per kind. "" means every resource.
    /// </summary>
    public T[] LoadAll<T>(string folder)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(folder);
        string prefix = folder.TrimEnd('/');
        var found = new List<T>();
        foreach (string key in Index.Keys)
        {
            if (prefix.Length > 0 && key != prefix && !(key.StartsWith(prefix, StringComparison.Ordinal)
                && key.Length > prefix.Length && key[prefix.Length] == '/'))
                continue;
            foreach (ResourceEntry entry in Index.Find(key))
            {
                if (LoadEntry(entry, typeof(T)) is T asset)
                    found.Add(asset);
            }
        }
        return [.. found];
    }

    /// <summary>Starts a load that finishes at the next <see cref="Update"/> (not in this frame, even when cached).</summary>
    public ResourceRequest LoadAsync<T>(string path)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        var request = new ResourceRequest(path, typeof(T));
        pending.Add(request);
        return request;
    }

    /// <summary>
    /// Called by the host once per frame: finishes, in the order they were made, the requests made before this
    /// call. Requests made while it runs (from completion handlers) finish at the following call; a nested call
    /// from a handler does nothing.
    /// </summary>
    public void Update()
    {
        if (updating || pending.Count == 0)
            return;
        updating = true;
        (pending, finishing) = (finishing, pending);
        try
        {
            foreach (ResourceRequest request in finishing)
                request.Finish(LoadFirst(request.Path, request.Type));
        }
        finally
        {
            finishing.Clear();
            updating = false;
        }
    }

    /// <summary>
    /// Drops the cache's hold on every loaded object. An object still held elsewhere is given back by the next
    /// load of its key; the rest are left to the garbage collector and loaded afresh.
    /// </summary>
    public void UnloadUnused()
    {
        foreach (KeyValuePair<CacheKey, object> pair in cache)
            released[pair.Key] = new WeakReference<object>(pair.Value);
        cache.Clear();
    }

    /// <summary>Appends every object the cache holds to <paramref name="results"/>, in no fixed order.</summary>
    public void GetLoaded(List<object> results)
    {
        foreach (object asset in cache.Values)
            results.Add(asset);
    }

    /// <summary>Forgets every loaded object and failed load; the next load of any key reads its file again.</summary>
    public void Clear()
    {
        cache.Clear();
        released.Clear();
        failed.Clear();
    }

    private object? LoadFirst(string path, Type type)
    {
        // indexed, not foreach: a foreach over the list interface would box its enumerator on every load
        IReadOnlyList<ResourceEntry> entries = Index.Find(path);
        for (int i = 0; i < entries.Count; i++)
        {
            object? asset = LoadEntry(entries[i], type);
            if (asset != null)
                return asset;
        }
        return null;
    }

    private object? LoadEntry(ResourceEntry entry, Type type)
    {
        IReadOnlyList<ResourceLoaders.Registration> registrations = Loaders.All;
        for (int i = 0; i < registrations.Count; i++)
        {
            ResourceLoaders.Registration registration = registrations[i];
            if (registration.Kind != entry.Kind || !type.IsAssignableFrom(registration.Type))
                continue;
            var key = new CacheKey(entry.Key, entry.Kind, registration.Type);
            if (TryGetCached(key, out object? cached))
                return cached;
            if (failed.Contains(key))
                continue;
            object? asset = Run(registration, entry, key);
            if (asset != null)
            {
                cache[key] = asset;
                return asset;
            }
        }
        return null;
    }

    private bool TryGetCached(CacheKey key, out object? asset)
    {
        if (cache.TryGetValue(key, out asset))
            return true;
        if (released.Remove(key, out WeakReference<object>? weak) && weak.TryGetTarget(out asset))
        {
            cache[key] = asset;
            return true;
        }
        asset = null;
        return false;
    }

    private object? Run(ResourceLoaders.Registration registration, ResourceEntry entry, CacheKey key)
    {
        try
        {
            return registration.Load(entry);
        }
        catch (Exception e)
        {
            failed.Add(key);
            EngineLog.Error(tag + "Loading " + entry.FullPath + " as " + registration.Type.Name + " failed: " + e.Message);
            return null;
        }
    }

    private readonly record struct CacheKey(string Key, ResourceKind Kind, Type Type);
}
