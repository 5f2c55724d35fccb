using System.Diagnostics;
using System.Text;
using Engine.Hosting;
using Engine.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>
/// One secure websocket to the game server with its protocol session. The four relays (open, binary, closed,
/// error) run on the main thread, handed over through the engine's queue; the end of a link is reported once,
/// through the closed or the error relay, and not at all after <see cref="Close"/>. Main thread, except where a
/// member says otherwise.
/// </summary>
public class WSConnection : IProtocolSocket, IWebSocketHandler
{
    private readonly EngineHost? host;
    private readonly WebSocketClient? madeSocket; // kept after Close, for SocketCompletion
    private WebSocketClient? webSocket;
    private readonly TimeSpan handshakeTimeout;
    private uint requestId = 1;
    private int reported;
    private long openedAt; // Stopwatch timestamp of Open; 0 before it

    /// <summary>Makes the socket for <paramref name="url"/> and its session; <paramref name="headers"/> are accepted and not used.</summary>
    public WSConnection(string url, IReadOnlyDictionary<string, string>? headers = null, WSConnectionSettings? settings = null)
    {
        this.url = url ?? "";
        settings ??= new WSConnectionSettings();
        host = EngineHost.Current;
        handshakeTimeout = settings.HandshakeTimeout;
        Protocol = new Protocol(this, settings.HandshakeTimeout);
        if (Uri.TryCreate(this.url, UriKind.Absolute, out Uri? uri) && (uri.Scheme == "wss" || uri.Scheme == "ws"))
        {
            webSocket = new WebSocketClient(uri, settings.Socket, this);
            madeSocket = webSocket;
        }
        else
        {
            LogUtil.LogError("[WSConnection] not a websocket address: " + this.url);
        }
    }

    public readonly string url;

    /// <summary>Called once when the socket opened, then emptied.</summary>
    public Action<WSConnection>? OnOpen { get; set; }

    /// <summary>Every received frame, copied; the session reads frames itself, so nothing needs this.</summary>
    public Action<WSConnection, byte[]>? OnBinary { get; set; }

    /// <summary>The link closed: close code and reason (a kick's reason, or the peer's close text).</summary>
    public Action<WSConnection, ushort, string>? OnClosed { get; set; }

    /// <summary>The link failed: refused, TLS, time-out, failed handshake.</summary>
    public Action<WSConnection, string>? OnError { get; set; }

    public Protocol Protocol { get; }

    /// <summary>The next request id; starts at 1 for every connection.</summary>
    public uint RequestId => requestId;

    /// <summary>Ends when the socket's last report was made; for owners that wait for a clean stop.</summary>
    public Task SocketCompletion => madeSocket?.Completion ?? Task.CompletedTask;

    /// <summary>0 connecting, 1 open, 2 closing, 3 closed; 4 without a socket.</summary>
    public int GetState() => webSocket == null ? 4 : (int)webSocket.State;

    /// <summary>Starts opening the socket; an address that is not a websocket one reports through the error relay.</summary>
    public void Open()
    {
        if (webSocket != null)
        {
            openedAt = Stopwatch.GetTimestamp();
            webSocket.Open();
        }
        else if (Interlocked.Exchange(ref reported, 1) == 0)
            Post(() => OnError?.Invoke(this, "not a websocket address: " + url));
    }

    /// <summary>Lets the socket start delivering received frames.</summary>
    public void EnableReceive() => webSocket?.StartReceiving();

    /// <summary>
    /// Starts the session: sends the handshake and waits for its reply, within what is left of the handshake
    /// time-out counted from <see cref="Open"/> (opening, TLS and handshake share it). An exception is logged and
    /// gives false.
    /// </summary>
    public bool StartProtocol(JObject? user, Action<JObject>? onHandshake)
    {
        if (webSocket == null)
            return false;
        try
        {
            TimeSpan? remaining = openedAt == 0 ? null : handshakeTimeout - Stopwatch.GetElapsedTime(openedAt);
            Protocol.Start(user, onHandshake, remaining);
            return true;
        }
        catch (Exception e)
        {
            LogUtil.LogError("[WSConnection]StartProtocol Exception: " + e);
            return false;
        }
    }

