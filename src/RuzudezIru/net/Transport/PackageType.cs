namespace OrvexCore;

/// <summary>The package kinds of the session protocol: the first byte of every package.</summary>
public static class PackageType
{
    public const int HANDSHAKE = 1;
    public const int HANDSHAKE_ACK = 2;
    public const int HEARTBEAT = 3;
    public const int DATA = 4;
    public const int KICK = 5;

    public static bool IsKnown(int type) => type is >= HANDSHAKE and <= KICK;
}
