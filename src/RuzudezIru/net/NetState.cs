namespace OrvexCore;

/// <summary>The state of the game's server connection, as <see cref="WSNetMgr.State"/> holds it.</summary>
public enum NetState : byte
{
    /// <summary>Set by <see cref="WSNetMgr.Connect"/> before a new attempt.</summary>
    None = 0,

    /// <summary><see cref="WSNetMgr.Connect"/> found no network.</summary>
    NoNetwork = 1,

    Connecting = 2,

    /// <summary>A candidate opened; set again when the protocol handshake completes.</summary>
    Connected = 3,

    Closed = 4,

    /// <summary>Every candidate failed, or the current connection reported a socket error.</summary>
    Exception = 5,

    /// <summary>Set by the login before it sends the login request.</summary>
    Logining = 6,

    /// <summary>Set by the login after a login reply without error.</summary>
    LoginSuccess = 7,

    /// <summary>Read by the reconnect logic; nothing here sets it.</summary>
    LoginFailed_MustDelay = 8,

    SendLoginError = 9,

    /// <summary>A server message did not fit its class before the main scene was shown.</summary>
    PreferencesParseError = 10,

    ConfigParseError = 11,

    ConfigSerializeError = 12,
}
