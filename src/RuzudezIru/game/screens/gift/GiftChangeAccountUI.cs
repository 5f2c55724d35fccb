using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Changing the account of the chosen game over "com_changeAccount"; opened with the <see cref="GiftInfo"/> that
/// waits for an account (redeemed right after) or with none (the account wait follows, 3100018).
/// </summary>
public sealed class GiftChangeAccountUI : UIViewBase
{
    private readonly Action onConfirm;
    private readonly Action onClose;

    public com_changeAccount? com;

    /// <summary>The gift redeemed once an account is bound; null when the screen was opened without one.</summary>
    public GiftInfo? gift;

    public GiftChangeAccountUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftChangeAccountUI;
        onConfirm = Confirm;
        onClose = () => SingleViewUICtrl<GiftChangeAccountUI>.CloseFromView(this);
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, GiftAccountViews.COMPONENT);

    protected override void OnBind()
    {
        com = component as com_changeAccount;
        com?.btn_next5?.OnClick.Set(onConfirm);
        com?.btnClose?.OnClick.Set(onClose);
    }

    protected override void OnInitUI(object? data)
    {
        gift = data as GiftInfo;
        GiftAccountViews.ShowFrame(com);
        if (com?.ctrl0 != null)
            com.ctrl0.SelectedIndex = GiftGlobal.Instance.IsGuideBeforeLink ? 0 : 1;
    }

    /// <summary>A refused text leaves the screen open; otherwise the kept gift is redeemed, or the wait opens, and the screen closes.</summary>
    public void Confirm()
    {
        if (!GiftAccountViews.BindTyped(com))
            return;
        if (gift != null)
            gift.Redeem();
        else
            UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftAccountWaitUI, null);
        SingleViewUICtrl<GiftChangeAccountUI>.CloseFromView(this);
    }
}
