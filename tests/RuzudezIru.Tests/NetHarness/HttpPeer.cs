/*
 * Serves scripted HTTP answers to the code under test and keeps what that code sent. The
 * constructor starts an accept loop, which hands each connection to a task of its own: optional
 * TLS handshake, one request read, one answer written, connection closed. Tests fill the routes
 * and the queue from their own thread while those tasks read them, hence the concurrent
 * collections. One cancellation source ends the loop and any answer still being held back.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>
/// A plain HTTP/1.1 server on 127.0.0.1 (port 0) answering each request with the next scripted answer, or 200 "ok"
/// when none is queued; every request is recorded. One request per connection. Disposing stops it. With TLS it
/// speaks https with the test certificate; <see cref="TrustingHandler"/> is a client handler that trusts it.
/// </summary>
public sealed class HttpPeer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Scripted> script = new();
    /// <summary>
    /// Keyed by the request target exactly as sent, case and query string included: a route for
    /// "/a" does not match "/a?x=1".
    /// </summary>
    private readonly ConcurrentDictionary<string, Scripted> routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Task accepting;
    private readonly bool tls;

    public HttpPeer(bool tls = false)
    {
        this.tls = tls;
        // Started before the constructor returns, because port 0 becomes a real port only here and
        // BaseUrl reads it.
        listener.Start();
        accepting = Task.Run(AcceptAsync);
    }

    /// <summary>"http://127.0.0.1:port", or "https://…" with TLS.</summary>
    public string BaseUrl => (tls ? "https" : "http") + "://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>A client handler that trusts the test root only.</summary>
    public static HttpMessageHandler TrustingHandler()
    {
        // CustomRootTrust makes the chain end in the store filled below instead of the system's
        // roots; NoCheck keeps validation from looking up revocation data.
        var policy = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, RevocationMode = X509RevocationMode.NoCheck };
        policy.CustomTrustStore.AddRange(TestCertificates.Shared.Roots);
        return new SocketsHttpHandler { SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = policy } };
    }

    /// <summary>
    /// The live queue, not a snapshot: it can grow while a test enumerates it.
    /// </summary>
    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>Queues the answer to a later request; <paramref name="never"/> keeps the connection open without answering.</summary>
    public void Answer(int status, string body = "", bool never = false, byte[]? bytes = null) =>
        script.Enqueue(new Scripted(status, bytes ?? Encoding.UTF8.GetBytes(body), never));

    /// <summary>Every later request for <paramref name="path"/> gets this answer, ahead of the queued ones.</summary>
    public void Route(string path, int status, byte[] body) => routes[path] = new Scripted(status, body, false);

    public void Dispose()
    {
        // Cancelling comes first, so the accept loop and answers held open by Never are released
        // before the listener goes.
        stop.Cancel();
        listener.Stop();
        try
        {
            // The wait is bounded to five seconds and covers the accept loop, not the tasks
            // serving single connections.
            accepting.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
            // the listener's stop ends the accept loop with an error
        }
        stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a connection held open without an answer does not keep later ones
            // from being accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                Stream stream = client.GetStream();
                if (tls)
                {
                    var secure = new SslStream(stream);
                    await secure.AuthenticateAsServerAsync(TestCertificates.Shared.Server);
                    stream = secure;
                }
                Request? request = await ReadRequestAsync(stream);
                if (request == null)
                    return;
                // Recorded before the answer is chosen or written: a client that has its answer
                // finds its request in Requests, and a request that is never answered is listed
                // too.
                requests.Enqueue(request);
                // A routed path leaves the queue untouched, so queued answers go, in order, to
                // requests without a route.
                Scripted answer = routes.TryGetValue(request.Path, out Scripted? routed) ? routed
                    : script.TryDequeue(out Scripted? next) ? next : new Scripted(200, "ok"u8.ToArray(), false);
                if (answer.Never)
                {
                    // Holds the connection open until Dispose cancels the token; the cancellation
                    // is caught below and the client is then closed.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }
                // HTTP allows no body with 204 and 304, so both the length header and the body are
                // left out, even when the script holds bytes.
                bool noBody = answer.Status is 204 or 304;
                // The reason phrase is the enum's name, so 404 reads "404 NotFound"; a status the
                // enum lacks prints its number twice.
                string head = "HTTP/1.1 " + answer.Status + " " + ((HttpStatusCode)answer.Status) + "\r\n"
                    + (noBody ? "" : "Content-Length: " + answer.Body.Length + "\r\n") + "Connection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                if (!noBody)
                    await stream.WriteAsync(answer.Body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException
                or System.Security.Authentication.AuthenticationException)
            {
                // the client went away or the peer stops
            }
        }
    }

    /// <summary>
    /// Returns null when the client closes before its headers end; such a connection is neither
    /// recorded nor answered.
    /// </summary>
    private async Task<Request?> ReadRequestAsync(Stream stream)
    {
        var buffer = new List<byte>();
        // Reading one byte at a time stops exactly at the blank line, so no body byte is swallowed
        // before the length is known.
        var one = new byte[1];
        while (!EndsWithBlankLine(buffer))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0)
                return null;
            buffer.Add(one[0]);
        }
        string[] lines = Encoding.ASCII.GetString(buffer.ToArray()).Split("\r\n");
        string[] first = lines[0].Split(' ');
        // Stays 0 without a Content-Length header, which gives an empty body and a read that
        // returns at once.
        int length = 0;
        foreach (string line in lines)
        {
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        }
        var body = new byte[length];
        // A client that closes in mid-body causes an EndOfStreamException, an IOException that
        // ServeAsync catches, so the partial request is not recorded.
        await stream.ReadExactlyAsync(body, stop.Token);
        return new Request(first[0], first[1], Encoding.UTF8.GetString(body));
    }

    /// <summary>
    /// The count check comes first because indexing from the end would throw on fewer than four
    /// bytes.
    /// </summary>
    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public sealed record Request(string Method, string Path, string Body);

    private sealed record Scripted(int Status, byte[] Body, bool Never);
}
