using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftAccountWaitUICtrl": 3100018 opens the account wait with an action or none, 3100019 closes it; one view at a time.</summary>
public sealed class GiftAccountWaitUICtrl : SingleViewUICtrl<GiftAccountWaitUI>
{
    public GiftAccountWaitUICtrl()
        : base(UICtrlMsg.OpenGiftAccountWaitUI, UICtrlMsg.CloseGiftAccountWaitUI)
    {
    }

    protected override GiftAccountWaitUI CreateView(object? data) => new(this);
}
