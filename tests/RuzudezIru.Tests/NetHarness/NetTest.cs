using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// A test against a live link: a headless host in the editor (network logs on), the server-message dispatcher,
/// and every connection it made closed and waited for at the end, so no socket thread outlives the test.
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
    protected static WSConnectionSettings Settings(TimeSpan? handshakeTimeout = null, Engine.Net.WebSocketClientOptions? socket = null) => new()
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

    protected void Pump(Func<bool> condition, string what, TimeSpan? deadline = null) => FramePump.Expect(Host, condition, what, deadline);

    public virtual void Dispose()
    {
        foreach (WSConnection connection in connections)
        {
            connection.Close();
            connection.SocketCompletion.Wait(TimeSpan.FromSeconds(5));
        }
        WSNetMgr.Instance.Dispose();
        NetEventDispatcher.Instance.Dispose();
        DateTimeUtil.ResetStatics();
        Host.Dispose();
        LogUtil.Reset();
        GC.SuppressFinalize(this);
    }
}
