using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoginCtrl"; its logic is not built yet.</summary>
public sealed class LoginCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
