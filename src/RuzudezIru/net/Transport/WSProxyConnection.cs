namespace OrvexCore;

/// <summary>A candidate connection of the URL race: its place in the candidate list and the handlers told when it is closed.</summary>
public class WSProxyConnection : WSConnection
{
    private Action<WSProxyConnection>[] closing = [];

    public WSProxyConnection(int idx, string url, IReadOnlyDictionary<string, string>? headers = null, WSConnectionSettings? settings = null)
        : base(url, headers, settings)
    {
        this.idx = idx;
        Url = url;
    }

    /// <summary>Position of its URL in the candidate list.</summary>
    public readonly int idx;

    /// <summary>The URL it was made for.</summary>
    public string Url { get; set; }

    /// <summary>Adds a handler run by <see cref="CloseAndNotify"/>; safe from any thread.</summary>
    public void AddClosing(Action<WSProxyConnection> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        while (true)
        {
            Action<WSProxyConnection>[] current = Volatile.Read(ref closing);
            Action<WSProxyConnection>[] next = [.. current, handler];
            if (Interlocked.CompareExchange(ref closing, next, current) == current)
                return;
        }
    }

    /// <summary>Runs the closing handlers once, in adding order, empties the list, then closes.</summary>
    public void CloseAndNotify()
    {
        Action<WSProxyConnection>[] handlers = Interlocked.Exchange(ref closing, []);
        foreach (Action<WSProxyConnection> handler in handlers)
        {
            try
            {
                handler(this);
            }
            catch (Exception e)
            {
                LogUtil.LogError("[WSProxyConnection]CloseAndNotify Exception: " + e);
            }
        }
        Close();
    }
}
