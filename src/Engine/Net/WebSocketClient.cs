using System.Buffers;
using System.Net.Http;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Cryptography.X509Certificates;
using System.Threading.Channels;

namespace Engine.Net;

/// <summary>
/// One client websocket over the .NET client: binary messages out, whole messages in, pings and the open time-out
/// of <see cref="WebSocketClientOptions"/>, the process's HTTP proxy when it has one. Every report reaches the
/// handler on one background task, in order; sends are queued and written one at a time. Any thread.
/// </summary>
public sealed class WebSocketClient : IDisposable
{
    private const int receive_chunk_bytes = 16 * 1024;
    private static readonly TimeSpan close_grace = TimeSpan.FromSeconds(2);

    private readonly Uri uri;
    private readonly WebSocketClientOptions options;
    private readonly IWebSocketHandler handler;
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource life = new();
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    private readonly TaskCompletionSource receiveGate = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource closeSignal = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int started;
    private int writing; // 1 while one caller writes the queue out; writes never overlap
    private volatile bool opened;
    private volatile bool ended;
    private volatile bool closeRequested;
    private ushort closeCode = (ushort)WebSocketCloseStatus.NormalClosure;
    private string closeReason = "";
    private Task run = Task.CompletedTask;

    public WebSocketClient(Uri uri, WebSocketClientOptions options, IWebSocketHandler handler)
    {
        this.uri = uri;
        this.options = options;
        this.handler = handler;
        socket.Options.KeepAliveInterval = options.KeepAliveInterval;
        socket.Options.KeepAliveTimeout = options.KeepAliveTimeout;
    }

    public Uri Uri => uri;

    public WebSocketClientState State
    {
        get
        {
            if (ended)
                return WebSocketClientState.Closed;
            return socket.State switch
            {
                WebSocketState.None or WebSocketState.Connecting => WebSocketClientState.Connecting,
                WebSocketState.Open => WebSocketClientState.Open,
                WebSocketState.CloseSent or WebSocketState.CloseReceived => WebSocketClientState.Closing,
                _ => WebSocketClientState.Closed,
            };
        }
    }

    /// <summary>Ends when the link has ended and its last report was made; for owners that wait for a clean stop.</summary>
    public Task Completion => run;

    /// <summary>Starts opening; the second and later calls do nothing.</summary>
    public void Open()
    {
        if (Interlocked.Exchange(ref started, 1) != 0 || closeRequested)
            return;
        run = Task.Run(RunAsync);
    }

    /// <summary>Lets received messages reach the handler; until then they wait in the socket.</summary>
    public void StartReceiving() => receiveGate.TrySetResult();

    /// <summary>
    /// Queues one binary message and, when no write is under way, starts writing on the calling thread (without
    /// waiting for the network); false once the link is closing or ended.
    /// </summary>
    public bool Send(byte[] message)
    {
        if (ended || closeRequested || !outgoing.Writer.TryWrite(message))
            return false;
        if (opened)
            StartWriting();
        return true;
    }

    /// <summary>
    /// Sends what is queued, then closes with <paramref name="code"/>; a peer that does not answer the close within
    /// two seconds is cut off. The handler still gets its one closing report.
    /// </summary>
    public void Close(ushort code = (ushort)WebSocketCloseStatus.NormalClosure, string reason = "")
    {
        if (closeRequested)
            return;
        closeCode = code;
        closeReason = reason ?? "";
        closeRequested = true;
        outgoing.Writer.TryComplete();
        receiveGate.TrySetResult();
        closeSignal.TrySetResult();
        try
        {
            life.CancelAfter(close_grace);
        }
        catch (ObjectDisposedException)
        {
            // already ended
        }
    }

    /// <summary>Cuts the link at once, without a close handshake.</summary>
    public void Dispose()
    {
        closeRequested = true;
        outgoing.Writer.TryComplete();
        receiveGate.TrySetResult();
        closeSignal.TrySetResult();
        try
        {
            life.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // already ended
        }
    }

    private async Task RunAsync()
    {
        using var invoker = new HttpMessageInvoker(CreateHandler(), disposeHandler: true);
        try
        {
            using (var opening = CancellationTokenSource.CreateLinkedTokenSource(life.Token))
            {
                opening.CancelAfter(options.ConnectTimeout);
                try
                {
                    await socket.ConnectAsync(uri, invoker, opening.Token).ConfigureAwait(false);
                }
                catch (OperationCanceledException) when (!life.IsCancellationRequested)
                {
                    throw new TimeoutException("opening " + uri + " took longer than " + options.ConnectTimeout.TotalSeconds + " s");
                }
            }
            if (!closeRequested)
                handler.OnOpened();
            opened = true;
            StartWriting();
            Task sending = CloseWhenAskedAsync();
            await receiveGate.Task.ConfigureAwait(false);
            await ReceiveLoopAsync(sending).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            if (closeRequested)
                End(null, closeCode, closeReason);
            else
                End(Describe(e), 0, "");
        }
        finally
        {
            ended = true;
            socket.Abort();
            socket.Dispose();
            life.Dispose();
        }
    }

