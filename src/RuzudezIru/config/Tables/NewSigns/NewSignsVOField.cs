namespace RuzudezIru;

/// <summary>Column names of the "NewSigns" table.</summary>
public static class NewSignsVOField
{
    public const string id = "id";
    public const string reward = "reward";
    public const string video = "video";
}
