namespace OrvexCore;

/// <summary>The base columns and sheet names of a language table.</summary>
public static class LangueColumnNames
{
    public const string BASE_SHEET = "Base";
    public const string BASE_LANGUE_SHEET = "BaseLangue";
    public const string NONE_ID = "-1";
    public const string ZERO_KEY = "00000000000000";

    public static readonly IReadOnlyList<string> BaseColumns = ["id", "key", "keyDesc", "desc"];
}