    private async Task ReceiveLoopAsync(Task sending)
    {
        byte[] chunk = ArrayPool<byte>.Shared.Rent(receive_chunk_bytes);
        byte[]? message = null;
        int length = 0;
        try
        {
            while (true)
            {
                ValueWebSocketReceiveResult result;
                try
                {
                    result = await socket.ReceiveAsync(chunk.AsMemory(), life.Token).ConfigureAwait(false);
                }
                catch (Exception) when (length > 0)
                {
                    handler.OnIncompleteFrame(length);
                    throw;
                }
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    if (length > 0)
                        handler.OnIncompleteFrame(length);
                    ushort code = (ushort)(socket.CloseStatus ?? WebSocketCloseStatus.Empty);
                    string reason = socket.CloseStatusDescription ?? "";
                    // the closing writer answers the close, so that writes never overlap
                    outgoing.Writer.TryComplete();
                    closeSignal.TrySetResult();
                    await AwaitQuietly(sending).ConfigureAwait(false);
                    if (closeRequested)
                        End(null, closeCode, closeReason);
                    else
                        End(null, code, reason);
                    return;
                }
                if (result.EndOfMessage && length == 0)
                {
                    handler.OnFrame(chunk.AsSpan(0, result.Count));
                    continue;
                }
                if (length + result.Count > options.MaxMessageBytes)
                    throw new WebSocketException(WebSocketError.Faulted, "a message over " + options.MaxMessageBytes + " bytes");
                Append(ref message, length, chunk.AsSpan(0, result.Count));
                length += result.Count;
                if (result.EndOfMessage)
                {
                    handler.OnFrame(message.AsSpan(0, length));
                    length = 0;
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
            if (message != null)
                ArrayPool<byte>.Shared.Return(message);
        }
    }

    private void StartWriting()
    {
        if (Interlocked.CompareExchange(ref writing, 1, 0) == 0)
            _ = WriteQueuedAsync();
    }

    /// <summary>Writes the queue out while it holds messages; the caller holds <see cref="writing"/>, released at the end.</summary>
    private async Task WriteQueuedAsync()
    {
        try
        {
            while (true)
            {
                while (outgoing.Reader.TryRead(out byte[]? message))
                    await socket.SendAsync(message, WebSocketMessageType.Binary, true, life.Token).ConfigureAwait(false);
                Volatile.Write(ref writing, 0);
                // a message queued after the last read and before the release would otherwise wait
                if (!outgoing.Reader.TryPeek(out _) || Interlocked.CompareExchange(ref writing, 1, 0) != 0)
                    return;
            }
        }
        catch (Exception)
        {
            // a failed write ends the receive side too, which reports it
            Volatile.Write(ref writing, 0);
            socket.Abort();
        }
    }

    /// <summary>After a close was asked for or received: writes what is queued, then the close frame.</summary>
    private async Task CloseWhenAskedAsync()
    {
        try
        {
            await closeSignal.Task.ConfigureAwait(false);
            while (Interlocked.CompareExchange(ref writing, 1, 0) != 0)
                await Task.Delay(1, life.Token).ConfigureAwait(false);
            while (outgoing.Reader.TryRead(out byte[]? message))
                await socket.SendAsync(message, WebSocketMessageType.Binary, true, life.Token).ConfigureAwait(false);
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                var status = closeRequested ? (WebSocketCloseStatus)closeCode : WebSocketCloseStatus.NormalClosure;
                await socket.CloseOutputAsync(status, closeRequested ? closeReason : "", life.Token).ConfigureAwait(false);
            }
        }
        catch (Exception)
        {
            socket.Abort();
        }
    }

    private void End(string? error, ushort code, string reason)
    {
        if (ended)
            return;
        ended = true;
        if (error != null)
            handler.OnError(error);
        else
            handler.OnClosed(code, reason);
    }

    private SocketsHttpHandler CreateHandler()
    {
        // UseProxy with no proxy of its own: the process's default proxy, when it has one
        var http = new SocketsHttpHandler { ConnectTimeout = options.ConnectTimeout, UseProxy = true };
        if (options.TrustedRoots is { Count: > 0 } roots)
        {
            var policy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                RevocationMode = X509RevocationMode.NoCheck,
            };
            policy.CustomTrustStore.AddRange(roots);
            http.SslOptions = new SslClientAuthenticationOptions { CertificateChainPolicy = policy };
        }
        return http;
    }

    private static void Append(ref byte[]? message, int length, ReadOnlySpan<byte> part)
    {
        int needed = length + part.Length;
        if (message == null || message.Length < needed)
        {
            byte[] grown = ArrayPool<byte>.Shared.Rent(Math.Max(needed, (message?.Length ?? receive_chunk_bytes) * 2));
            if (message != null)
            {
                message.AsSpan(0, length).CopyTo(grown);
                ArrayPool<byte>.Shared.Return(message);
            }
            message = grown;
        }
        part.CopyTo(message.AsSpan(length));
    }

    private static async Task AwaitQuietly(Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception)
        {
            // reported by the caller
        }
    }

    private static string Describe(Exception e)
    {
        string text = e.GetType().Name + ": " + e.Message;
        for (Exception? inner = e.InnerException; inner != null; inner = inner.InnerException)
            text += " <- " + inner.GetType().Name + ": " + inner.Message;
        return text;
    }
}
