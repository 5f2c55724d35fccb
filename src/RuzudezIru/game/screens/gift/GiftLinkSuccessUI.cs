/*
 * Fills the icon and account text from GiftGlobal at opening and ignores the data passed in, so
 * the game and account must be stored before this screen is dispatched.
 */
using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The linked account over "com_linkSuccess"; either button goes on to the gift page at the guide's first gift step.</summary>
public sealed class GiftLinkSuccessUI : UIViewBase
{
    private readonly Action onNext;

    public com_linkSuccess? com;

    public GiftLinkSuccessUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftLinkSuccessUI;
        onNext = Next;
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, "com_linkSuccess");

    protected override void OnBind()
    {
        com = component as com_linkSuccess;
        com?.btn_next5?.OnClick.Set(onNext);
        com?.btnClose?.OnClick.Set(onNext);
    }

    protected override void OnInitUI(object? data)
    {
        GiftGlobal gifts = GiftGlobal.Instance;
        GiftSprites.Show(com?.loader1, GiftSprites.ICON, gifts.Prefs.curGiftRewardType);
        string account = gifts.GetBoundAccount();
        // With no bound account the label keeps the text it already had instead of going blank.
        if (account.Length > 0 && com?.text3 != null)
            com.text3.Text = account;
    }

    public void Next()
    {
        SingleViewUICtrl<GiftLinkSuccessUI>.CloseFromView(this);
        // Set before the page opens, because its OnInitUI reads the step to pick the control to
        // lift; g_linkAccount_click would lift none.
        GiftGlobal.Instance.SetGuideStep(GiftGuide.g_giftStep1);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftRedeemUI, null);
    }
}
