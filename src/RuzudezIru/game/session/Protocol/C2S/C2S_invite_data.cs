namespace RuzudezIru;

/// <summary>The invite code to bind.</summary>
public sealed class C2S_invite_data
{
    public string? invite_code;
}
