namespace OrvexCore;

/// <summary>The channel manager; registered with the global manager, its events are not built yet.</summary>
public sealed class ChannelMgr : BaseMgr<ChannelMgr>
{
}
