using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftRedeemSuccessUICtrl", the ctrl of <see cref="GiftRedeemSuccessUI"/>; its screen is not built yet.</summary>
public sealed class GiftRedeemSuccessUICtrl : UICtrlBase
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
