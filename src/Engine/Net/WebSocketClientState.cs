namespace Engine.Net;

/// <summary>The life of a <see cref="WebSocketClient"/>; the numbers are the ones the game reports.</summary>
public enum WebSocketClientState
{
    Connecting = 0,
    Open = 1,
    Closing = 2,
    Closed = 3,
}
