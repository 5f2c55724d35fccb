using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>"Link an account first" over "com_tipLink", for the gift that could not be redeemed; next opens the change-account screen with it (3100004).</summary>
public sealed class GiftTipLinkUI : UIViewBase
{
    private readonly Action onNext;
    private readonly Action onClose;

    public com_tipLink? com;

    public GiftInfo? gift;

    public GiftTipLinkUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftTipLinkUI;
        onNext = Next;
        onClose = () => SingleViewUICtrl<GiftTipLinkUI>.CloseFromView(this);
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, "com_tipLink");

    protected override void OnBind()
    {
        com = component as com_tipLink;
        com?.btn_next4?.OnClick.Set(onNext);
        com?.btnClose?.OnClick.Set(onClose);
    }

    protected override void OnOpen(object? data) => gift = data as GiftInfo;

    public void Next()
    {
        SingleViewUICtrl<GiftTipLinkUI>.CloseFromView(this);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftChangeAccountUI, gift);
    }
}
