namespace OrvexCore;

/// <summary>
/// The red-dot tree's singleton: nodes by message id and the change listeners of each id. Main thread only.
/// </summary>
public sealed class RedDotDispatcher : BaseSingleton<RedDotDispatcher>
{
    private Dictionary<uint, RedDotNode> nodes = new();
    private Dictionary<uint, List<Action<RedDotNode>>> listeners = new();

    /// <summary>The node of the id, made (not red) when there is none.</summary>
    public RedDotNode GetNode(uint msgId)
    {
        if (!nodes.TryGetValue(msgId, out RedDotNode? node))
        {
            node = new RedDotNode(msgId, false);
            nodes.Add(msgId, node);
        }
        return node;
    }

    /// <summary>Appends a change listener of the id; there is no removal of single listeners.</summary>
    public void AddListener(uint msgId, Action<RedDotNode> callback) => ListenerTiers.Add(listeners, msgId, callback);

    /// <summary>Tells the listeners of the node's id; a lone listener's failure reaches the caller, others are logged.</summary>
    public void Notify(RedDotNode node) => ListenerTiers.Dispatch(listeners, node.msgId, node);

    /// <summary>Notifies the id's node when one exists.</summary>
    public void Notify(uint msgId)
    {
        if (nodes.TryGetValue(msgId, out RedDotNode? node))
            Notify(node);
    }

    /// <summary>Empties the listener table; nodes and their states stay.</summary>
    public void ClearListeners() => listeners.Clear();

    public override void Dispose()
    {
        base.Dispose();
        nodes.Clear();
        listeners.Clear();
        nodes = null!;
        listeners = null!;
    }
}
