using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoginModel": what the last login reply brought that start-up reads.</summary>
public sealed class LoginModel : SaveDataModel
{
    /// <summary>The reply's preferences record; null when it brought none.</summary>
    public Preferences? pref;

    /// <summary>
    /// The account's registration country (the reply's <c>reg_country</c>); null without login data. The login
    /// reply's info is not read yet, so it stays null until the session sets it.
    /// </summary>
    public string? RegCountry { get; set; }

    /// <summary>The reply's exchange switch (<c>is_open_exchange</c>); off without login data, and until the session sets it.</summary>
    public bool IsOpenExchange { get; set; }

    /// <summary>When the account registered (<c>info.reg_time</c>), milliseconds; null without login data, and until the session sets it.</summary>
    public long? RegTimeMs { get; set; }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
        pref = null;
        RegCountry = null;
        IsOpenExchange = false;
        RegTimeMs = null;
    }
}
