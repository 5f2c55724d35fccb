namespace OrvexCore;

/// <summary>
/// The red-dot tree's singleton: nodes by message id and the change listeners of each id. The ids of red nodes are
/// saved under "RedDotDispatcher_beforeRedDotRecords" and restored, without notices, when it is made. Main thread only.
/// </summary>
public sealed class RedDotDispatcher : BaseSingleton<RedDotDispatcher>
{
    public const string RECORDS_KEY = "RedDotDispatcher_beforeRedDotRecords";

    private List<uint> redRecords = new();
    private Dictionary<uint, RedDotNode> nodes = new();
    private Dictionary<uint, List<Action<RedDotNode>>> listeners = new();

    public RedDotDispatcher()
    {
        // saved states are read from a running host only
        if (Engine.Hosting.EngineHost.Current is { HasQuit: false })
            Load();
    }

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

    /// <summary>Tells the listeners of the node's id; a listener's failure is logged and the others still run.</summary>
    public void Notify(RedDotNode node) => ListenerTiers.Dispatch(listeners, node.msgId, node);

    /// <summary>Notifies the id's node when one exists.</summary>
    public void Notify(uint msgId)
    {
        if (nodes.TryGetValue(msgId, out RedDotNode? node))
            Notify(node);
    }

    /// <summary>Empties the listener table; nodes and their states stay.</summary>
    public void ClearListeners() => listeners.Clear();

    /// <summary>Writes the ids of every red node; runs when a change reaches a node without parent.</summary>
    public void Save()
    {
        redRecords.Clear();
        foreach (KeyValuePair<uint, RedDotNode> pair in nodes)
        {
            if (pair.Value.isRed)
                redRecords.Add(pair.Key);
        }
        PrefsUtil.WriteObject(RECORDS_KEY, redRecords);
    }

    public override void Dispose()
    {
        base.Dispose();
        redRecords.Clear();
        nodes.Clear();
        listeners.Clear();
        redRecords = null!;
        nodes = null!;
        listeners = null!;
    }

    private void Load()
    {
        if (!PrefsUtil.HasKey(RECORDS_KEY))
            return;
        List<uint>? saved = PrefsUtil.ReadObject<List<uint>>(RECORDS_KEY);
        if (saved == null)
            return;
        for (int i = 0; i < saved.Count; i++)
        {
            if (nodes.TryGetValue(saved[i], out RedDotNode? node))
                node.isRed = true;
            else
                nodes.Add(saved[i], new RedDotNode(saved[i], true));
        }
    }
}
