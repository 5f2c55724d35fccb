namespace OrvexCore;

/// <summary>Runs scene switches across frames; registered with the global manager, its routines are not built yet.</summary>
public sealed class SceneSwitchMgr : BaseMonoMgr<SceneSwitchMgr>
{
}
