namespace OrvexCore;

/// <summary>
/// The asset-bundle manager; registered with the global manager, its loading is not built yet. It holds the names
/// of the shared bundles.
/// </summary>
public sealed class AssetBundleMgr : BaseMgr<AssetBundleMgr>
{
    private readonly List<string> sharedBundles = new();

    public IReadOnlyList<string> SharedBundles => sharedBundles;

    /// <summary>Appends the name; a name added twice is held twice.</summary>
    public void AddSharedBundle(string bundleName) => sharedBundles.Add(bundleName);
}
