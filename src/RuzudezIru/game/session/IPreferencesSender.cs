namespace RuzudezIru;

/// <summary>Carries the player's change batches to the server, for <see cref="PlayerPrefsData"/>.</summary>
public interface IPreferencesSender
{
    /// <summary>While false, a due batch is kept on the device instead (the whole record in the local cache).</summary>
    bool IsConnected { get; }

    /// <summary>
    /// Sends one batch: field name to new value, "data_ver" included. False when the send was refused: the batch
    /// stays and goes again with the next tick's changes. The map is the caller's and changes after the call.
    /// </summary>
    bool Send(IReadOnlyDictionary<string, object?> set);
}
