/*
 * Answers asset requests from bundles by two routes that share the tables of AssetBundleMgr: open
 * bundles in loaded, queues in pendingLoads, dependency lists in dependencies. The Load methods go
 * through Start, which checks the name, then either delivers at once through SyncGetAsset or
 * queues a task for the OnGetAssetBundle routine. SyncLoad and its typed forms return
 * SyncGetAsset's result directly. Both routes add a count to the bundle's record when they serve a
 * request. SyncLoadSingleAB and SyncLoadAssetFormAB stay outside these tables.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Rendering;
using Engine.Scene;
using Engine.Text;

namespace OrvexCore;

/// <summary>
/// Loads assets out of asset bundles by bundle name and asset name, the bundle-mode twin of the resources loader.
/// A bundle opens together with every bundle it depends on, each counted in its record; requests for a bundle that
/// is still opening wait in its queue and are served in order. With <c>isSync</c> the callback runs before the call
/// returns. An unlisted bundle name calls back with null at once. Lives under "[Loader]"; main thread only.
/// </summary>
public sealed partial class AssetBundleLoader : SingletonMono<AssetBundleLoader>
{
    private const string tag = "[AssetBundleLoader]";

    /// <summary>Dependency bundles whose asynchronous open is running.</summary>
    private readonly List<string> loadingBundles = new();

    public override string? GroupName => SingletonRoots.LOADER;

    private static AssetBundleMgr mgr => AssetBundleMgr.Instance;

    /// <summary>
    /// A callback that takes an object already fits the request and goes in unwrapped; the typed
    /// ones pass through AssetRequests.Typed first.
    /// </summary>
    public void LoadObject(string abName, string assetName, Action<object?> callback, bool isSync) =>
        Start<object>(abName, assetName, AssetKind.Object, callback, isSync);

    public void LoadTemplate(string abName, string assetName, Action<SceneObject?> callback, bool isSync) =>
        Start<SceneObject>(abName, assetName, AssetKind.Template, AssetRequests.Typed(callback), isSync);

    /// <summary>
    /// Loads the same SceneObject type as LoadTemplate; only the kind in the request differs, so
    /// any instantiating happens on delivery and not here.
    /// </summary>
    public void LoadInstance(string abName, string assetName, Action<SceneObject?> callback, bool isSync) =>
        Start<SceneObject>(abName, assetName, AssetKind.Instance, AssetRequests.Typed(callback), isSync);

    public void LoadSprite(string abName, string assetName, Action<Sprite?> callback, bool isSync) =>
        Start<Sprite>(abName, assetName, AssetKind.Sprite, AssetRequests.Typed(callback), isSync);

    public void LoadTexture(string abName, string assetName, Action<Texture?> callback, bool isSync) =>
        Start<Texture>(abName, assetName, AssetKind.Texture, AssetRequests.Typed(callback), isSync);

    public void LoadAudioClip(string abName, string assetName, Action<SoundClip?> callback, bool isSync) =>
        Start<SoundClip>(abName, assetName, AssetKind.AudioClip, AssetRequests.Typed(callback), isSync);

    public void LoadTextAsset(string abName, string assetName, Action<TextAsset?> callback, bool isSync) =>
        Start<TextAsset>(abName, assetName, AssetKind.TextAsset, AssetRequests.Typed(callback), isSync);

    public void LoadMaterial(string abName, string assetName, Action<Material?> callback, bool isSync) =>
        Start<Material>(abName, assetName, AssetKind.Material, AssetRequests.Typed(callback), isSync);

    public void LoadShader(string abName, string assetName, Action<Shader?> callback, bool isSync) =>
        Start<Shader>(abName, assetName, AssetKind.Shader, AssetRequests.Typed(callback), isSync);

    public void LoadFont(string abName, string assetName, Action<FontDescriptor?> callback, bool isSync) =>
        Start<FontDescriptor>(abName, assetName, AssetKind.Font, AssetRequests.Typed(callback), isSync);

    public void LoadVideoClip(string abName, string assetName, Action<object?> callback, bool isSync) =>
        Start<object>(abName, assetName, AssetKind.VideoClip, callback, isSync);

    public void LoadAnimatorController(string abName, string assetName, Action<AnimatorController?> callback, bool isSync) =>
        Start<AnimatorController>(abName, assetName, AssetKind.AnimatorController, AssetRequests.Typed(callback), isSync);

    public void LoadDataObject(string abName, string assetName, Action<object?> callback, bool isSync) =>
        Start<object>(abName, assetName, AssetKind.DataObject, callback, isSync);

    /// <summary>The untyped load of any engine type; always delivered through the object callback.</summary>
    public void Load<T>(string abName, string assetName, Action<object?> callback, bool isSync)
        where T : class => Start<T>(abName, assetName, AssetKind.Generic, callback, isSync);

    /// <summary>
    /// The typed SyncLoad forms build no request, so no kind goes along: the type argument alone
    /// goes with the asset name, and null stands for any failure.
    /// </summary>
    public object? SyncLoadObject(string abName, string assetName) => SyncLoad<object>(abName, assetName);

    public SceneObject? SyncLoadTemplate(string abName, string assetName) => SyncLoad<SceneObject>(abName, assetName);

    public Sprite? SyncLoadSprite(string abName, string assetName) => SyncLoad<Sprite>(abName, assetName);

    public Texture? SyncLoadTexture(string abName, string assetName) => SyncLoad<Texture>(abName, assetName);

    public SoundClip? SyncLoadAudioClip(string abName, string assetName) => SyncLoad<SoundClip>(abName, assetName);

    public TextAsset? SyncLoadTextAsset(string abName, string assetName) => SyncLoad<TextAsset>(abName, assetName);

    public Material? SyncLoadMaterial(string abName, string assetName) => SyncLoad<Material>(abName, assetName);

    public Shader? SyncLoadShader(string abName, string assetName) => SyncLoad<Shader>(abName, assetName);

    public FontDescriptor? SyncLoadFont(string abName, string assetName) => SyncLoad<FontDescriptor>(abName, assetName);

    public object? SyncLoadVideoClip(string abName, string assetName) => SyncLoad<object>(abName, assetName);

    public AnimatorController? SyncLoadAnimatorController(string abName, string assetName) => SyncLoad<AnimatorController>(abName, assetName);

    public object? SyncLoadDataObject(string abName, string assetName) => SyncLoad<object>(abName, assetName);

    /// <summary>Checks the name, opens the bundle and its dependencies when closed, and counts the asset handed out.</summary>
    public T? SyncLoad<T>(string abName, string assetName)
        where T : class
    {
        // An unlisted name stops here, before any bundle is opened; from here on the checked name
        // is the key into the tables.
        string? name = mgr.CheckABPakName(abName);
        return name == null ? null : SyncGetAsset<T>(name, assetName);
    }

    /// <summary>Opens the bundle file of that name at once; no record, no dependencies, no name check. Null (logged) when it cannot.</summary>
    public static AssetBundle? SyncLoadSingleAB(string path) => AssetBundle.LoadFromFile(path);

    /// <summary>Opens the bundle file and loads one asset from it; the bundle stays open, untracked.</summary>
    public static T? SyncLoadAssetFormAB<T>(string abName, string assetName)
        where T : class
    {
        AssetBundle? bundle = SyncLoadSingleAB(mgr.GetABPath(abName));
        return bundle == null ? null : SyncLoadAssetFormAB<T>(bundle, assetName);
    }

    /// <summary>
    /// Loads from a bundle the caller holds. No count is added, so unloading it is up to the
    /// caller.
    /// </summary>
    public static T? SyncLoadAssetFormAB<T>(AssetBundle bundle, string assetName)
        where T : class
    {
        T? asset = bundle.LoadAsset<T>(assetName);
        NullCheck(asset, bundle.Name, assetName);
        return asset;
    }

    /// <summary>
    /// Common entry of the callback loads. The request keeps the name as given, while the task
    /// carries the checked name that the tables use.
    /// </summary>
    private void Start<T>(string abName, string assetName, AssetKind kind, Action<object?> callback, bool isSync)
        where T : class
    {
        var task = new AssetBundleLoadTask(AssetRequests.New(abName, kind, isSync, callback), typeof(T))
        {
            abName = mgr.CheckABPakName(abName),
            assetName = assetName,
        };
        if (task.abName == null)
        {
            task.Deliver(null);
            return;
        }
        // A synchronous request does not join the queue, even while a routine is opening the same
        // bundle. It opens the bundle itself, and LoadBundleAsync later finds that record and
        // unloads its own copy.
        if (isSync)
        {
            task.Deliver(SyncGetAsset<T>(task.abName, assetName));
            return;
        }
        // A queue under this name means its routine has yet to finish and will reach the added
        // task, so no second routine is started.
        if (mgr.pendingLoads.TryGetValue(task.abName, out List<AssetBundleLoadTask>? queue))
        {
            queue.Add(task);
            return;
        }
        // The queue has to be in the table before the routine starts, since OnGetAssetBundle looks
        // it up there and only logs an error without it. A bundle that is already open takes this
        // route too.
        mgr.pendingLoads[task.abName] = [task];
        StartRoutine(OnGetAssetBundle(task.abName));
    }

    /// <summary>
    /// Counts differ by level: three assets taken from a newly opened bundle X add three counts to
    /// X but only one to each dependency, because dependencies are counted while X opens and not
    /// per asset.
    /// </summary>
    private T? SyncGetAsset<T>(string name, string assetName)
        where T : class
    {
        LoadedAssetBundle? record = mgr.GetLoadedAB(name);
        if (record == null)
        {
            SyncLoadBundle(name);
            record = mgr.GetLoadedAB(name);
        }
        if (record?.assetBundle == null)
        {
            LogUtil.LogError(tag + "SyncGetAssetBundle Error: " + name);
            return null;
        }
        T? asset = record.assetBundle.LoadAsset<T>(assetName);
        NullCheck(asset, name, assetName);
        record.Retain();
        return asset;
    }

    // a bundle that cannot open releases the dependencies it counted and leaves no record
    private void SyncLoadBundle(string name)
    {
        IReadOnlyList<string> deps = mgr.GetAllDependencies(name);
        if (deps.Count > 0)
        {
            mgr.dependencies[name] = deps;
            // Works depth first. For X with A and B, which have no dependencies themselves, the
            // files open in the order A, B, X, with one count each on A and B; if X then fails to
            // open, DropDependencies takes both counts back.
            foreach (string dep in deps)
            {
                if (!mgr.loaded.ContainsKey(dep))
                    SyncLoadBundle(dep);
                mgr.loaded.GetValueOrDefault(dep)?.Retain();
            }
        }
        // The name may have a record by now; opening the file again would overwrite that record
        // and its counts.
        if (mgr.loaded.ContainsKey(name))
            return;
        AssetBundle? bundle = AssetBundle.LoadFromFile(mgr.GetABPath(name));
        if (bundle == null)
        {
            DropDependencies(name);
            return;
        }
        mgr.loaded[name] = new LoadedAssetBundle(name, bundle, mgr.IsPermanent(name));
    }

    private static void DropDependencies(string name)
    {
        // Taking the entry out first makes a second call do nothing, so the counts are given back
        // once. A dependency without a record is passed over.
        if (!mgr.dependencies.Remove(name, out IReadOnlyList<string>? deps))
            return;
        foreach (string dep in deps)
        {
            if (mgr.loaded.TryGetValue(dep, out LoadedAssetBundle? record))
            {
                record.Release();
                mgr.UnloadIfReleasable(dep, false);
            }
        }
    }

    /// <summary>
    /// Only logs; callers go on and hand out the null. For asset Block in shared/staticshared the
    /// text ends in shared/staticshared-&gt;Block.
    /// </summary>
    private static void NullCheck(object? asset, string abName, string assetName)
    {
        if (asset == null)
            LogUtil.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, tag + "Loaded Asset Is Null:{0}->{1}", abName, assetName));
    }
}
