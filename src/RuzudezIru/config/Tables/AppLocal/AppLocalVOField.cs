namespace RuzudezIru;

/// <summary>Column names of the "AppLocal" table.</summary>
public static class AppLocalVOField
{
    public const string id = "id";
    public const string value = "value";
}
