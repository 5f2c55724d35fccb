using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "LoginUICtrl", the ctrl of <see cref="LoginUI"/>; its screen is not built yet.</summary>
public sealed class LoginUICtrl : UICtrlBase
{
    public override void OnOpenUI(object? argument)
    {
    }

    public override void OnCloseUI(object? argument)
    {
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }
}
