namespace OrvexCore;

/// <summary>The configuration manager; registered with the global manager, its tables are not built yet.</summary>
public sealed class ConfigMgr : BaseMgr<ConfigMgr>
{
}
