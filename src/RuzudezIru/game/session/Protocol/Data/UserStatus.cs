namespace RuzudezIru;

/// <summary>One status of the player.</summary>
public sealed class UserStatus
{
    public string? name;

    public string? value;
}
