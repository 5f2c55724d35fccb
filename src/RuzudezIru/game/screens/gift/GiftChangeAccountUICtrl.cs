using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "GiftChangeAccountUICtrl": 3100004 opens the change-account screen with a <see cref="GiftInfo"/>
/// or none, 3100005 closes it; closing it while the gift guide runs brings the guide back at its second gift step.
/// One view at a time.
/// </summary>
public sealed class GiftChangeAccountUICtrl : SingleViewUICtrl<GiftChangeAccountUI>
{
    public GiftChangeAccountUICtrl()
        : base(UICtrlMsg.OpenGiftChangeAccountUI, UICtrlMsg.CloseGiftChangeAccountUI)
    {
    }

    public override void CloseUI(object? data)
    {
        bool closing = OpenView != null;
        base.CloseUI(data);
        GiftGlobal gifts = GiftGlobal.Instance;
        if (!closing || gifts.IsGuideFinished)
            return;
        uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenGiftGuideUI, null);
        gifts.SetGuideStep(GiftGuide.g_giftStep2);
    }

    protected override GiftChangeAccountUI CreateView(object? data) => new(this);
}
