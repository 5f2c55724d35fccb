namespace RuzudezIru;

/// <summary>The code delivered for an exchange.</summary>
public sealed class ASWCode
{
    public string? code;
}
