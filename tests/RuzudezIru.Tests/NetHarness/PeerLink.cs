using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>One client as the <see cref="CodecPeer"/> sees it: raw frames both ways, close with any code, or cut.</summary>
public sealed class PeerLink : IAsyncDisposable
{
    private readonly WebSocket socket;
    private readonly TcpClient client;
    private readonly Channel<byte[]> received = Channel.CreateUnbounded<byte[]>();
    private readonly TaskCompletionSource<(WebSocketCloseStatus? Code, string Reason)> closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly SemaphoreSlim sendGate = new(1, 1);

    internal PeerLink(WebSocket socket, TcpClient client, bool read)
    {
        this.socket = socket;
        this.client = client;
        if (read)
            _ = Task.Run(ReadLoopAsync);
    }

    /// <summary>Completes with the client's close code and text when it closed (null code when the link was cut).</summary>
    public Task<(WebSocketCloseStatus? Code, string Reason)> Closed => closed.Task;

    public async Task SendAsync(byte[] frame)
    {
        await sendGate.WaitAsync();
        try
        {
            await socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None);
        }
        finally
        {
            sendGate.Release();
        }
    }

    /// <summary>Sends each part as its own frame, in order.</summary>
    public async Task SendFramesAsync(params byte[][] frames)
    {
        foreach (byte[] frame in frames)
            await SendAsync(frame);
    }

    /// <summary>The client's next message.</summary>
    public async Task<byte[]> ReceiveAsync(TimeSpan? timeout = null)
    {
        using var wait = new CancellationTokenSource(timeout ?? TimeSpan.FromSeconds(10));
        return await received.Reader.ReadAsync(wait.Token);
    }

    /// <summary>True and the message when the client sent one that nothing has read yet.</summary>
    public bool TryReceive(out byte[] message) => received.Reader.TryRead(out message!);

    public async Task CloseAsync(WebSocketCloseStatus code, string reason)
    {
        await sendGate.WaitAsync();
        try
        {
            await socket.CloseOutputAsync(code, reason, CancellationToken.None);
        }
        finally
        {
            sendGate.Release();
        }
    }

    /// <summary>Cuts the TCP connection without a close frame.</summary>
    public void Cut()
    {
        socket.Abort();
        client.Dispose();
    }

    public ValueTask DisposeAsync()
    {
        Cut();
        socket.Dispose();
        sendGate.Dispose();
        return ValueTask.CompletedTask;
    }

    private async Task ReadLoopAsync()
    {
        byte[] buffer = new byte[64 * 1024];
        using var message = new MemoryStream();
        try
        {
            while (true)
            {
                WebSocketReceiveResult result = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    closed.TrySetResult((result.CloseStatus, result.CloseStatusDescription ?? ""));
                    if (socket.State == WebSocketState.CloseReceived)
                        await CloseAsync(result.CloseStatus ?? WebSocketCloseStatus.NormalClosure, "");
                    return;
                }
                message.Write(buffer, 0, result.Count);
                if (result.EndOfMessage)
                {
                    received.Writer.TryWrite(message.ToArray());
                    message.SetLength(0);
                }
            }
        }
        catch (Exception)
        {
            closed.TrySetResult((null, ""));
        }
    }
}
