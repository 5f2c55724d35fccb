using Engine.Assets;

namespace OrvexCore;

/// <summary>
/// The bookkeeper of asset bundles: the build's manifest (bundle names and dependencies), the permanent bundles
/// (the shared ones, never unloaded by counting), the reference-counted records of open bundles and the load
/// tasks waiting for them. The bundle loader opens bundles and fills these maps; this manager checks names, answers
/// paths and dependencies, and unloads. Nothing calls <see cref="InitAssetBundle"/> while assets come from the
/// packaged resources.
/// </summary>
public sealed class AssetBundleMgr : BaseMgr<AssetBundleMgr>
{
    private const string tag = "[AssetBundleMgr]";

    private readonly List<string> sharedBundles = new();
    private readonly List<string> bundleNames = new();
    private readonly List<LoadedAssetBundle> scratch = new();

    /// <summary>The permanent bundles, in the order they were added (a name added twice is held twice).</summary>
    public IReadOnlyList<string> SharedBundles => sharedBundles;

    public string? root { get; private set; }

    public BundleManifest? manifest { get; private set; }

    public IReadOnlyList<string> BundleNames => bundleNames;

    /// <summary>Bundle name to the bundles it depends on, for bundles whose dependencies are held.</summary>
    public Dictionary<string, IReadOnlyList<string>> dependencies { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, LoadedAssetBundle> loaded { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, List<AssetBundleLoadTask>> pendingLoads { get; } = new(StringComparer.Ordinal);

    /// <summary>Marks a bundle permanent; the list is read when a bundle's record is made.</summary>
    public void AddSharedBundle(string bundleName) => sharedBundles.Add(bundleName);

    public bool IsPermanent(string name) => sharedBundles.Contains(name);

    /// <summary>Reads the manifest from the bundle named after the platform in the local bundle folder, then <paramref name="onDone"/>.</summary>
    public void InitAssetBundle(Action? onDone)
    {
        LogUtil.Log(tag + "Init AssetBundle");
        root = BundlePaths.LocalBundleDir();
        LoadManifest();
        onDone?.Invoke();
    }

    /// <summary>The lower-case name when the manifest lists it; else an error line and null.</summary>
    public string? CheckABPakName(string name)
    {
        string lower = name.ToLowerInvariant();
        if (bundleNames.Contains(lower))
            return lower;
        LogUtil.LogError(tag + "GetCheckABPakName Error:" + lower);
        return null;
    }

    /// <summary>The record when the bundle and every bundle it depends on are open; else null.</summary>
    public LoadedAssetBundle? GetLoadedAB(string name)
    {
        if (!loaded.TryGetValue(name, out LoadedAssetBundle? record))
            return null;
        if (dependencies.TryGetValue(name, out IReadOnlyList<string>? deps))
        {
            foreach (string dep in deps)
            {
                if (!loaded.ContainsKey(dep))
                    return null;
            }
        }
        return record;
    }

    public string GetABPath(string name) => root + name;

    public IReadOnlyList<string> GetAllDependencies(string name) => manifest?.GetAllDependencies(name) ?? [];

    /// <summary>Lowers the bundle's count; unloads it when nothing holds it and no task waits for it.</summary>
    public void UnloadAB(string name, bool unloadAllLoadedObjects)
    {
        string? checkedName = CheckABPakName(name);
        if (checkedName != null)
            Release(checkedName, unloadAllLoadedObjects);
    }

    public List<LoadedAssetBundle> GetAllLoaded() => [.. loaded.Values];

    /// <summary>Unloads a record that may go now: releasable, and no task waits for it (checked when a queue drains).</summary>
    public void UnloadIfReleasable(string name, bool unloadAllLoadedObjects)
    {
        if (loaded.TryGetValue(name, out LoadedAssetBundle? record) && record.IsReleasable() && !pendingLoads.ContainsKey(name))
            Unload(record, unloadAllLoadedObjects);
    }

    public void UnloadAllLoadedAB()
    {
        scratch.AddRange(loaded.Values);
        foreach (LoadedAssetBundle record in scratch)
        {
            if (loaded.TryGetValue(record.abName, out LoadedAssetBundle? held) && held == record)
                Unload(record, true);
        }
        scratch.Clear();
        LogUtil.Log(tag + "UnloadAllLoadedAB");
    }

    /// <summary>Every asset the open bundles made so far.</summary>
    public void GetLoadedObjects(List<object> results)
    {
        foreach (LoadedAssetBundle record in loaded.Values)
            record.assetBundle?.GetLoaded(results);
    }

    public override void Dispose()
    {
        base.Dispose();
        UnloadAllLoadedAB();
        bundleNames.Clear();
        dependencies.Clear();
        loaded.Clear();
        pendingLoads.Clear();
        sharedBundles.Clear();
        scratch.Clear();
        manifest = null;
        root = null;
    }

    private void LoadManifest()
    {
        string? platform = PlatformName.CurrentPlatformName;
        AssetBundle? bundle = platform == null ? null : AssetBundleLoader.SyncLoadSingleAB(GetABPath(platform));
        TextAsset? text = bundle?.LoadAsset<TextAsset>(BundleManifest.ASSET_NAME);
        manifest = text == null ? null : BundleManifest.Parse(text.Text);
        bundle?.Unload(true);
        bundleNames.Clear();
        if (manifest == null)
        {
            LogUtil.LogError(tag + "No bundle manifest in " + GetABPath(platform ?? ""));
            return;
        }
        bundleNames.AddRange(manifest.GetAllAssetBundles());
    }

    private void Release(string name, bool unloadAllLoadedObjects)
    {
        LoadedAssetBundle? record = GetLoadedAB(name);
        if (record == null)
            return;
        record.Release();
        UnloadIfReleasable(name, unloadAllLoadedObjects);
    }

    private void Unload(LoadedAssetBundle record, bool unloadAllLoadedObjects)
    {
        record.Unload(unloadAllLoadedObjects);
        loaded.Remove(record.abName);
        if (dependencies.Remove(record.abName, out IReadOnlyList<string>? deps))
        {
            foreach (string dep in deps)
                Release(dep, unloadAllLoadedObjects);
        }
    }
}
