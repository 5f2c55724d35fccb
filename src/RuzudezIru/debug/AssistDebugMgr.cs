namespace OrvexCore;

/// <summary>The debug assistant; registered with the global manager, its console and profiler are not built yet.</summary>
public sealed class AssistDebugMgr : BaseMonoMgr<AssistDebugMgr>
{
}
