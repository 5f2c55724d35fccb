using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "SignInUICtrl", the ctrl of <see cref="SignInUI"/>; its screen is not built yet.</summary>
public sealed class SignInUICtrl : UICtrlBase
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
