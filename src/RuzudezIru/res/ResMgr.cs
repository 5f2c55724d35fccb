using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The resource manager: routes every typed load to the resources-folder loader, keeps the asset cache and the
/// dynamic cache (both keyed by asset path; a cached null counts as cached), the table of permanent assets and the
/// shared permanent loader. Typed loads with <c>isSync</c> call back before they return, others in a later frame.
/// Main thread only.
/// </summary>
public sealed partial class ResMgr : BaseMgr<ResMgr>
{
    private const string tag = "[ResMgr]";

    private Dictionary<string, object?> assetCache = new(StringComparer.Ordinal);
    private Dictionary<string, object?> dynamicCache = new(StringComparer.Ordinal);
    private AssetLoader? permanentLoader;
    private EngineHost? lowMemoryHost;

    /// <summary>Answers the running host's low-memory report with <see cref="OnLowMemory"/>, registered once however often it runs.</summary>
    public override void Init()
    {
        base.Init();
        StopLowMemoryWatch();
        lowMemoryHost = EngineHost.Current;
        if (lowMemoryHost != null)
            lowMemoryHost.LowMemory += OnLowMemory;
    }

    /// <summary>Asset path to kind, the assets loaded once at start-up and kept for the run; null until the start-up lists set it.</summary>
    public Dictionary<string, AssetKind>? PermanentAssets { get; private set; }

    /// <summary>Replaces the table; the caller hands over a new map.</summary>
    public void SetPermanentAssets(Dictionary<string, AssetKind> assets) => PermanentAssets = assets;

    public Dictionary<string, AssetKind>? GetPermanentAssets() => PermanentAssets;

    /// <summary>The process-wide loader of permanent assets, made on the first call and dropped by <see cref="Dispose"/>.</summary>
    public AssetLoader GetPermanentLoader() => permanentLoader ??= new AssetLoader();

    /// <summary>Sends <see cref="AppMsg.AssetsInitComplete"/> at once: packaged resources need no set-up.</summary>
    public void InitAssets() => AppDispatcher.Instance.Dispatch(AppMsg.AssetsInitComplete, null);

    /// <summary>
    /// Loads the permanent assets through the preload pipeline; once all have arrived the permanent asset cache
    /// takes its shaders, materials and fonts, then the audio manager its clips, then
    /// <see cref="AppMsg.PermanentAssetsInitComplete"/> is sent. An empty or missing table completes at once.
    /// </summary>
    public void InitPermanentAssets() =>
        LoadPipelineMgr.Instance.LoadPermanentAssets(PermanentAssets, OnPermanentAssetsLoaded);

    private static void OnPermanentAssetsLoaded()
    {
        PermanentAssetCache.Instance.LoadAll();
        AudioMgr.Instance?.InitPermanentAudioClip();
        AppDispatcher.Instance.Dispatch(AppMsg.PermanentAssetsInitComplete, null);
    }

