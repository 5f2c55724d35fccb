namespace RuzudezIru;

/// <summary>The player's statuses.</summary>
public sealed class C2S_user_status_data
{
    public UserStatus[]? status;
}
