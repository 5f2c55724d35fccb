namespace RuzudezIru;

/// <summary>The offer wall's main information.</summary>
public sealed class S2C_getMainInfo_data
{
    public string? pg;

    public string? pgname;

    public string? referrer;
}
