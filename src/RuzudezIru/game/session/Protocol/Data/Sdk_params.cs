namespace RuzudezIru;

/// <summary>One input field an exchange asks the player for, with its validation pattern.</summary>
public sealed class Sdk_params
{
    public string? field;

    public string? name;

    public string? regexp;

    public string? comment;
}
