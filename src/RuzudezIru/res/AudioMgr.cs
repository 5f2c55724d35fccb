namespace OrvexCore;

/// <summary>Plays music and sounds; registered with the global manager, its sources are not built yet.</summary>
public sealed class AudioMgr : BaseMonoMgr<AudioMgr>
{
}
