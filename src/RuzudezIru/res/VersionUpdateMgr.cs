namespace OrvexCore;

/// <summary>Checks and downloads hot updates; registered with the global manager, its update is not built yet.</summary>
public sealed class VersionUpdateMgr : BaseMonoMgr<VersionUpdateMgr>
{
}
