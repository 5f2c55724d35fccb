namespace RuzudezIru;

/// <summary>Which logic call the request is.</summary>
public sealed class C2S_getTask_data
{
    public string? protocol;
}
