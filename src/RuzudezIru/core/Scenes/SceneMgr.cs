namespace OrvexCore;

/// <summary>Keeps the logical scenes; registered with the global manager, its scenes are not built yet.</summary>
public sealed class SceneMgr : BaseMgr<SceneMgr>
{
}
