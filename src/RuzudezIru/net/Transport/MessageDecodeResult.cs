namespace OrvexCore;

/// <summary>How a data package's message decoded.</summary>
public enum MessageDecodeResult
{
    Ok,

    /// <summary>Gzip-compressed: not supported; the message is dropped.</summary>
    Gzip,

    /// <summary>A compressed route whose code the dictionary does not hold; the message is dropped.</summary>
    UnknownRouteCode,

    /// <summary>Bytes that are no message (bad type, cut id or route): the stream cannot be trusted.</summary>
    Malformed,
}
