using System.Security.Cryptography.X509Certificates;

namespace Engine.Net;

/// <summary>Settings of one <see cref="WebSocketClient"/>. The defaults are the game's: pings every 15 s, 6 s to open.</summary>
public sealed class WebSocketClientOptions
{
    /// <summary>Time between the client's pings.</summary>
    public TimeSpan KeepAliveInterval { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A ping left unanswered this long aborts the link; a quiet link whose pings are answered stays open.</summary>
    public TimeSpan KeepAliveTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The limit for opening: TCP connect, TLS and the websocket upgrade together.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(6);

    /// <summary>A received message larger than this ends the link with an error.</summary>
    public int MaxMessageBytes { get; init; } = 32 * 1024 * 1024;

    /// <summary>
    /// Roots that the server's certificate must chain to, instead of the system store; null (the default, and what
    /// the game ships) validates against the system store. Certificates are always checked.
    /// </summary>
    public X509Certificate2Collection? TrustedRoots { get; init; }
}
