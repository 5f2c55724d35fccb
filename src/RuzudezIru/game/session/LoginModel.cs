using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoginModel": what the last login reply brought that start-up reads.</summary>
public sealed class LoginModel : SaveDataModel
{
    /// <summary>The reply's preferences record; null when it brought none.</summary>
    public Preferences? pref;

    protected override void OnInit()
    {
    }

    protected override void OnDispose() => pref = null;
}
