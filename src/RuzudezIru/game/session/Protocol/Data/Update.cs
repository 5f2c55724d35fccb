namespace RuzudezIru;

/// <summary>An app update the server offers.</summary>
public sealed class Update
{
    public int mode;

    public int scope;

    public string? url;

    public string? pgname;
}
