/*
 * Fills ModuleMgr with the game's models, screens, ctrls and UI ctrls, one static method per kind.
 * The class keeps no state: each method fetches the shared manager and makes a straight run of
 * calls, with no branch and no error handling. Models, ctrls and UI ctrls are handed over as
 * objects built on the spot, while screens are handed over only as types. Every screen registered
 * by RegisterUIs has a partner in RegisterUICtrls, whose key is the screen's key plus "Ctrl".
 */
using RuzudezIru;

namespace OrvexCore;

/// <summary>
/// The game's module registrations with the module manager, each run once per application enable with fresh
/// objects. The order of each list is the order of every module phase.
/// </summary>
public static class ModuleRegistry
{
    /// <summary>
    /// Each model is constructed while the arguments of its own AddModel call are evaluated, so
    /// PropModel is already added when the TitleBarModel constructor runs. An exception from a
    /// constructor leaves the method at once and the models below it are not added.
    /// </summary>
    public static void RegisterModels()
    {
        ModuleMgr mgr = ModuleMgr.Instance;
        // The model gets a delegate instead of the context itself, so GamePlayEntry.Context is
        // read each time the delegate is called and can yield a different object later. The static
        // keyword makes the compiler reject any captured local.
        mgr.AddModel(ModelNames.PropModel, new PropModel(static () => GamePlayEntry.Context));
        mgr.AddModel(ModelNames.TitleBarModel, new TitleBarModel());
        mgr.AddModel(ModelNames.LoginModel, new LoginModel());
        mgr.AddModel(ModelNames.NetTimerModel, new NetTimerModel());
        mgr.AddModel(ModelNames.NetworkErrorModel, new NetworkErrorModel());
    }

    /// <summary>Each screen under its own name, with the view type of that name.</summary>
    public static void RegisterUIs()
    {
        // No view is constructed here: typeof only passes the type. Because the key comes from
        // nameof, renaming a view class changes its key as well, while the literals in UICtrlNames
        // stay as they are. Any string elsewhere that spells out a screen name has to be changed
        // by hand.
        ModuleMgr mgr = ModuleMgr.Instance;
        // For this pair the key is "AgreementUI", and RegisterUICtrls adds its partner under
        // "AgreementUICtrl". A new screen needs an entry in both methods to keep the two lists
        // parallel.
        mgr.RegisterUI(nameof(AgreementUI), typeof(AgreementUI));
        mgr.RegisterUI(nameof(CommonMaskUI), typeof(CommonMaskUI));
        mgr.RegisterUI(nameof(CommonWindowUI), typeof(CommonWindowUI));
        mgr.RegisterUI(nameof(ConsumeCoinUI), typeof(ConsumeCoinUI));
        mgr.RegisterUI(nameof(EncourageUI), typeof(EncourageUI));
        mgr.RegisterUI(nameof(GameSettingUI), typeof(GameSettingUI));
        mgr.RegisterUI(nameof(GiftAccountWaitUI), typeof(GiftAccountWaitUI));
        mgr.RegisterUI(nameof(GiftChangeAccountUI), typeof(GiftChangeAccountUI));
        mgr.RegisterUI(nameof(GiftChooseGameUI), typeof(GiftChooseGameUI));
        mgr.RegisterUI(nameof(GiftGuideUI), typeof(GiftGuideUI));
        mgr.RegisterUI(nameof(GiftLinkAccountUI), typeof(GiftLinkAccountUI));
        mgr.RegisterUI(nameof(GiftLinkSuccessUI), typeof(GiftLinkSuccessUI));
        mgr.RegisterUI(nameof(GiftRedeemUI), typeof(GiftRedeemUI));
        mgr.RegisterUI(nameof(GiftRedeemSuccessUI), typeof(GiftRedeemSuccessUI));
        mgr.RegisterUI(nameof(GiftRedeemWaitUI), typeof(GiftRedeemWaitUI));
        mgr.RegisterUI(nameof(GiftTipLinkUI), typeof(GiftTipLinkUI));
        mgr.RegisterUI(nameof(QvToolsUI), typeof(QvToolsUI));
        mgr.RegisterUI(nameof(PropWindowUI), typeof(PropWindowUI));
        mgr.RegisterUI(nameof(RateUI), typeof(RateUI));
        mgr.RegisterUI(nameof(RevivalUI), typeof(RevivalUI));
        // The spelling of this type name is also the run-time key, "RewardTrasitionUI"; correcting
        // the class name alone would change the key and break the match with the literal
        // "RewardTrasitionUICtrl".
        mgr.RegisterUI(nameof(RewardTrasitionUI), typeof(RewardTrasitionUI));
        mgr.RegisterUI(nameof(BigDiamonUI), typeof(BigDiamonUI));
        mgr.RegisterUI(nameof(ComboRewardUI), typeof(ComboRewardUI));
        mgr.RegisterUI(nameof(FlipCardUI), typeof(FlipCardUI));
        mgr.RegisterUI(nameof(SignInUI), typeof(SignInUI));
        mgr.RegisterUI(nameof(TitleBarUI), typeof(TitleBarUI));
        mgr.RegisterUI(nameof(TutorialUI), typeof(TutorialUI));
        mgr.RegisterUI(nameof(GameLoadingUI), typeof(GameLoadingUI));
        mgr.RegisterUI(nameof(LoginUI), typeof(LoginUI));
        mgr.RegisterUI(nameof(ReconnectUI), typeof(ReconnectUI));
        mgr.RegisterUI(nameof(UpdataUI), typeof(UpdataUI));
        mgr.RegisterUI(nameof(WaterMaskUI), typeof(WaterMaskUI));
        mgr.RegisterUI(nameof(LoadingUI), typeof(LoadingUI));
        mgr.RegisterUI(nameof(TipsUI), typeof(TipsUI));
    }

