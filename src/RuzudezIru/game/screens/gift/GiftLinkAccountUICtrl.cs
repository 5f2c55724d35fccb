using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftLinkAccountUICtrl": 3100008 opens the account link, 3100009 closes it; one view at a time.</summary>
public sealed class GiftLinkAccountUICtrl : SingleViewUICtrl<GiftLinkAccountUI>
{
    public GiftLinkAccountUICtrl()
        : base(UICtrlMsg.OpenGiftLinkAccountUI, UICtrlMsg.CloseGiftLinkAccountUI)
    {
    }

    protected override GiftLinkAccountUI CreateView(object? data) => new(this);
}
