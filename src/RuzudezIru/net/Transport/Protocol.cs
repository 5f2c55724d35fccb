using System.Collections.Concurrent;
using Engine.Hosting;
using Newtonsoft.Json.Linq;

namespace OrvexCore;

/// <summary>
/// One session of the server protocol on one link: handshake and ack, requests matched to their reply class by
/// id, pushes matched by route, heartbeats and kick. Frames are read on the socket thread; replies and pushes go
/// from there to <see cref="WSNetMgr.ReceiveProtoMsg"/>, while the handshake callback and the session events
/// ("HeartBeat_Success", "heartbeat" on <see cref="NetEventDispatcher"/>) are handed to the main thread.
/// Sends may come from any thread.
/// </summary>
public sealed partial class Protocol : IPackageReceiver
{
    public const int STATE_START = 1;
    public const int STATE_HANDSHAKING = 2;
    public const int STATE_WORKING = 3;
    public const int STATE_CLOSED = 4;

    public const string HEARTBEAT_SUCCESS_EVENT = "HeartBeat_Success";
    public const string HEARTBEAT_EVENT = "heartbeat";
    public const string SESSION_HEARTBEAT_TIMEOUT = "SESSION_HEARTBEAT_TIMEOUT";

    /// <summary>Close code of a link ended because the server sent bytes that are not the protocol.</summary>
    public const ushort PROTOCOL_ERROR_CODE = 1002;

    public const ushort NORMAL_CLOSE_CODE = 1000;

    private readonly IProtocolSocket socket;
    private readonly Transporter transporter;
    private readonly ConcurrentDictionary<uint, string> protoTypeByReqId = new();
    private readonly ConcurrentDictionary<string, string> protoTypeByReqRoute = new(StringComparer.Ordinal);
    private readonly BaseS2CJ baseS2CJsonProto = new();
    private readonly WSNetMgr wsnetMgr;
    private readonly NetEventDispatcher pomeloMsgOnDispatcher;
    private readonly EngineHost? host;
    private readonly TimeSpan handshakeTimeout;
    private volatile RouteDictionary dictionary = RouteDictionary.Empty;
    private int stateValue = STATE_START;
    private Action<JObject>? onHandshake;
    private System.Threading.Timer? handshakeTimer;

    /// <summary>Main thread: takes the network manager, the session-event hub and the host for the hand-over.</summary>
    public Protocol(IProtocolSocket socket, TimeSpan handshakeTimeout)
    {
        this.socket = socket;
        this.handshakeTimeout = handshakeTimeout;
        transporter = new Transporter(this);
        wsnetMgr = WSNetMgr.Instance;
        pomeloMsgOnDispatcher = NetEventDispatcher.Instance;
        host = EngineHost.Current;
    }

    /// <summary>1 start, 2 handshaking, 3 working, 4 closed; 4 is final.</summary>
    public int state => Volatile.Read(ref stateValue);

    public Transporter Transporter => transporter;

    /// <summary>The route dictionary of the handshake reply; empty before it.</summary>
    public RouteDictionary Dictionary => dictionary;

    /// <summary>
    /// Starts the transporter, sends the handshake with <paramref name="user"/> (an empty object when null) and
    /// waits for the reply; <paramref name="callback"/> gets the reply's <c>user</c> object on the main thread.
    /// The reply must come within <paramref name="remaining"/> (the whole handshake time-out when null; what is
    /// left of it when the link's opening took part of it). A second start throws.
    /// </summary>
    public void Start(JObject? user, Action<JObject>? callback, TimeSpan? remaining = null)
    {
        if (Interlocked.CompareExchange(ref stateValue, STATE_HANDSHAKING, STATE_START) != STATE_START)
            throw new InvalidOperationException("the protocol session was already started (state " + state + ")");
        onHandshake = callback;
        transporter.Start();
        TimeSpan due = remaining ?? handshakeTimeout;
        if (due < TimeSpan.Zero)
            due = TimeSpan.Zero;
        handshakeTimer = new System.Threading.Timer(static self => ((Protocol)self!).OnHandshakeTimeout(), this, due, Timeout.InfiniteTimeSpan);
        socket.Write(HandShakeService.CreateRequest(user));
    }

