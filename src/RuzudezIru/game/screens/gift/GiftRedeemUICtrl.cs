using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftRedeemUICtrl", the ctrl of <see cref="GiftRedeemUI"/>; its screen is not built yet.</summary>
public sealed class GiftRedeemUICtrl : UICtrlBase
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
