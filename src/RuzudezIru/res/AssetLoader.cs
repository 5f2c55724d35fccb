using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A per-owner loader (a preload group, a scene, the config parser): loads through <see cref="ResMgr"/>, answers
/// from the asset cache when it can, and records in <see cref="LoadedPaths"/> every path it sent to the manager
/// (call order, duplicates kept) so the owner can release them together. A load answered from the cache calls back
/// at once and records nothing; asynchronous results are never cached by the loader.
/// </summary>
public partial class AssetLoader : IDisposable
{
    /// <summary>Typed loads go to the resources-folder loader.</summary>
    public const bool IS_RESOURCES_MODE = true;

    public const bool IS_SYNC_MODE = false;

    protected readonly ResMgr mgr;
    private readonly List<string> loadedPaths = new();

    public AssetLoader() => mgr = ResMgr.Instance;

    public IReadOnlyList<string> LoadedPaths => loadedPaths;

    /// <summary>
    /// The typed load of <paramref name="kind"/>, handing its result on as an object. Any other value (0, or past
    /// 13) loads nothing and never calls back.
    /// </summary>
    public void LoadTypeAsset(string path, AssetKind kind, Action<object?> callback, bool isSync)
    {
        switch (kind)
        {
            case AssetKind.Object:
                LoadObject(path, callback, isSync);
                break;
            case AssetKind.Template:
                LoadTemplate(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Instance:
                LoadInstance(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Sprite:
                LoadSprite(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Texture:
                LoadTexture(path, asset => callback(asset), isSync);
                break;
            case AssetKind.AudioClip:
                LoadAudioClip(path, asset => callback(asset), isSync);
                break;
            case AssetKind.TextAsset:
                LoadTextAsset(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Material:
                LoadMaterial(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Shader:
                LoadShader(path, asset => callback(asset), isSync);
                break;
            case AssetKind.Font:
                LoadFont(path, asset => callback(asset), isSync);
                break;
            case AssetKind.VideoClip:
                LoadVideoClip(path, asset => callback(asset), isSync);
                break;
            case AssetKind.AnimatorController:
                LoadAnimatorController(path, asset => callback(asset), isSync);
                break;
            case AssetKind.DataObject:
                LoadDataObject(path, asset => callback(asset), isSync);
                break;
        }
    }

    /// <summary>The typed synchronous load of <paramref name="kind"/>; null for any other value.</summary>
    public object? SyncLoadTypeAsset(string path, AssetKind kind) => kind switch
    {
        AssetKind.Object => SyncLoadObject(path),
        AssetKind.Template => SyncLoadTemplate(path),
        AssetKind.Instance => SyncLoadInstance(path),
        AssetKind.Sprite => SyncLoadSprite(path),
        AssetKind.Texture => SyncLoadTexture(path),
        AssetKind.AudioClip => SyncLoadAudioClip(path),
        AssetKind.TextAsset => SyncLoadTextAsset(path),
        AssetKind.Material => SyncLoadMaterial(path),
        AssetKind.Shader => SyncLoadShader(path),
        AssetKind.Font => SyncLoadFont(path),
        AssetKind.VideoClip => SyncLoadVideoClip(path),
        AssetKind.AnimatorController => SyncLoadAnimatorController(path),
        AssetKind.DataObject => SyncLoadDataObject(path),
        _ => null,
    };

    /// <summary>A new instance of <see cref="SyncLoadTemplate"/>; null when there is no template.</summary>
    public SceneObject? SyncLoadInstance(string path)
    {
        SceneObject? template = SyncLoadTemplate(path);
        return template == null ? null : SceneObject.Instantiate(template);
    }

    public T? SyncLoadAsset<T>(string path)
        where T : class =>
        TryFind(path, out object? cached) ? cached as T : Loaded(path, mgr.SyncLoad<T>(path));

    /// <summary>
    /// The asset cache's entry for the path as <typeparamref name="T"/>; an uncached path is loaded synchronously
    /// first and cached, also when it is missing (so a missing asset is not tried again).
    /// </summary>
    public T? GetAsset<T>(string path, AssetKind kind)
        where T : class
    {
        if (!mgr.HasCache(path))
            mgr.AddCache(path, SyncLoadTypeAsset(path, kind));
        return mgr.GetCache<T>(path);
    }

    /// <summary>A new instance of the template at the path, which stays in the asset cache; null when there is none.</summary>
    public SceneObject? InstantiateTemplate(string path)
    {
        SceneObject? template = GetAsset<SceneObject>(path, AssetKind.Template);
        return template == null ? null : SceneObject.Instantiate(template);
    }

    /// <summary>Removes every recorded path from the cache, in order; the record itself stays.</summary>
    public virtual void ReleaseAll()
    {
        foreach (string path in loadedPaths)
            mgr.DelCache(path);
    }

    public void ClearLoadedPaths() => loadedPaths.Clear();

    /// <summary>Forgets the recorded paths; the loader can still be used afterwards.</summary>
    public void Dispose()
    {
        loadedPaths.Clear();
        GC.SuppressFinalize(this);
    }

    /// <summary>Where a lookup finds the path before loading: the asset cache.</summary>
    protected virtual bool TryFind(string path, out object? asset) => mgr.TryGetCache(path, out asset);

    /// <summary>Called after a synchronous load through the manager, before the path is recorded.</summary>
    protected virtual void OnSyncLoaded(string path, object? asset)
    {
    }

    private T? Loaded<T>(string path, T? asset)
        where T : class
    {
        OnSyncLoaded(path, asset);
        loadedPaths.Add(path);
        return asset;
    }

    private static T? As<T>(object? asset, AssetKind kind)
        where T : class => asset is T typed && AssetTypeTable.IsOfKind(asset, (int)kind) ? typed : null;
}
