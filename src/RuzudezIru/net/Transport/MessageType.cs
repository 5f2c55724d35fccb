namespace OrvexCore;

/// <summary>The message kinds carried in data packages (bits 1–3 of a message's flag byte).</summary>
public static class MessageType
{
    public const int REQUEST = 0;
    public const int NOTIFY = 1;
    public const int RESPONSE = 2;
    public const int PUSH = 3;
}
