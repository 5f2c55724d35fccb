using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftLinkSuccessUICtrl": 3100006 opens the link success, 3100007 closes it; one view at a time.</summary>
public sealed class GiftLinkSuccessUICtrl : SingleViewUICtrl<GiftLinkSuccessUI>
{
    public GiftLinkSuccessUICtrl()
        : base(UICtrlMsg.OpenGiftLinkSuccessUI, UICtrlMsg.CloseGiftLinkSuccessUI)
    {
    }

    protected override GiftLinkSuccessUI CreateView(object? data) => new(this);
}
