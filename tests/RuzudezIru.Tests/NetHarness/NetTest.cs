using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// A test against a live link: a headless host in the editor (network logs on), the server-message dispatcher,
/// and every connection it or the racing manager made closed and waited for at the end, so no socket thread
/// outlives the test.
/// </summary>
public abstract class NetTest : IDisposable
{
    private readonly List<WSConnection> connections = new();

    protected NetTest()
    {
        LogUtil.Reset();
        Host = new TestHost(new TestHostOptions { IsEditor = true });
        _ = new Engine.Scene.SceneObject("[EngineSingleton]");
        Dispatcher = WSNetDispatcher.Instance!;
        Dispatcher.Init(10, new List<string>());
    }

    protected TestHost Host { get; }

    protected WSNetDispatcher Dispatcher { get; }

    /// <summary>Connection settings that trust the test root; short waits where a test sets them.</summary>
    protected internal static WSConnectionSettings Settings(TimeSpan? handshakeTimeout = null, Engine.Net.WebSocketClientOptions? socket = null) => new()
    {
        Socket = socket ?? TrustingSocket(),
        HandshakeTimeout = handshakeTimeout ?? TimeSpan.FromSeconds(6),
    };

    protected static Engine.Net.WebSocketClientOptions TrustingSocket(TimeSpan? keepAlive = null, TimeSpan? keepAliveTimeout = null) => new()
    {
        TrustedRoots = TestCertificates.Shared.Roots,
        KeepAliveInterval = keepAlive ?? TimeSpan.FromSeconds(15),
        KeepAliveTimeout = keepAliveTimeout ?? TimeSpan.FromSeconds(15),
    };

    /// <summary>A connection the test owns; closed at the end.</summary>
    protected T Track<T>(T connection) where T : WSConnection
    {
        connections.Add(connection);
        return connection;
    }

    /// <summary>Opens <paramref name="connection"/>, lets it receive and starts the session; the handshake callback counts into <paramref name="handshakes"/>.</summary>
    protected void OpenAndStart(WSConnection connection, Action<Newtonsoft.Json.Linq.JObject>? onHandshake = null)
    {
        bool opened = false;
        connection.OnOpen = _ => opened = true;
        connection.Open();
        FramePump.Expect(Host, () => opened, "the socket to open");
        connection.EnableReceive();
        Assert.True(connection.StartProtocol(null, onHandshake));
    }

    protected void Pump(Func<bool> condition, string what, TimeSpan? deadline = null, bool paced = false) =>
        FramePump.Expect(Host, condition, what, deadline, paced);

    /// <summary>
    /// A desk-top platform channel (<paramref name="channel"/>, or a plain one) whose device has a network or not,
    /// and the racing manager's candidates made with <see cref="Settings"/> (<paramref name="settings"/> when given).
    /// </summary>
    protected void UseNetwork(bool network = true, BaseChannel? channel = null, WSConnectionSettings? settings = null)
    {
        Channel.Init(channel ?? new BaseChannel());
        Engine.Platform.DeviceInfo.SetInternetReachability(network ? Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork : Engine.Platform.NetworkReachability.NotReachable);
        WSNetProxyMgr.Instance.ConnectionSettings = settings ?? Settings();
        // component singletons are made on the host's thread only, and an awaiting test goes on on another
        _ = CoroutineMgr.Instance;
        _ = ChannelDispatcher.Instance;
    }

    public virtual void Dispose()
    {
        foreach (WSConnection connection in connections)
        {
            connection.Close();
            connection.SocketCompletion.Wait(TimeSpan.FromSeconds(5));
        }
        WSNetMgr.Instance.Dispose();
        // the racing manager closes every candidate still running; their sockets end before the next test's host
        WSProxyConnection[] candidates = WSNetProxyMgr.Instance.Made.ToArray();
        WSNetProxyMgr.Instance.Dispose();
        foreach (WSProxyConnection candidate in candidates)
            candidate.SocketCompletion.Wait(TimeSpan.FromSeconds(5));
        NetEventDispatcher.Instance.Dispose();
        DateTimeUtil.ResetStatics();
        Host.Dispose();
        LogUtil.Reset();
        GC.SuppressFinalize(this);
    }
}
