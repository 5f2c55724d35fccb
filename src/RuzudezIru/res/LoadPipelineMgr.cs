namespace OrvexCore;

/// <summary>Preloads asset groups; registered with the global manager, its pipeline is not built yet.</summary>
public sealed class LoadPipelineMgr : BaseMgr<LoadPipelineMgr>
{
}
