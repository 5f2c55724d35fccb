/*
 * Compares an echo request sent through WSConnection with the same request sent on a plain
 * ClientWebSocket to the same local peer. Setup opens both connections and completes both
 * handshakes, so the benchmarks measure only established traffic. The game side finishes when a
 * dispatcher listener sets replied during a host step; the bare side finishes when a data package
 * arrives.
 */
using System.Net.Http;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using BenchmarkDotNet.Attributes;
using Engine.Net;
using Engine.Scene;
using Engine.Testing;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Bench;

/// <summary>
/// One request/response round trip to the local pinus peer through the game's connection (socket, protocol,
/// reply built and delivered by the dispatcher in a host frame) beside a bare <see cref="ClientWebSocket"/>
/// sending the same bytes and reading the reply's frame. Needs node and `npm ci` in tests/peer.
/// </summary>
[MemoryDiagnoser]
public class NetRoundTripBenchmarks
{
    private const string route = "conn.handler.echo";
    private const string body = "{\"uid\":4242,\"token\":\"abc\",\"pg_setting_version\":\"0\"}";

    private PinusPeer peer = null!;
    private TestHost host = null!;
    private WSConnection connection = null!;
    private ClientWebSocket bare = null!;
    private byte[] request = null!;
    private readonly byte[] receiveBuffer = new byte[64 * 1024];
    /// <summary>
    /// Set by the S2C_echo listener and cleared before each request, which is how GameConnection
    /// knows that its own reply has been delivered.
    /// </summary>
    private bool replied;

    private sealed class EchoReply : S2CJsonProto
    {
        public JToken? data = null;
    }

    [GlobalSetup]
    public void Setup()
    {
        // The long heartbeat interval keeps heartbeat traffic from regularly falling inside a
        // measured round trip.
        peer = PinusPeer.StartAsync(heartbeatSeconds: 600).GetAwaiter().GetResult();
        host = new TestHost();
        _ = new SceneObject("[EngineSingleton]");
        WSNetDispatcher.Instance!.Init(10, new List<string>());
        WSNetMgr.Instance.RegisterReceive("S2C_echo", typeof(EchoReply));
        WSNetDispatcher.Instance.AddListener("S2C_echo", _ => replied = true);

        connection = new WSConnection(peer.Url, null, new WSConnectionSettings { Socket = new WebSocketClientOptions { TrustedRoots = TestCertificates.Shared.Roots } });
        bool opened = false;
        bool working = false;
        connection.OnOpen = _ => opened = true;
        connection.Open();
        // The order matters: the socket must be open before the protocol starts, and the protocol
        // must be working before its Dictionary is read to encode the request below.
        StepUntil(() => opened);
        connection.EnableReceive();
        connection.StartProtocol(null, _ => working = true);
        StepUntil(() => working);
        // Encoded once and resent unchanged, so the baseline carries no encoding cost while
        // GameConnection encodes its request on each call.
        request = MessageCodec.EncodePackage(MessageType.REQUEST, 1, route, body, connection.Protocol.Dictionary);

        bare = new ClientWebSocket();
        // The peer uses a test certificate that the system store does not know, so the chain is
        // checked against the test roots only, without revocation lookups.
        var policy = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        policy.CustomTrustStore.AddRange(TestCertificates.Shared.Roots);
        var handler = new SocketsHttpHandler { SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = policy } };
        bare.ConnectAsync(new Uri(peer.Url), new HttpMessageInvoker(handler), CancellationToken.None).GetAwaiter().GetResult();
        // The bare socket has no protocol layer, so the handshake is done by hand: request, wait
        // for the answer, then an acknowledgement made of the type byte and three zero bytes with
        // no body.
        Send(HandShakeService.CreateRequest(null));
        ReceivePackage(PackageType.HANDSHAKE);
        Send([PackageType.HANDSHAKE_ACK, 0, 0, 0]);
    }

    /// <summary>
    /// As the baseline it stops at the type byte of the reply: nothing is decoded or parsed, so the
    /// gap to GameConnection includes that work.
    /// </summary>
    [Benchmark(Baseline = true)]
    public void BareClientWebSocket()
    {
        Send(request);
        ReceivePackage(PackageType.DATA);
    }

    [Benchmark]
    public void GameConnection()
    {
        replied = false;
        connection.Request(route, "S2C_echo", body);
        // Steps frames back to back without sleeping, so the result includes as many host frames
        // as pass before the reply is delivered.
        while (!replied)
            host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        connection.Close();
        // Gives the socket up to five seconds to finish before the host is disposed; the peer goes
        // last because both clients are connected to it.
        connection.SocketCompletion.Wait(TimeSpan.FromSeconds(5));
        bare.Abort();
        bare.Dispose();
        WSNetMgr.Instance.Dispose();
        host.Dispose();
        peer.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private void Send(byte[] package) => bare.SendAsync(package, WebSocketMessageType.Binary, true, CancellationToken.None).GetAwaiter().GetResult();

    // the server's heartbeat after the ack may come first
    private void ReceivePackage(int type)
    {
        while (true)
        {
            WebSocketReceiveResult result = bare.ReceiveAsync(receiveBuffer, CancellationToken.None).GetAwaiter().GetResult();
            // Packages of another type are read and dropped. Each receive writes from the start of
            // the buffer, so byte 0 is the package type only when the message arrives in a single
            // receive.
            if (result.EndOfMessage && result.Count > 0 && receiveBuffer[0] == type)
                return;
        }
    }

    /// <summary>
    /// Frames must be stepped for callbacks to be delivered, so this polls with a 1 ms pause and
    /// throws after ten seconds instead of hanging the setup.
    /// </summary>
    private void StepUntil(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(10))
                throw new TimeoutException("the peer did not answer");
            host.Step();
            Thread.Sleep(1);
        }
    }
}
