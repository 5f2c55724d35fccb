namespace OrvexCore;

/// <summary>What a <see cref="Protocol"/> needs of the link it runs on. Any thread.</summary>
public interface IProtocolSocket
{
    /// <summary>Writes one package as one websocket message; false when the link cannot take it.</summary>
    bool Write(byte[] package);

    /// <summary>Closes the link and reports, once, through the close relay.</summary>
    void EndWithClose(ushort code, string reason);

    /// <summary>Closes the link and reports, once, through the error relay.</summary>
    void EndWithError(string error);
}
