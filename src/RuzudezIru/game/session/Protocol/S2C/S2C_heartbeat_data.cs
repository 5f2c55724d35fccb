namespace RuzudezIru;

/// <summary>The server's time.</summary>
public sealed class S2C_heartbeat_data
{
    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long ts;
}
