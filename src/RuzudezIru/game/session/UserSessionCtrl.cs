using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "UserSessionCtrl"; its logic is not built yet.</summary>
public sealed class UserSessionCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
