namespace OrvexCore;

/// <summary>Keeps the permanent assets once loaded; registered with the global manager, its loading is not built yet.</summary>
public sealed class PermanentAssetCache : BaseMgr<PermanentAssetCache>
{
}
