namespace Engine.Net;

/// <summary>
/// What a <see cref="WebSocketClient"/> reports, on its own background thread, one call at a time. After
/// <see cref="WebSocketClient.Open"/> exactly one of <see cref="OnError"/> or <see cref="OnClosed"/> ends the link.
/// </summary>
public interface IWebSocketHandler
{
    void OnOpened();

    /// <summary>One whole received message; the bytes are valid only during the call.</summary>
    void OnFrame(ReadOnlySpan<byte> frame);

    /// <summary>The link ended inside a message, with this many of its bytes received.</summary>
    void OnIncompleteFrame(int receivedBytes);

    /// <summary>The link failed (refused, TLS, time-out, unanswered ping, reset); it is closed.</summary>
    void OnError(string error);

    /// <summary>The link closed: the peer's close code and text, or the code this side closed with.</summary>
    void OnClosed(ushort code, string reason);
}
