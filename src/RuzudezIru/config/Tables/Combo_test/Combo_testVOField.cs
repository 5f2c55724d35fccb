namespace RuzudezIru;

/// <summary>Column names of the "Combo_test" table.</summary>
public static class Combo_testVOField
{
    public const string id = "id";
    public const string weights = "weights";
}
