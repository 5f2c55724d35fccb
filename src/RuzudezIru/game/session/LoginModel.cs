using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoginModel"; its data is not built yet.</summary>
public sealed class LoginModel : SaveDataModel
{
    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
