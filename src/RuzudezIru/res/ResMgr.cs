namespace OrvexCore;

/// <summary>
/// The resource manager; registered with the global manager, its loading is not built yet. It holds the table of
/// permanent assets that the start-up lists hand it at every application enable.
/// </summary>
public sealed class ResMgr : BaseMgr<ResMgr>
{
    /// <summary>Asset path to kind; null until the start-up lists set it.</summary>
    public Dictionary<string, AssetKind>? PermanentAssets { get; private set; }

    /// <summary>Replaces the table; the caller hands over a new map.</summary>
    public void SetPermanentAssets(Dictionary<string, AssetKind> assets) => PermanentAssets = assets;
}