    public void LoadObject(string path, Action<object?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadObject(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadTemplate(string path, Action<SceneObject?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadTemplate(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadInstance(string path, Action<SceneObject?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadInstance(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadSprite(string path, Action<Sprite?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadSprite(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadTexture(string path, Action<Texture?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadTexture(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadAudioClip(string path, Action<SoundClip?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadAudioClip(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadTextAsset(string path, Action<TextAsset?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadTextAsset(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadMaterial(string path, Action<Material?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadMaterial(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadShader(string path, Action<Shader?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadShader(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadFont(string path, Action<FontDescriptor?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadFont(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadVideoClip(string path, Action<object?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadVideoClip(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadAnimatorController(string path, Action<AnimatorController?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadAnimatorController(path, callback, isSync);
        else
            callback(null);
    }

    public void LoadDataObject(string path, Action<object?> callback, bool isSync)
    {
        if (Loader() is { } loader)
            loader.LoadDataObject(path, callback, isSync);
        else
            callback(null);
    }

    public object? SyncLoadObject(string path) => Loader()?.SyncLoadObject(path);

    public SceneObject? SyncLoadTemplate(string path) => Loader()?.SyncLoadTemplate(path);

    public Sprite? SyncLoadSprite(string path) => Loader()?.SyncLoadSprite(path);

    public Texture? SyncLoadTexture(string path) => Loader()?.SyncLoadTexture(path);

    public SoundClip? SyncLoadAudioClip(string path) => Loader()?.SyncLoadAudioClip(path);

    public TextAsset? SyncLoadTextAsset(string path) => Loader()?.SyncLoadTextAsset(path);

    public Material? SyncLoadMaterial(string path) => Loader()?.SyncLoadMaterial(path);

    public Shader? SyncLoadShader(string path) => Loader()?.SyncLoadShader(path);

    public FontDescriptor? SyncLoadFont(string path) => Loader()?.SyncLoadFont(path);

    public object? SyncLoadVideoClip(string path) => Loader()?.SyncLoadVideoClip(path);

    public AnimatorController? SyncLoadAnimatorController(string path) => Loader()?.SyncLoadAnimatorController(path);

    public object? SyncLoadDataObject(string path) => Loader()?.SyncLoadDataObject(path);

    /// <summary>The untyped load of any engine type; the callback gets it as an object.</summary>
    public void Load<T>(string path, Action<object?> callback, bool isSync)
        where T : class
    {
        if (Loader() is { } loader)
            loader.Load<T>(path, callback, isSync);
        else
            callback(null);
    }

    /// <summary>A new instance of the template; null when it is missing.</summary>
    public SceneObject? SyncLoadInstance(string path)
    {
        SceneObject? template = SyncLoadTemplate(path);
        return template == null ? null : SceneObject.Instantiate(template);
    }

    public T? SyncLoad<T>(string path)
        where T : class => Loader()?.SyncLoad<T>(path);

    /// <summary>Does nothing: packaged resources are not released one by one.</summary>
    public void ReleaseAsset(string path)
    {
    }

    /// <summary>Does nothing: packaged resources hold no releasable bundles.</summary>
    public void ReleaseAll()
    {
    }

    /// <summary>
    /// The asset at the path as any engine object, from the dynamic cache, loaded synchronously into it on the first
    /// request (a missing asset is cached as null).
    /// </summary>
    public object? LoadAsset(string path)
    {
        if (dynamicCache.TryGetValue(path, out object? asset))
            return asset;
        asset = SyncLoadObject(path);
        dynamicCache[path] = asset;
        return asset;
    }

    /// <summary>Entries of the dynamic cache, which the scene switch empties.</summary>
    public int LoadedAssetCount => dynamicCache.Count;

    /// <summary>Does nothing: no bundle belongs to a scene while resources are packaged.</summary>
    public void OnSceneSwitch()
    {
    }

    /// <summary>
    /// Drops the engine's hold on assets nothing else references; with <paramref name="deepClean"/> also runs a full
    /// garbage collection and waits for finalisers first. The returned wait is already done.
    /// </summary>
    public IAsyncOperation UnloadUnusedAssets(bool deepClean)
    {
        if (deepClean)
            CollectGarbage();
        EngineHost.Current?.Resources.UnloadUnused();
        return CompletedOperation.Instance;
    }

    /// <summary>The answer to the phone's low-memory notice: frees unreferenced assets and collects garbage.</summary>
    public void OnLowMemory()
    {
        LogUtil.LogWarning(tag + "Low memory: freeing unreferenced assets");
        EngineHost.Current?.Resources.UnloadUnused();
        CollectGarbage();
    }

    /// <summary><paramref name="bundleName"/> by the bundle naming rule; <paramref name="assetName"/> the text after the last "/".</summary>
    public static void SplitPath(string path, out string bundleName, out string assetName)
    {
        bundleName = ResPathUtil.GetBundleName(path);
        int slash = path.LastIndexOf('/');
        assetName = slash < 0 ? path : path[(slash + 1)..];
    }

    public override void Dispose()
    {
        base.Dispose();
        StopLowMemoryWatch();
        permanentLoader?.Dispose();
        permanentLoader = null;
        assetCache.Clear();
        dynamicCache.Clear();
        assetCache = new Dictionary<string, object?>(StringComparer.Ordinal);
        dynamicCache = new Dictionary<string, object?>(StringComparer.Ordinal);
    }

    private void StopLowMemoryWatch()
    {
        if (lowMemoryHost != null)
            lowMemoryHost.LowMemory -= OnLowMemory;
        lowMemoryHost = null;
    }

    private static ResourcesLoader? Loader()
    {
        ResourcesLoader? loader = ResourcesLoader.Instance;
        if (loader == null)
            LogUtil.LogError(tag + "No resources loader: the application is quitting");
        return loader;
    }

    /// <summary>A full garbage collection that waits for pending finalisers.</summary>
    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
