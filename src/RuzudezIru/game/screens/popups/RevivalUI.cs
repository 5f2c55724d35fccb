using System.Globalization;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The end-of-game popup over "G103_endGame/com_playAgain": the game's score and the best score as they were when
/// it opened, revive for a rewarded video (<c>button8</c>) or play again (<c>btnClose</c>). Its buttons do nothing
/// once it closes. Registered as "RevivalUI".
/// </summary>
public sealed class RevivalUI : UIViewBase
{
    private bool videoPending;

    public G103_endGame.com_playAgain? com;

    public RevivalUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = UINames.RevivalUI;

    private RevivalUICtrl? Ctrl => ctrl as RevivalUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G103_endGame", "com_playAgain");

    protected override void OnBind()
    {
        com = component as G103_endGame.com_playAgain;
        com?.button8?.OnClick.Set(Revive);
        com?.btnClose?.OnClick.Set(PlayAgain);
    }

    protected override void OnInitUI(object? data)
    {
        PlayerPrefsData prefs = GamePlayEntry.Context.Prefs;
        if (com?.text3 != null)
            com.text3.Text = prefs.exp.ToString(CultureInfo.InvariantCulture);
        if (com?.text6 != null)
            com.text6.Text = prefs.maxExp.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A rewarded video; only a watched one revives, else the popup stays.</summary>
    public void Revive()
    {
        if (isClosed || videoPending)
            return;
        videoPending = true;
        RewardVideoAd.Show(OnVideoResult);
    }

    public void PlayAgain()
    {
        if (!isClosed)
            Ctrl?.PlayAgain();
    }

    private void OnVideoResult(bool watched)
    {
        videoPending = false;
        if (watched && !isClosed)
            Ctrl?.Revive();
    }
}
