namespace RuzudezIru;

/// <summary>Column names of the "Combo" table.</summary>
public static class ComboVOField
{
    public const string id = "id";
    public const string weights = "weights";
}
