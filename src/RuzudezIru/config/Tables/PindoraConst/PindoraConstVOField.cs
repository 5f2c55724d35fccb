namespace RuzudezIru;

/// <summary>Column names of the "PindoraConst" table.</summary>
public static class PindoraConstVOField
{
    public const string id = "id";
    public const string staticKey = "staticKey";
    public const string staticValue = "staticValue";
}
