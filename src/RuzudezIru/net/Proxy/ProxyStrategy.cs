namespace OrvexCore;

/// <summary>One connection attempt of <see cref="WSNetProxyMgr"/> over its candidates. Main thread.</summary>
internal abstract class ProxyStrategy
{
    protected readonly WSNetProxyMgr manager;
    protected readonly ProxyCandidate[] entries;
    protected readonly List<WSProxyConnection> candidates = new();
    protected bool stopped;

    protected ProxyStrategy(WSNetProxyMgr manager, ProxyCandidate[] entries)
    {
        this.manager = manager;
        this.entries = entries;
    }

    /// <summary>The candidates made so far, in the order they were made.</summary>
    public IReadOnlyList<WSProxyConnection> Candidates => candidates;

    public abstract void Start();

    /// <summary>Nothing more is reported; a candidate that opens late is closed.</summary>
    public void Stop() => stopped = true;

    /// <summary>A candidate's socket opened.</summary>
    public abstract void OnOpen(WSConnection connection);

    /// <summary>A candidate failed before opening.</summary>
    public virtual void OnError(WSConnection connection, string error)
    {
        if (WSNetMgr.IsLogEnabled)
            LogUtil.LogWarning("[WSNetProxyMgr]OnError: 连接异常" + connection.url + "," + error);
        connection.ClearCallbacks();
    }

    /// <summary>A candidate was closed before opening.</summary>
    public virtual void OnClose(WSConnection connection, ushort code, string reason)
    {
        if (WSNetMgr.IsLogEnabled)
            LogUtil.LogWarning("[WSNetProxyMgr]OnClose: 连接关闭" + connection.url + "," + code + "," + reason);
        connection.ClearCallbacks();
    }

    /// <summary>Makes the candidate for <paramref name="position"/> of the entries, not opened yet.</summary>
    protected WSProxyConnection Make(int position)
    {
        WSProxyConnection connection = manager.MakeCandidate(this, position, entries[position].url);
        candidates.Add(connection);
        return connection;
    }
}
