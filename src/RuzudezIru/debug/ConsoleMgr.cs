namespace OrvexCore;

/// <summary>The log and crash file writer; registered with the global manager, its files are not built yet.</summary>
public sealed class ConsoleMgr : BaseMgr<ConsoleMgr>
{
}
