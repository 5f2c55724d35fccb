using Engine.Net;

namespace OrvexCore;

/// <summary>The settings of one server connection: the socket's, and how long the handshake may take.</summary>
public sealed class WSConnectionSettings
{
    /// <summary>Pings every 15 000 ms, a ping unanswered for 15 s closes the link, 6 s to open, the system's certificate store.</summary>
    public WebSocketClientOptions Socket { get; init; } = new();

    /// <summary>
    /// A handshake still without reply this long after the socket began to open closes the connection: opening,
    /// TLS and the handshake share this time.
    /// </summary>
    public TimeSpan HandshakeTimeout { get; init; } = TimeSpan.FromSeconds(6);
}
