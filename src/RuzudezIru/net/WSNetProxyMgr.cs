namespace OrvexCore;

/// <summary>The websocket proxy manager; registered with the global manager, its proxy is not built yet.</summary>
public sealed class WSNetProxyMgr : BaseMgr<WSNetProxyMgr>
{
}
