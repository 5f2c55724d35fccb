namespace OrvexCore;

/// <summary>Keeps the world-space UI root; registered with the global manager, its root is not built yet.</summary>
public sealed class WorldSpaceMgr : BaseMonoMgr<WorldSpaceMgr>
{
}