    /// <summary>
    /// Adding a ctrl takes a constant in CtrlNames and a line here, placed where the ctrl should
    /// stand in the module order. The constructors run in this same sequence, each before the next
    /// ctrl is created, so a constructor can't count on a ctrl listed below it being registered
    /// yet.
    /// </summary>
    public static void RegisterCtrls()
    {
        ModuleMgr mgr = ModuleMgr.Instance;
        mgr.AddCtrl(CtrlNames.QVAdCtrl, new QVAdCtrl());
        mgr.AddCtrl(CtrlNames.QVCtrl, new QVCtrl());
        mgr.AddCtrl(CtrlNames.GiftCtrl, new GiftCtrl());
        mgr.AddCtrl(CtrlNames.ChannelMsg_CommonCtrl, new ChannelMsg_CommonCtrl());
        mgr.AddCtrl(CtrlNames.CommonInitCtrl, new CommonInitCtrl());
        mgr.AddCtrl(CtrlNames.PreferencesDataReadyCtrl, new PreferencesDataReadyCtrl());
        mgr.AddCtrl(CtrlNames.CoinCtrl, new CoinCtrl());
        mgr.AddCtrl(CtrlNames.HeartBeatCtrl, new HeartBeatCtrl());
        mgr.AddCtrl(CtrlNames.IAPCtrl, new IAPCtrl());
        mgr.AddCtrl(CtrlNames.InfoCtrl, new InfoCtrl());
        mgr.AddCtrl(CtrlNames.InterstitialCtrl, new InterstitialCtrl());
        mgr.AddCtrl(CtrlNames.LangueConfigCtrl, new LangueConfigCtrl());
        mgr.AddCtrl(CtrlNames.LangueCtrl, new LangueCtrl());
        mgr.AddCtrl(CtrlNames.LangueGameCtrl, new LangueGameCtrl());
        // MainScene reaches this ctrl through LoginCtrl.Instance to connect the login, and logs an
        // error instead of connecting when that is null.
        mgr.AddCtrl(CtrlNames.LoginCtrl, new LoginCtrl());
        mgr.AddCtrl(CtrlNames.NetTimerCtrl, new NetTimerCtrl());
        mgr.AddCtrl(CtrlNames.NetworkErrorCtrl, new NetworkErrorCtrl());
        mgr.AddCtrl(CtrlNames.OfflineTimeCtrl, new OfflineTimeCtrl());
        mgr.AddCtrl(CtrlNames.ReconnectCtrl, new ReconnectCtrl());
        mgr.AddCtrl(CtrlNames.StatisticCtrl, new StatisticCtrl());
        mgr.AddCtrl(CtrlNames.UserSessionCtrl, new UserSessionCtrl());
        // MainScene asks this ctrl for an offline login when the normal login has not completed in
        // time.
        mgr.AddCtrl(CtrlNames.WeakNetworkCtrl, new WeakNetworkCtrl());
    }

