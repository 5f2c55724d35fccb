using OrvexCore;

namespace RuzudezIru;

// the gift guide's step and the accounts bound per outside game
public sealed partial class GiftGlobal
{
    public const string ACCOUNT_NOT_RIGHT_KEY = "Account not right.";

    public GiftGuide GuideStep => Prefs.gGuide;

    /// <summary>The guide has not reached the account-link click.</summary>
    public bool IsGuideBeforeLink => Prefs.gGuide < GiftGuide.g_linkAccount_click;

    public bool IsGuideFinished => Prefs.gGuide > GiftGuide.g_giftStep3;

    /// <summary>
    /// Stores <paramref name="step"/>, sends 3100002 and the guide statistics; nothing before <see cref="Init"/>,
    /// once the guide is finished, or for a step outside the guide (logged).
    /// </summary>
    public void SetGuideStep(GiftGuide step)
    {
        if (prefs == null || prefs.gGuide == GiftGuide.g_giftFinish)
            return;
        if (step < GiftGuide.g_start || step > GiftGuide.g_giftFinish)
        {
            LogUtil.LogError(TAG + "No guide step " + (int)step);
            return;
        }
        prefs.gGuide = step;
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.GiftRedeemRefresh, null);
        QVStatistics.AddPindora_guide_choose_step(step);
    }

    public void NextGuideStep() => SetGuideStep(Prefs.gGuide + 1);

    /// <summary>
    /// At the start of a game with the exchange open: a guide stopped at the link click goes on to the first gift
    /// step, one stopped at a gift step is finished. Past the account steps the start-up popups run
    /// (<see cref="PlayerDataGlobal.CheckGameGuide"/>); before them the guide starts over and the choose-game
    /// screen opens (3100010).
    /// </summary>
    public void CheckGuide()
    {
        GiftGuide step = Prefs.gGuide;
        if (step == GiftGuide.g_linkAccount_click)
            SetGuideStep(GiftGuide.g_giftStep1);
        else if (step is >= GiftGuide.g_giftStep1 and <= GiftGuide.g_giftStep3)
            SetGuideStep(GiftGuide.g_giftFinish);
        if (Prefs.gGuide > GiftGuide.g_linkAccount)
        {
            PlayerDataGlobal.Instance.CheckGameGuide();
            return;
        }
        SetGuideStep(GiftGuide.g_start);
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenGiftChooseGameUI, null);
    }

    /// <summary>
    /// Binds <paramref name="account"/>, trimmed, to the chosen game and commits it. A text
    /// <see cref="AccountTextValidator"/> refuses shows the tip "Account not right." and binds nothing.
    /// </summary>
    public bool BindAccount(string? account)
    {
        if (!AccountTextValidator.TryNormalize(account, out string normalized))
        {
            AppFacade.ShowTips(LangueStr.Get(ACCOUNT_NOT_RIGHT_KEY));
            return false;
        }
        PlayerPrefsData player = Prefs;
        player.bindAccount[player.curGiftRewardType] = normalized;
        player.CommitBindAccount();
        return true;
    }

    /// <summary>The account bound to the chosen game; empty when none is.</summary>
    public string GetBoundAccount()
    {
        PlayerPrefsData player = Prefs;
        return player.bindAccount.TryGetValue(player.curGiftRewardType, out string? account) ? account ?? "" : "";
    }
}
