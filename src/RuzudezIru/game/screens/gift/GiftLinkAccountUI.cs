using G017_gameRedeem;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Linking an account for the chosen game over "com_changeAccount": a valid account goes on to the account wait
/// and then the link success (3100018 with an action that sends 3100006); the guest button goes straight to the
/// gift page (3100000). The first of the two choices a player makes is counted.
/// </summary>
public sealed class GiftLinkAccountUI : UIViewBase
{
    private readonly Action onConfirm;
    private readonly Action onGuest;
    private readonly Action openLinkSuccess;

    public com_changeAccount? com;

    public GiftLinkAccountUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GiftLinkAccountUI;
        onConfirm = Confirm;
        onGuest = PlayAsGuest;
        openLinkSuccess = () => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftLinkSuccessUI, null);
    }

    protected override void SetViewConfig(UIViewConfig viewConfig) => GiftViewConfig.Screen(viewConfig, GiftAccountViews.COMPONENT);

    protected override void OnBind()
    {
        com = component as com_changeAccount;
        com?.btn_next5?.OnClick.Set(onConfirm);
        com?.button6?.OnClick.Set(onGuest);
    }

    protected override void OnInitUI(object? data) => GiftAccountViews.ShowFrame(com);

    /// <summary>A refused text leaves the screen open (the tip says why).</summary>
    public void Confirm()
    {
        if (!GiftAccountViews.BindTyped(com))
            return;
        CountFirstChoice(asGuest: false);
        SingleViewUICtrl<GiftLinkAccountUI>.CloseFromView(this);
        GiftGlobal.Instance.SetGuideStep(GiftGuide.g_linkAccount_click);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftAccountWaitUI, openLinkSuccess);
    }

    public void PlayAsGuest()
    {
        CountFirstChoice(asGuest: true);
        SingleViewUICtrl<GiftLinkAccountUI>.CloseFromView(this);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftRedeemUI, null);
        GiftGlobal.Instance.SetGuideStep(GiftGuide.g_giftStep1);
    }

    private static void CountFirstChoice(bool asGuest)
    {
        PlayerPrefsData player = GiftGlobal.Instance.Prefs;
        if (player.isSelectUserModel)
            return;
        player.isSelectUserModel = true;
        if (asGuest)
            QVStatistics.AddPindora_guide_guest_num();
        else
            QVStatistics.AddPindora_guide_account_num();
    }
}
