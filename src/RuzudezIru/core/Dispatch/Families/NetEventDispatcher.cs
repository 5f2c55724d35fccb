namespace OrvexCore;

/// <summary>Network event names such as "heartbeat" and "HeartBeat_Success". Not emptied by the dispatcher reset.</summary>
public sealed class NetEventDispatcher : TieredDispatcher<NetEventDispatcher, string, object?>
{
    private NetEventDispatcher()
    {
    }
}
