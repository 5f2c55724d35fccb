namespace RuzudezIru;

/// <summary>
/// Opens the server connection for the login ctrl and, once a reply arrives, answers through
/// <see cref="LoginCtrl.LoginReplied"/>. The websocket layer provides one; tests hand in fakes.
/// </summary>
public interface ILoginConnector
{
    /// <summary>True when a connection attempt was started.</summary>
    bool Connect(LoginCtrl ctrl);
}
