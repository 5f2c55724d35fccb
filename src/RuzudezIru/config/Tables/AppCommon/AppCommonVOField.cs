namespace RuzudezIru;

/// <summary>Column names of the "AppCommon" table.</summary>
public static class AppCommonVOField
{
    public const string id = "id";
    public const string staticKey = "staticKey";
    public const string staticValue = "staticValue";
}
