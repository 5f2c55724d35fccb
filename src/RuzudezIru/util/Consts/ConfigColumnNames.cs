namespace OrvexCore;

/// <summary>The reserved column names of a configuration table.</summary>
public static class ConfigColumnNames
{
    public const string ID = "id";
    public const string KEY = "key";
    public const string STATIC_KEY = "staticKey";
    public const string STATIC_VALUE = "staticValue";
    public const string KEY_DESC = "keyDesc";
    public const string DESC = "desc";
}