    /// <summary>
    /// Sends a request under the next id with its reply bound to <paramref name="replyType"/>; only while the session
    /// works, else false. An empty route, or a route or body the package cannot hold, throws.
    /// </summary>
    public bool Request(string route, string replyType, JObject? body) => Request(route, replyType, (body ?? new JObject()).ToString(Formatting.None));

    /// <summary>As the object form, with the body already as JSON text.</summary>
    public bool Request(string route, string replyType, string body)
    {
        if (webSocket == null || !Protocol.Request(requestId, route, replyType, body))
            return false;
        requestId++;
        return true;
    }

    /// <summary>Sends a one-way message; only while the session works.</summary>
    public bool Notify(string route, JObject? body) => webSocket != null && Protocol.Notify(route, (body ?? new JObject()).ToString(Formatting.None));

    /// <summary>Binds a push route to a message name; a route already bound keeps its first name.</summary>
    public void AddPushRoute(string route, string type) => Protocol.AddPushRoute(route, type);

    /// <summary>The empty heartbeat package; nothing once the session is closed.</summary>
    public bool SendHeartbeat() => Protocol.SendHeartbeat();

    /// <summary>Writes raw bytes as one message while there is a socket.</summary>
    public bool SendBytes(byte[] bytes) => webSocket != null && webSocket.Send(bytes);

    public void ClearCallbacks()
    {
        OnOpen = null;
        OnBinary = null;
        OnClosed = null;
        OnError = null;
    }

    /// <summary>Closes the session and the socket, clears the callbacks and lets the socket go; reports nothing.</summary>
    public void Close()
    {
        WebSocketClient? socket = webSocket;
        if (socket == null)
            return;
        Protocol.Close();
        Interlocked.Exchange(ref reported, 1);
        socket.Close();
        ClearCallbacks();
        webSocket = null;
    }

    bool IProtocolSocket.Write(byte[] package) => webSocket?.Send(package) ?? false;

    void IProtocolSocket.EndWithClose(ushort code, string reason)
    {
        webSocket?.Close(code, Truncate(reason));
        ReportClosed(code, reason);
    }

    void IProtocolSocket.EndWithError(string error)
    {
        webSocket?.Close(Protocol.PROTOCOL_ERROR_CODE, Truncate(error));
        ReportError(error);
    }

    void IWebSocketHandler.OnOpened() => Post(() =>
    {
        Action<WSConnection>? callback = OnOpen;
        OnOpen = null;
        callback?.Invoke(this);
    });

    void IWebSocketHandler.OnFrame(ReadOnlySpan<byte> frame)
    {
        Protocol.OnFrame(frame);
        if (OnBinary != null)
        {
            byte[] copy = frame.ToArray();
            Post(() => OnBinary?.Invoke(this, copy));
        }
    }

    void IWebSocketHandler.OnIncompleteFrame(int receivedBytes) => LogUtil.LogWarning("OnIncompleteFrame: " + receivedBytes);

    void IWebSocketHandler.OnError(string error)
    {
        Protocol.OnLinkEnded();
        ReportError(error);
    }

    void IWebSocketHandler.OnClosed(ushort code, string reason)
    {
        Protocol.OnLinkEnded();
        ReportClosed(code, reason);
    }

    private void ReportClosed(ushort code, string reason)
    {
        if (Interlocked.Exchange(ref reported, 1) == 0)
            Post(() => OnClosed?.Invoke(this, code, reason));
    }

    private void ReportError(string error)
    {
        if (Interlocked.Exchange(ref reported, 1) == 0)
            Post(() => OnError?.Invoke(this, error));
    }

    private void Post(Action action)
    {
        if (host != null)
            host.Post(action);
        else
            action();
    }

    // a close frame's reason holds at most 123 bytes
    private static string Truncate(string reason)
    {
        if (Encoding.UTF8.GetByteCount(reason) <= 123)
            return reason;
        int length = Math.Min(reason.Length, 120);
        while (length > 0 && Encoding.UTF8.GetByteCount(reason.AsSpan(0, length)) > 120)
            length--;
        return reason[..length];
    }
}
