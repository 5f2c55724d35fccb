namespace RuzudezIru;

/// <summary>Which plug-in call the request is.</summary>
public sealed class C2S_getGameList_data
{
    public string? protocol;
}
