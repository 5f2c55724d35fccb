namespace RuzudezIru;

/// <summary>Share texts per target.</summary>
public sealed class ShareContentData
{
    public string? whatsapp;
    public string? more;
}
