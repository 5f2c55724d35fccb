using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftRedeemWaitUICtrl": 3100020 opens the order wait with an amount or none, 3100021 closes it; one view at a time.</summary>
public sealed class GiftRedeemWaitUICtrl : SingleViewUICtrl<GiftRedeemWaitUI>
{
    public GiftRedeemWaitUICtrl()
        : base(UICtrlMsg.OpenGiftRedeemWaitUI, UICtrlMsg.CloseGiftRedeemWaitUI)
    {
    }

    protected override GiftRedeemWaitUI CreateView(object? data) => new(this);
}
