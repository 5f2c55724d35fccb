namespace OrvexCore;

/// <summary>The result of a social or phone login, as JSON from the phone's side. The token is never logged.</summary>
public sealed class FirebaseUserInfo
{
    public bool isSuccess;

    /// <summary>The login kind: "facebook", "google", ...</summary>
    public string? type;

    public string? id;
    public string? nick;

    /// <summary>Picture address.</summary>
    public string? icon;

    public string? sex;
    public string? mobile;
    public string? email;
    public string? firebase_token;
}
