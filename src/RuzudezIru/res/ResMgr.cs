using Engine.Hosting;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// The resource manager. It holds the table of permanent assets that the start-up lists hand it at every
/// application enable and the map of assets loaded by name; its bundle loading is not built yet, so asset
/// initialisation finishes at once. Main thread only.
/// </summary>
public sealed class ResMgr : BaseMgr<ResMgr>
{
    private readonly Dictionary<string, object?> loadedAssets = new();

    /// <summary>Asset path to kind; null until the start-up lists set it.</summary>
    public Dictionary<string, AssetKind>? PermanentAssets { get; private set; }

    public int LoadedAssetCount => loadedAssets.Count;

    /// <summary>Replaces the table; the caller hands over a new map.</summary>
    public void SetPermanentAssets(Dictionary<string, AssetKind> assets) => PermanentAssets = assets;

    /// <summary>Ends by dispatching <c>AppMsg.AssetsInitComplete</c>; at once in this build.</summary>
    public void InitAssets() => AppDispatcher.Instance.Dispatch(AppMsg.AssetsInitComplete, null);

    /// <summary>
    /// Fills the permanent-asset cache, then loads the permanent sounds, then dispatches
    /// <c>AppMsg.PermanentAssetsInitComplete</c>.
    /// </summary>
    public void InitPermanentAssets()
    {
        PermanentAssetCache.Instance.LoadAll();
        AudioMgr.Instance?.LoadPermanentSounds();
        AppDispatcher.Instance.Dispatch(AppMsg.PermanentAssetsInitComplete, null);
    }

    /// <summary>The asset cached under <paramref name="path"/>, loaded from the built-in resources on first request.</summary>
    public object? LoadAsset(string path)
    {
        if (loadedAssets.TryGetValue(path, out object? asset))
            return asset;
        asset = Engine.Assets.Resources.Load<object>(path);
        loadedAssets[path] = asset;
        return asset;
    }

    /// <summary>Nothing holds releasable bundles in this build.</summary>
    public void ReleaseAll()
    {
    }

    public void ClearAssetCache() => loadedAssets.Clear();

    /// <summary>
    /// With <paramref name="deepClean"/>, first clears the web caches and collects garbage (finalisers awaited);
    /// then drops the engine's hold on unused assets. The operation is done when returned; a routine waiting on it
    /// resumes next frame.
    /// </summary>
    public IAsyncOperation UnloadUnusedAssets(bool deepClean)
    {
        if (deepClean)
        {
            // the stand-in engine has no web request cookies and no download cache to clear
            CollectGarbage();
        }
        EngineHost.Current?.Resources.UnloadUnused();
        return DoneOperation.Instance;
    }

    /// <summary>Collects garbage and waits for pending finalisers.</summary>
    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    public override void Dispose()
    {
        loadedAssets.Clear();
        base.Dispose();
    }

    private sealed class DoneOperation : IAsyncOperation
    {
        public static readonly DoneOperation Instance = new();

        public bool IsDone => true;

        public float Progress => 1f;
    }
}
