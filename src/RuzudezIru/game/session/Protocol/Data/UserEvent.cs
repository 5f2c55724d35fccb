namespace RuzudezIru;

/// <summary>One counted event of a session.</summary>
public sealed class UserEvent
{
    public string? e;

    public int times;
}