    /// <summary>
    /// Sends a request with <paramref name="id"/> and binds the reply name to it; only while working, else false
    /// and nothing bound. An empty or over-long route throws and binds nothing.
    /// </summary>
    public bool Request(uint id, string route, string replyType, string body)
    {
        if (state != STATE_WORKING)
            return false;
        byte[] package = MessageCodec.EncodePackage(MessageType.REQUEST, id, route, body, dictionary);
        AddCallBack(id, replyType);
        return SendPackage(package);
    }

    /// <summary>Sends a one-way message; only while working. An empty or over-long route throws.</summary>
    public bool Notify(string route, string body)
    {
        if (state != STATE_WORKING)
            return false;
        return SendPackage(MessageCodec.EncodePackage(MessageType.NOTIFY, 0, route, body, dictionary));
    }

    /// <summary>Writes a package unless the session or the transporter is closed.</summary>
    public bool SendPackage(byte[] package) => state != STATE_CLOSED && !transporter.IsClosed && socket.Write(package);

    /// <summary>The empty heartbeat package <c>03 00 00 00</c>.</summary>
    public bool SendHeartbeat() => SendPackage(PackageCodec.Encode(PackageType.HEARTBEAT, ReadOnlySpan<byte>.Empty));

    /// <summary>Binds a request id to the name of its reply class; the binding goes when the reply arrives.</summary>
    public void AddCallBack(uint id, string type) => protoTypeByReqId[id] = type ?? "";

    /// <summary>Binds a push route to a message name; a route already bound keeps its first name.</summary>
    public void AddPushRoute(string route, string type)
    {
        if (!string.IsNullOrEmpty(route))
            protoTypeByReqRoute.TryAdd(route, type ?? "");
    }

    /// <summary>Closes the transporter and the session, for good. Reports nothing.</summary>
    public void Close()
    {
        transporter.Close();
        Volatile.Write(ref stateValue, STATE_CLOSED);
        handshakeTimer?.Dispose();
    }

    /// <summary>Socket thread: one received frame.</summary>
    public void OnFrame(ReadOnlySpan<byte> frame)
    {
        if (transporter.IsClosed)
            return;
        if (frame.Length == 0)
        {
            LogUtil.LogError("[Transporter] length < 0, length : " + frame.Length);
            return;
        }
        try
        {
            string? fault = transporter.Feed(frame);
            if (fault != null)
                EndWithFault("[Transporter] " + fault);
        }
        catch (Exception e)
        {
            // whatever the server sends, the socket thread goes on and the session ends cleanly
            EndWithFault("[Protocol] frame handling failed: " + e);
        }
    }

    /// <summary>Socket thread: the link ended under the session (closed by the peer, failed).</summary>
    public void OnLinkEnded()
    {
        if (transporter.HasPartialPackage && !transporter.IsClosed)
            LogUtil.LogError("[Transporter] the link closed inside a package: " + transporter.PartialBytes + " of "
                + (transporter.PartialDeclaredBytes > 0 ? transporter.PartialDeclaredBytes.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?")
                + " bytes");
        Close();
    }

    void IPackageReceiver.OnPackage(int type, ReadOnlySpan<byte> body)
    {
        switch (type)
        {
            case PackageType.HANDSHAKE:
                if (state == STATE_HANDSHAKING)
                    OnHandshake(body);
                break;
            case PackageType.HEARTBEAT:
                if (state == STATE_WORKING)
                    OnHeartbeat(body);
                break;
            case PackageType.DATA:
                if (state == STATE_WORKING)
                    OnData(body);
                break;
            case PackageType.KICK:
                OnKick(body);
                break;
        }
    }

    private void OnHandshakeTimeout()
    {
        if (Interlocked.CompareExchange(ref stateValue, STATE_CLOSED, STATE_HANDSHAKING) != STATE_HANDSHAKING)
            return;
        string error = "[Protocol] handshake time-out: no reply in " + handshakeTimeout.TotalSeconds + " s";
        LogUtil.LogError(error);
        transporter.Close();
        socket.EndWithError(error);
    }

    private void EndWithFault(string reason)
    {
        LogUtil.LogError(reason);
        Close();
        socket.EndWithClose(PROTOCOL_ERROR_CODE, reason);
    }

    private void Post(Action action)
    {
        if (host != null)
            host.Post(action);
        else
            action();
    }
}
