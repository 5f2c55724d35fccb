using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "AgreementUICtrl", the ctrl of <see cref="AgreementUI"/>; its screen is not built yet.</summary>
public sealed class AgreementUICtrl : UICtrlBase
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
