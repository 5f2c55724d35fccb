/*
 * Gives each view's name as a compile-time constant and gathers the same names in one immutable
 * array, so that the set can be walked without reflection. A view's constructor assigns its
 * constant to uiName, as TitleBarUI and TipsUI do, and SingleViewUICtrl puts that name in its
 * error when a view does not open. The array is filled by hand: the compiler does not notice a
 * constant missing from it, so a new name must be added in both places, at the same position.
 */
using System.Collections.Immutable;

namespace RuzudezIru;

/// <summary>The registry name of every view of the game; each equals the view's <c>uiName</c>.</summary>
public static class UINames
{
    public const string AgreementUI = "AgreementUI";
    public const string CommonMaskUI = "CommonMaskUI";
    public const string CommonWindowUI = "CommonWindowUI";
    public const string ConsumeCoinUI = "ConsumeCoinUI";
    public const string EncourageUI = "EncourageUI";
    public const string GameSettingUI = "GameSettingUI";
    public const string GiftAccountWaitUI = "GiftAccountWaitUI";
    public const string GiftChangeAccountUI = "GiftChangeAccountUI";
    public const string GiftChooseGameUI = "GiftChooseGameUI";
    public const string GiftGuideUI = "GiftGuideUI";
    public const string GiftLinkAccountUI = "GiftLinkAccountUI";
    public const string GiftLinkSuccessUI = "GiftLinkSuccessUI";
    public const string GiftRedeemUI = "GiftRedeemUI";
    public const string GiftRedeemSuccessUI = "GiftRedeemSuccessUI";
    public const string GiftRedeemWaitUI = "GiftRedeemWaitUI";
    public const string GiftTipLinkUI = "GiftTipLinkUI";
    public const string QvToolsUI = "QvToolsUI";
    public const string PropWindowUI = "PropWindowUI";
    public const string RateUI = "RateUI";
    public const string RevivalUI = "RevivalUI";
    /// <summary>
    /// Spelled like the class RewardTrasitionUI; TitleBarUICtrl recognises a closed flight by that
    /// type, not by this string.
    /// </summary>
    public const string RewardTrasitionUI = "RewardTrasitionUI";
    public const string BigDiamonUI = "BigDiamonUI";
    public const string ComboRewardUI = "ComboRewardUI";
    public const string FlipCardUI = "FlipCardUI";
    public const string SignInUI = "SignInUI";
    public const string TitleBarUI = "TitleBarUI";
    public const string TutorialUI = "TutorialUI";
    public const string GameLoadingUI = "GameLoadingUI";
    public const string LoginUI = "LoginUI";
    public const string ReconnectUI = "ReconnectUI";
    public const string UpdataUI = "UpdataUI";
    public const string WaterMaskUI = "WaterMaskUI";
    public const string LoadingUI = "LoadingUI";
    /// <summary>
    /// Set in the TipsUI constructor, so the derived TipsUIBinding, which TipsUICtrl actually
    /// creates, carries this name too and has no entry of its own.
    /// </summary>
    public const string TipsUI = "TipsUI";

    /// <summary>The 34 names in declaration order.</summary>
    public static readonly ImmutableArray<string> All =
    [
        AgreementUI, CommonMaskUI, CommonWindowUI, ConsumeCoinUI, EncourageUI, GameSettingUI, GiftAccountWaitUI,
        GiftChangeAccountUI, GiftChooseGameUI, GiftGuideUI, GiftLinkAccountUI, GiftLinkSuccessUI, GiftRedeemUI,
        GiftRedeemSuccessUI, GiftRedeemWaitUI, GiftTipLinkUI, QvToolsUI, PropWindowUI, RateUI, RevivalUI,
        RewardTrasitionUI, BigDiamonUI, ComboRewardUI, FlipCardUI, SignInUI, TitleBarUI, TutorialUI, GameLoadingUI,
        LoginUI, ReconnectUI, UpdataUI, WaterMaskUI, LoadingUI, TipsUI,
    ];
}
