using Engine.Scene;

namespace OrvexCore;

public sealed partial class ResMgr
{
    /// <summary>Stores the asset (also a null one) unless the path is cached already: a first entry is never replaced.</summary>
    public void AddCache(string path, object? asset) => assetCache.TryAdd(path, asset);

    public bool HasCache(string path) => assetCache.ContainsKey(path);

    /// <summary>The cached asset as <typeparamref name="T"/>; null when it is of another type, and null with a logged error when the path is not cached.</summary>
    public T? GetCache<T>(string path)
        where T : class
    {
        if (assetCache.TryGetValue(path, out object? asset))
            return asset as T;
        LogUtil.LogError(tag + "Get Cache Asset Is Null:" + path);
        return null;
    }

    /// <summary>Removes the entry; a path that is not cached logs an error and changes nothing.</summary>
    public void DelCache(string path)
    {
        if (!assetCache.Remove(path))
            LogUtil.LogError(tag + "Del Cache Asset Is Null:" + path);
    }

    /// <summary>A new instance of the cached template; null (logged) when the path holds no template.</summary>
    public SceneObject? InstantiateFromCache(string path)
    {
        if (GetCache<SceneObject>(path) is { } template)
            return SceneObject.Instantiate(template);
        if (HasCache(path))
            LogUtil.LogError(tag + "Cached Asset Is Not A Template:" + path);
        return null;
    }

    /// <summary>A new list each call.</summary>
    public List<string> GetCachedPaths() => new(assetCache.Keys);

    /// <summary>As <see cref="AddCache"/>, for the dynamic cache.</summary>
    public void AddDynamicCache(string path, object? asset) => dynamicCache.TryAdd(path, asset);

    public bool HasDynamicCache(string path) => dynamicCache.ContainsKey(path);

    /// <summary>As <see cref="GetCache{T}"/>, for the dynamic cache.</summary>
    public T? GetDynamicCache<T>(string path)
        where T : class
    {
        if (dynamicCache.TryGetValue(path, out object? asset))
            return asset as T;
        LogUtil.LogError(tag + "Get Dynamic Cache Asset Is Null:" + path);
        return null;
    }

    public void DelDynamicCache(string path)
    {
        if (!dynamicCache.Remove(path))
            LogUtil.LogError(tag + "Del Dynamic Asset Cache Is Null:" + path);
    }

    /// <summary>Empties the dynamic cache (what views and pools loaded); the scene switch calls it.</summary>
    public void ClearAssetCache() => dynamicCache.Clear();

    public List<string> GetDynamicCachedPaths() => new(dynamicCache.Keys);

    internal bool TryGetCache(string path, out object? asset) => assetCache.TryGetValue(path, out asset);

    internal bool TryGetDynamicCache(string path, out object? asset) => dynamicCache.TryGetValue(path, out asset);
}
