using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftRedeemSuccessUICtrl": 3100012 opens the redeem success with its amount, 3100013 closes it; one view at a time.</summary>
public sealed class GiftRedeemSuccessUICtrl : SingleViewUICtrl<GiftRedeemSuccessUI>
{
    public GiftRedeemSuccessUICtrl()
        : base(UICtrlMsg.OpenGiftRedeemSuccessUI, UICtrlMsg.CloseGiftRedeemSuccessUI)
    {
    }

    protected override GiftRedeemSuccessUI CreateView(object? data) => new(this);
}
