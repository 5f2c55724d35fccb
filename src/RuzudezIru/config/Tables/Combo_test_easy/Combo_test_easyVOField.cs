namespace RuzudezIru;

/// <summary>Column names of the "Combo_test_easy" table.</summary>
public static class Combo_test_easyVOField
{
    public const string id = "id";
    public const string weights = "weights";
}
