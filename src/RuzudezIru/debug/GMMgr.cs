namespace OrvexCore;

/// <summary>The GM command registry; registered with the global manager, its commands are not built yet.</summary>
public sealed class GMMgr : BaseMgr<GMMgr>
{
}
