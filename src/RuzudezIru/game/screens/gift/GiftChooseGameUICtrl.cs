using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "GiftChooseGameUICtrl": 3100010 opens the game choice, 3100011 closes it; one view at a time.</summary>
public sealed class GiftChooseGameUICtrl : SingleViewUICtrl<GiftChooseGameUI>
{
    public GiftChooseGameUICtrl()
        : base(UICtrlMsg.OpenGiftChooseGameUI, UICtrlMsg.CloseGiftChooseGameUI)
    {
    }

    protected override GiftChooseGameUI CreateView(object? data) => new(this);
}
