namespace RuzudezIru;

/// <summary>Keys of LangueGame rows that code looks up.</summary>
public static class LangueGameVOSKey
{
    public const string shortage = "shortage";
    public const string scratches = "scratches";
    public const string siginInfo = "siginInfo";
}
