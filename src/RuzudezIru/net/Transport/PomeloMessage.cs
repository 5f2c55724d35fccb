namespace OrvexCore;

/// <summary>One decoded message of a data package; <see cref="Body"/> points into the package and lives as long as it.</summary>
public readonly ref struct PomeloMessage
{
    public PomeloMessage(int type, uint id, string route, ReadOnlySpan<byte> body)
    {
        Type = type;
        Id = id;
        Route = route;
        Body = body;
    }

    /// <summary>One of <see cref="MessageType"/>.</summary>
    public int Type { get; }

    /// <summary>The request id of a request or response; 0 otherwise.</summary>
    public uint Id { get; }

    /// <summary>The route text of a request, notify or push, decompressed; empty for a response.</summary>
    public string Route { get; }

    /// <summary>The UTF-8 JSON body.</summary>
    public ReadOnlySpan<byte> Body { get; }
}
