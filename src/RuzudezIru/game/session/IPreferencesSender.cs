namespace RuzudezIru;

/// <summary>Carries the player's change batches and difference pushes to the server, for <see cref="PlayerPrefsData"/>.</summary>
public interface IPreferencesSender
{
    /// <summary>While false, a due batch is kept on the device instead (the whole record in the local cache).</summary>
    bool IsConnected { get; }

    /// <summary>The session may send now: connected, a network, logged in. A send while false is refused.</summary>
    bool CanSend { get; }

    /// <summary>
    /// Sends one batch: field name to new value ("data_ver" with it when the batch raised the version). False when
    /// the send was refused: the caller keeps the batch. The map is the caller's and changes after the call.
    /// </summary>
    bool Send(IReadOnlyDictionary<string, object?> set);
}
