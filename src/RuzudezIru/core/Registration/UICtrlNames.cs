/*
 * Supplies the string keys under which ModuleRegistry.RegisterUICtrls adds the UI ctrls to
 * ModuleMgr. Each value equals the class name of the UI ctrl and also the key of its screen with
 * "Ctrl" appended, and the constants stand in the same sequence as the screens in RegisterUIs.
 */
namespace OrvexCore;

/// <summary>The registration names of the game's UI ctrls, in registration order.</summary>
public static class UICtrlNames
{
    /// <summary>
    /// These are plain literals, not nameof expressions, so renaming a UI ctrl class leaves its key
    /// unchanged. For example, the screen key "AgreementUI" pairs with "AgreementUICtrl" here;
    /// after renaming a screen, edit the literal to keep that pairing.
    /// </summary>
    public const string AgreementUICtrl = "AgreementUICtrl";
    public const string CommonMaskUICtrl = "CommonMaskUICtrl";
    public const string CommonWindowUICtrl = "CommonWindowUICtrl";
    public const string ConsumeCoinUICtrl = "ConsumeCoinUICtrl";
    public const string EncourageUICtrl = "EncourageUICtrl";
    public const string GameSettingUICtrl = "GameSettingUICtrl";
    public const string GiftAccountWaitUICtrl = "GiftAccountWaitUICtrl";
    public const string GiftChangeAccountUICtrl = "GiftChangeAccountUICtrl";
    public const string GiftChooseGameUICtrl = "GiftChooseGameUICtrl";
    public const string GiftGuideUICtrl = "GiftGuideUICtrl";
    public const string GiftLinkAccountUICtrl = "GiftLinkAccountUICtrl";
    public const string GiftLinkSuccessUICtrl = "GiftLinkSuccessUICtrl";
    public const string GiftRedeemUICtrl = "GiftRedeemUICtrl";
    public const string GiftRedeemSuccessUICtrl = "GiftRedeemSuccessUICtrl";
    public const string GiftRedeemWaitUICtrl = "GiftRedeemWaitUICtrl";
    public const string GiftTipLinkUICtrl = "GiftTipLinkUICtrl";
    public const string QvToolsUICtrl = "QvToolsUICtrl";
    public const string PropWindowUICtrl = "PropWindowUICtrl";
    public const string RateUICtrl = "RateUICtrl";
    public const string RevivalUICtrl = "RevivalUICtrl";
    public const string RewardTrasitionUICtrl = "RewardTrasitionUICtrl";
    public const string BigDiamonUICtrl = "BigDiamonUICtrl";
    public const string ComboRewardUICtrl = "ComboRewardUICtrl";
    public const string FlipCardUICtrl = "FlipCardUICtrl";
    public const string SignInUICtrl = "SignInUICtrl";
    public const string TitleBarUICtrl = "TitleBarUICtrl";
    public const string TutorialUICtrl = "TutorialUICtrl";
    public const string GameLoadingUICtrl = "GameLoadingUICtrl";
    public const string LoginUICtrl = "LoginUICtrl";
    public const string ReconnectUICtrl = "ReconnectUICtrl";
    /// <summary>
    /// Spelled like the type UpdataUICtrl and the screen key "UpdataUI"; change all of them
    /// together or not at all.
    /// </summary>
    public const string UpdataUICtrl = "UpdataUICtrl";
    public const string WaterMaskUICtrl = "WaterMaskUICtrl";
    public const string LoadingUICtrl = "LoadingUICtrl";
    public const string TipsUICtrl = "TipsUICtrl";
}