    /// <summary>
    /// The sequence follows RegisterUIs entry by entry, from AgreementUI to TipsUI, so a screen
    /// that is moved there should be moved here too. Unlike the screens, the UI ctrls are created
    /// immediately, whether or not their screen is ever opened.
    /// </summary>
    public static void RegisterUICtrls()
    {
        ModuleMgr mgr = ModuleMgr.Instance;
        mgr.AddUICtrl(UICtrlNames.AgreementUICtrl, new AgreementUICtrl());
        mgr.AddUICtrl(UICtrlNames.CommonMaskUICtrl, new CommonMaskUICtrl());
        mgr.AddUICtrl(UICtrlNames.CommonWindowUICtrl, new CommonWindowUICtrl());
        mgr.AddUICtrl(UICtrlNames.ConsumeCoinUICtrl, new ConsumeCoinUICtrl());
        mgr.AddUICtrl(UICtrlNames.EncourageUICtrl, new EncourageUICtrl());
        mgr.AddUICtrl(UICtrlNames.GameSettingUICtrl, new GameSettingUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftAccountWaitUICtrl, new GiftAccountWaitUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftChangeAccountUICtrl, new GiftChangeAccountUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftChooseGameUICtrl, new GiftChooseGameUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftGuideUICtrl, new GiftGuideUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftLinkAccountUICtrl, new GiftLinkAccountUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftLinkSuccessUICtrl, new GiftLinkSuccessUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftRedeemUICtrl, new GiftRedeemUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftRedeemSuccessUICtrl, new GiftRedeemSuccessUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftRedeemWaitUICtrl, new GiftRedeemWaitUICtrl());
        mgr.AddUICtrl(UICtrlNames.GiftTipLinkUICtrl, new GiftTipLinkUICtrl());
        mgr.AddUICtrl(UICtrlNames.QvToolsUICtrl, new QvToolsUICtrl());
        mgr.AddUICtrl(UICtrlNames.PropWindowUICtrl, new PropWindowUICtrl());
        mgr.AddUICtrl(UICtrlNames.RateUICtrl, new RateUICtrl());
        mgr.AddUICtrl(UICtrlNames.RevivalUICtrl, new RevivalUICtrl());
        mgr.AddUICtrl(UICtrlNames.RewardTrasitionUICtrl, new RewardTrasitionUICtrl());
        mgr.AddUICtrl(UICtrlNames.BigDiamonUICtrl, new BigDiamonUICtrl());
        mgr.AddUICtrl(UICtrlNames.ComboRewardUICtrl, new ComboRewardUICtrl());
        mgr.AddUICtrl(UICtrlNames.FlipCardUICtrl, new FlipCardUICtrl());
        mgr.AddUICtrl(UICtrlNames.SignInUICtrl, new SignInUICtrl());
        mgr.AddUICtrl(UICtrlNames.TitleBarUICtrl, new TitleBarUICtrl());
        mgr.AddUICtrl(UICtrlNames.TutorialUICtrl, new TutorialUICtrl());
        mgr.AddUICtrl(UICtrlNames.GameLoadingUICtrl, new GameLoadingUICtrl());
        mgr.AddUICtrl(UICtrlNames.LoginUICtrl, new LoginUICtrl());
        mgr.AddUICtrl(UICtrlNames.ReconnectUICtrl, new ReconnectUICtrl());
        mgr.AddUICtrl(UICtrlNames.UpdataUICtrl, new UpdataUICtrl());
        mgr.AddUICtrl(UICtrlNames.WaterMaskUICtrl, new WaterMaskUICtrl());
        mgr.AddUICtrl(UICtrlNames.LoadingUICtrl, new LoadingUICtrl());
        mgr.AddUICtrl(UICtrlNames.TipsUICtrl, new TipsUICtrl());
    }
}
