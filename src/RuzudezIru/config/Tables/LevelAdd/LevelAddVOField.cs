namespace RuzudezIru;

/// <summary>Column names of the "LevelAdd" table.</summary>
public static class LevelAddVOField
{
    public const string levelUp = "levelUp";
    public const string score = "score";
}
