namespace OrvexCore;

/// <summary>The app version information; registered with the global manager, its copy of the app information is not built yet.</summary>
public sealed class AppVersionInfo : BaseMgr<AppVersionInfo>
{
}
