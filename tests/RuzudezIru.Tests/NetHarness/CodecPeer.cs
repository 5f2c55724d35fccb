using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// A websocket server on 127.0.0.1 inside the test process, port chosen by the system, TLS with
/// <see cref="TestCertificates"/>. Each accepted client becomes a <see cref="PeerLink"/> through which the test
/// sends any bytes (split frames, garbage, faults a framework server cannot make) and reads what the client sent.
/// </summary>
public sealed class CodecPeer : IAsyncDisposable
{
    private readonly TcpListener listener;
    private readonly bool stallTls;
    private readonly CancellationTokenSource stop = new();
    private readonly Channel<PeerLink> links = Channel.CreateUnbounded<PeerLink>();
    private readonly List<IDisposable> held = new();
    private readonly Task accepting;

    private CodecPeer(bool stallTls, bool answerPings)
    {
        this.stallTls = stallTls;
        AnswerPings = answerPings;
        listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        accepting = Task.Run(AcceptLoopAsync);
    }

    public int Port { get; }

    /// <summary>Whether links read what the client sends (and so answer its pings).</summary>
    public bool AnswerPings { get; }

    public string Url => BaseUrl + "/qv2-test/websocket/";

    /// <summary>The address without a path, as the game's server list holds it.</summary>
    public string BaseUrl => "wss://127.0.0.1:" + Port;

    /// <summary>A peer whose links read the client's messages (and so answer its pings).</summary>
    public static CodecPeer Start(bool answerPings = true) => new(stallTls: false, answerPings);

    /// <summary>A peer that accepts TCP and never answers the TLS handshake.</summary>
    public static CodecPeer StartStallingTls() => new(stallTls: true, answerPings: false);

    // Bound and never listening: a connect is refused, and no other socket gets the port while tests run.
    private static readonly System.Collections.Concurrent.ConcurrentBag<Socket> refusing = new();

    /// <summary>An address where nothing listens; every call gives a port of its own.</summary>
    public static string RefusedUrl() => RefusedBaseUrl() + "/qv2-test/websocket/";

    /// <summary>Like <see cref="RefusedUrl"/>, without a path.</summary>
    public static string RefusedBaseUrl()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        refusing.Add(socket);
        return "wss://127.0.0.1:" + ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>The next client whose websocket upgrade completed.</summary>
    public async Task<PeerLink> NextLinkAsync(TimeSpan? timeout = null)
    {
        using var wait = new CancellationTokenSource(timeout ?? TimeSpan.FromSeconds(10));
        return await links.Reader.ReadAsync(wait.Token);
    }

    public async ValueTask DisposeAsync()
    {
        stop.Cancel();
        listener.Stop();
        try
        {
            await accepting;
        }
        catch (Exception)
        {
            // the listener stopped under the accept
        }
        lock (held)
        {
            foreach (IDisposable d in held)
                d.Dispose();
        }
        while (links.Reader.TryRead(out PeerLink? link))
            await link.DisposeAsync();
        stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception)
            {
                return;
            }
            lock (held)
                held.Add(client);
            if (!stallTls)
                _ = Task.Run(() => UpgradeAsync(client));
        }
    }

    private async Task UpgradeAsync(TcpClient client)
    {
        try
        {
            var tls = new SslStream(client.GetStream(), leaveInnerStreamOpen: false);
            await tls.AuthenticateAsServerAsync(new SslServerAuthenticationOptions { ServerCertificateContext = SslStreamCertificateContext.Create(TestCertificates.Shared.Server, null) }, stop.Token);
            string key = await ReadUpgradeKeyAsync(tls);
            string accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            byte[] response = Encoding.ASCII.GetBytes("HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: " + accept + "\r\n\r\n");
            await tls.WriteAsync(response, stop.Token);
            WebSocket socket = WebSocket.CreateFromStream(tls, new WebSocketCreationOptions { IsServer = true, KeepAliveInterval = TimeSpan.Zero });
            links.Writer.TryWrite(new PeerLink(socket, client, AnswerPings));
        }
        catch (Exception)
        {
            client.Dispose();
        }
    }

    private static async Task<string> ReadUpgradeKeyAsync(Stream stream)
    {
        var head = new StringBuilder();
        byte[] one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0 || head.Length > 16 * 1024)
                throw new IOException("the client left before its upgrade request ended");
            head.Append((char)one[0]);
        }
        foreach (string line in head.ToString().Split("\r\n"))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line[..colon].Trim().Equals("Sec-WebSocket-Key", StringComparison.OrdinalIgnoreCase))
                return line[(colon + 1)..].Trim();
        }
        throw new IOException("no Sec-WebSocket-Key in the upgrade request");
    }
}
