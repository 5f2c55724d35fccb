using System.Collections.Concurrent;
using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// The single owner of the game's server connection: the candidate addresses, the connection state
/// (<see cref="State"/>, every assignment raised as <c>AppMsg.NetStateChanged</c>), the send and receive registries,
/// sending by registered name, turning server JSON into message objects, and closing. Main thread, except where a
/// member says otherwise; the connection's callbacks reach it on the main thread.
/// </summary>
public sealed partial class WSNetMgr : BaseMgr<WSNetMgr>
{
    private const int max_messages_per_frame = 10;

    private readonly List<string> quietSendNames = new();
    private readonly List<string> quietReceiveNames = new();
    private readonly Dictionary<string, Type> sendTypes = new(StringComparer.Ordinal);

    // filled on the main thread at start-up, read on the socket thread
    private readonly ConcurrentDictionary<string, Type> receiveTypes = new(StringComparer.Ordinal);

    private readonly Action<object?> onNetLost;
    private string[]? urls;
    private bool allSecure;
    private WSProxyConnection? connection;
    private Action? onConnected;
    private bool listeningNetLost;

    public WSNetMgr() => onNetLost = OnNetLost;

    /// <summary>True in the editor or when the current platform channel is a debug one. Gates the ordinary network log lines.</summary>
    public static bool IsLogEnabled => (EngineHost.Current?.Platform.IsEditor ?? false) || (Channel.Current?.debug ?? false);

    /// <summary>A connection attempt is running: from <see cref="Connect"/> until the racing manager's verdict.</summary>
    public bool isConnecting { get; private set; }

    /// <summary>A candidate won and was not closed since; the protocol session may still be handshaking.</summary>
    public bool isConnected { get; private set; }

    /// <summary>Set by the first <see cref="Connect"/> and never cleared: from then on a lost network closes the connection.</summary>
    public bool connectRequested { get; private set; }

    public NetState State { get; private set; }

    /// <summary>The first candidate address until a connection wins, then the winner's; empty before the list is built.</summary>
    public string CurrentUrl { get; private set; } = "";

    /// <summary>The candidate addresses, built by the first <see cref="Connect"/>; null before it.</summary>
    public IReadOnlyList<string>? Urls => urls;

    /// <summary>Connected and the protocol session works: requests and notifications can go out.</summary>
    public bool IsSessionWorking => isConnected && connection != null && connection.Protocol.state == Protocol.STATE_WORKING;

    /// <summary>Names of messages whose sending is not logged.</summary>
    public IReadOnlyList<string> QuietSendNames => quietSendNames;

    /// <summary>Names of messages whose receipt is not logged; handed to the dispatcher when the manager starts.</summary>
    public IReadOnlyList<string> QuietReceiveNames => quietReceiveNames;

    internal int SendCount => sendTypes.Count;

    internal int ReceiveCount => receiveTypes.Count;

    /// <summary>Subscribes to the platform channel's network-lost message and sets up the server-message dispatcher.</summary>
    public override void Init()
    {
        base.Init();
        ChannelDispatcher? channel = ChannelDispatcher.Instance;
        if (channel != null && !listeningNetLost)
        {
            channel.AddPriorityListener(ChannelRawMsg.NetDisconnected, onNetLost);
            listeningNetLost = true;
        }
        WSNetDispatcher.Instance?.Init(max_messages_per_frame, quietReceiveNames);
    }

    /// <summary>Unsubscribes and closes the connection without reports: a manager made after this starts from nothing.</summary>
    public override void Dispose()
    {
        if (listeningNetLost)
        {
            ChannelDispatcher.Instance?.RemovePriorityListener(ChannelRawMsg.NetDisconnected, onNetLost);
            listeningNetLost = false;
        }
        WSProxyConnection? current = connection;
        connection = null;
        if (current != null)
        {
            current.ClearCallbacks();
            current.CloseAndNotify();
        }
        base.Dispose();
    }

    /// <summary>Assigns the state and raises <c>AppMsg.NetStateChanged</c> with it, also when it does not change.</summary>
    public void SetState(NetState state)
    {
        State = state;
        AppDispatcher.Instance.Dispatch(AppMsg.NetStateChanged, state);
    }

