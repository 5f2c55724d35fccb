namespace OrvexCore;

/// <summary>Sets the cameras up; registered with the global manager, its cameras are not built yet.</summary>
public sealed class CameraMgr : BaseMgr<CameraMgr>
{
}
