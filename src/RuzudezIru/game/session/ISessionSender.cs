using OrvexCore;

namespace RuzudezIru;

/// <summary>Hands client messages to the game server's session (<see cref="WSNetSessionSender"/> in the game).</summary>
public interface ISessionSender
{
    /// <summary>The session may send now: connected, a network, logged in.</summary>
    bool MaySend { get; }

    /// <summary>True when the session took the message; false (logged by the session) when it refused it.</summary>
    bool Send(BaseC2SJsonProto message, bool notify);
}