    public void AddQuietSend(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietSendNames.Contains(type))
            quietSendNames.Add(type);
    }

    public void AddQuietReceive(string type)
    {
        if (!string.IsNullOrEmpty(type) && !quietReceiveNames.Contains(type))
            quietReceiveNames.Add(type);
    }

    /// <summary>
    /// Registers the client message class sent under <paramref name="name"/>; a name already registered keeps its
    /// first class. A class that is not a client message is refused with an error.
    /// </summary>
    public void RegisterSend(string name, Type type)
    {
        if (string.IsNullOrEmpty(name) || type == null || !typeof(BaseC2SJsonProto).IsAssignableFrom(type) || type.IsAbstract)
        {
            LogUtil.LogError("[WSNetMgr]RegisterSend: " + name + " is not a client message class: " + type);
            return;
        }
        sendTypes.TryAdd(name, type);
    }

    /// <summary>
    /// Registers the server message class built for <paramref name="name"/>; a name already registered keeps its
    /// first class. A class that is not a server message is refused with an error.
    /// </summary>
    public void RegisterReceive(string name, Type type)
    {
        if (string.IsNullOrEmpty(name) || type == null || !typeof(BaseS2CJsonProto).IsAssignableFrom(type) || type.IsAbstract)
        {
            LogUtil.LogError("[WSNetMgr]RegisterReceive: " + name + " is not a server message class: " + type);
            return;
        }
        receiveTypes.TryAdd(name, type);
    }

    public bool IsSendRegistered(string name) => sendTypes.ContainsKey(name);

    public bool IsReceiveRegistered(string name) => receiveTypes.ContainsKey(name);

    /// <summary>
    /// Starts a connection attempt over the candidate addresses: true when one was started. Without network the
    /// state becomes <see cref="NetState.NoNetwork"/>; while an attempt runs nothing changes. A held connection is
    /// closed first. <paramref name="onConnected"/> runs once, when the protocol handshake completes.
    /// </summary>
    public bool Connect(Action? onConnected)
    {
        connectRequested = true;
        bool network = DeviceEnv.IsNetworkAvailable();
        if (IsLogEnabled)
            LogUtil.LogFormat("[WSNetMgr]ConnectBefore IsNetAvailable:{0} isConnecting:{1} isConnected:{2}", network, isConnecting, isConnected);
        if (!network)
        {
            SetState(NetState.NoNetwork);
            return false;
        }
        if (isConnecting)
            return false;
        if (isConnected || connection != null)
            Close();
        SetState(NetState.None);
        this.onConnected = onConnected;
        string[] candidates = EnsureUrls();
        SetState(NetState.Connecting);
        connection = null;
        isConnecting = true;
        isConnected = false;
        LogUtil.Log("[WSNetMgr]Start ProxyConnection");
        // raised before the racing manager is asked: over no candidates its verdict comes at once
        AppDispatcher.Instance.Dispatch(AppMsg.NetConnectStart, null);
        WSNetProxyMgr.Instance.Connect(candidates, OnProxyConnection);
        return true;
    }

    /// <summary>
    /// Closes the connection: state <see cref="NetState.Closed"/>, not logged in, the connection's closing handlers
    /// run, then <c>AppMsg.NetClosed</c> when it counted as connected. A running attempt is stopped.
    /// </summary>
    public void Close()
    {
        LogUtil.Log("[WSNetMgr]Close");
        bool wasConnected = isConnected;
        bool wasConnecting = isConnecting;
        SetState(NetState.Closed);
        isConnecting = false;
        isConnected = false;
        NetSessionFlags.SetLoggedIn(false);
        if (wasConnecting)
            WSNetProxyMgr.Instance.StopAttempt();
        WSProxyConnection? current = connection;
        connection = null;
        if (current != null)
        {
            current.ClearCallbacks();
            current.CloseAndNotify();
        }
        if (wasConnected)
            AppDispatcher.Instance.Dispatch(AppMsg.NetClosed, null);
    }

    // the racing manager's verdict: the winning candidate, or null when every one failed
    private void OnProxyConnection(WSProxyConnection? winner)
    {
        if (!isConnecting)
        {
            // the attempt was closed meanwhile: a late winner is not taken
            if (winner != null)
            {
                winner.ClearCallbacks();
                winner.CloseAndNotify();
            }
            return;
        }
        if (winner == null)
        {
            SetState(NetState.Exception);
            isConnecting = false;
            isConnected = false;
            LogUtil.Log("[WSNetMgr]ProxyConnection Fail");
            return;
        }
        SetState(NetState.Connected);
        isConnecting = false;
        isConnected = true;
        CurrentUrl = winner.Url;
        connection = winner;
        winner.OnClosed += OnWebSocketClose;
        winner.OnError += OnWebSocketError;
        if (IsLogEnabled)
        {
            LogUtil.Log("[WSNetMgr]ProxyConnection Complete: " + winner.Url);
            WSNetProxyMgr.Instance.LogWeights();
        }
        winner.EnableReceive();
        if (!winner.StartProtocol(null, user => OnWebSocketOpen(winner)))
            OnWebSocketError(winner, "the protocol session did not start");
    }

    // the protocol handshake completed
    private void OnWebSocketOpen(WSProxyConnection opened)
    {
        if (opened != connection)
            return; // closed or replaced before its handshake reply was handed over
        LogUtil.Log("[WSNetMgr]OnWebSocketOpen");
        SetState(NetState.Connected);
        isConnecting = false;
        isConnected = true;
        Action? callback = onConnected;
        onConnected = null;
        callback?.Invoke();
        AppDispatcher.Instance.Dispatch(AppMsg.NetConnected, null);
    }

    private void OnWebSocketClose(WSConnection closed, ushort code, string reason)
    {
        if (closed == connection)
        {
            LogUtil.LogFormat("[WSNetMgr]OnWebSocketClose code:{0} message:{1}", code, reason);
            Close();
            return;
        }
        LogUtil.LogWarningFormat("[WSNetMgr]LastWebSocket OnWebSocketClose warning:Received the last socket close! code:{0}  message:{1}", code, reason);
        closed.Close();
    }

    private void OnWebSocketError(WSConnection failed, string error)
    {
        if (failed == connection)
        {
            LogUtil.LogError(string.IsNullOrEmpty(error) ? "[WSNetMgr]OnWebSocketError" : "[WSNetMgr]OnWebSocketError\n" + error);
            Close();
            SetState(NetState.Exception);
            AppDispatcher.Instance.Dispatch(AppMsg.NetError, null);
            return;
        }
        LogUtil.LogWarning(string.IsNullOrEmpty(error) ? "[WSNetMgr]LastWebSocket OnWebSocketError" : "[WSNetMgr]LastWebSocket OnWebSocketError\n" + error);
        failed.Close();
    }

    // the phone reports that the network went away
    private void OnNetLost(object? _)
    {
        if (connectRequested)
            Close();
    }
}
