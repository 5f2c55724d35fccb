namespace RuzudezIru;

/// <summary>The time the heartbeat was made.</summary>
public sealed class C2S_heartbeat_data
{
    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long ts;
}
