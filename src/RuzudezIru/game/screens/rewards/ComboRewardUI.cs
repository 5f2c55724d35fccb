/*
 * Carries one ComboRewardData from opening to payout or close. OnInitUI stores it in Data and
 * fills the labels, and OnOpen plays the sound and effect, or closes the popup when Data is null.
 * A claim click reaches Claim directly or through the guard's video callback; a close click goes
 * through the interstitial to CloseReward, which either calls Claim with a consolation factor or
 * closes at once. Closing ends in OnClose, where the controller gets Data back and runs its task.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The combo reward popup over "G018_rewardCard/com_normalReward": the diamonds of a <see cref="ComboRewardData"/>,
/// claimed free or after a rewarded video (<c>btn_getMore5</c>), or closed (<c>btnClose</c>) after the game-back
/// interstitial with a chance of a consolation. One payout per opening: both buttons lock when a payout or the
/// close starts; the popup closes when the payout's flight ends. Registered as "ComboRewardUI".
/// </summary>
public sealed class ComboRewardUI : UIViewBase
{
    public const string PANEL_EFFECT = "Prefab/Effect/effect_combo";
    public const string PANEL_SOUND = "reward_panel";

    private readonly RewardPopupGuard guard;
    private TweenHandle roll;

    public G018_rewardCard.com_normalReward? com;

    public ComboRewardUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.ComboRewardUI;
        guard = new RewardPopupGuard(this);
    }

    public ComboRewardData? Data { get; private set; }

    /// <summary>The buttons no longer take a click: a payout or the close started.</summary>
    public bool IsLocked => guard.IsLocked;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G018_rewardCard", "com_normalReward");

    protected override void OnBind()
    {
        com = component as G018_rewardCard.com_normalReward;
        com?.btn_getMore5?.OnClick.Set(OnClaimClicked);
        com?.btnClose?.OnClick.Set(OnCloseClicked);
    }

    protected override void OnInitUI(object? data)
    {
        Data = data as ComboRewardData;
        // Only logs here; Data stays null, and OnOpen reads that to do the closing.
        if (Data == null)
        {
            LogUtil.LogError("[ComboRewardUI]Opened without a reward, it closes");
            return;
        }
        PlayerDataGlobal.Instance.VibrateHeavy();
        StatisticCtrl.ReportImpression(!Data.isVideo);
        if (com?.btn_getMore5?.ctrl0 != null)
            com.btn_getMore5.ctrl0.SelectedIndex = Data.isVideo ? 1 : 0;
        ShowAmount(Data.reward);
        RewardGoalBar.Show(com?.progress7, com?.text8);
    }

    protected override void OnOpen(object? data)
    {
        if (Data == null)
        {
            SingleViewUICtrl<ComboRewardUI>.CloseFromView(this);
            return;
        }
        AudioMgr.Instance?.PlayDynamicEffect(PANEL_SOUND);
        QVCtrl.ShowEffectInGraph(com?.graph2, GetAssetLoader().InstantiateTemplate(PANEL_EFFECT));
    }

    /// <summary>
    /// Stops a count-up that may still be running, then returns Data to the controller. FinishTask
    /// ignores null and a reward it no longer holds, so the task runs once although CloseUI calls
    /// it too.
    /// </summary>
    protected override void OnClose()
    {
        roll.Kill();
        (ctrl as ComboRewardUICtrl)?.FinishTask(Data);
    }

    public void OnClaimClicked()
    {
        if (!guard.CanClick || Data == null)
            return;
        // No lock is taken in this method: Claim takes it, on the video path only once the guard
        // runs the callback.
        if (Data.isVideo)
            guard.AfterVideo(QVStatistics.PlacementType.Combo, () => Claim(isFree: false, factor: 1f));
        else
            Claim(isFree: true, factor: 1f);
    }

    public void OnCloseClicked()
    {
        if (!guard.CanClick)
            return;
        // Locked before the interstitial, so no claim can start while its answer is awaited.
        Lock();
        guard.AfterInterstitial(CloseReward);
    }

    private void CloseReward()
    {
        float p = PindoraConstVOStatic.ComboRewardPercentbyClose;
        // A chance of zero or less skips the random draw and closes without a consolation.
        if (Data != null && p > 0f && RewardAmounts.GrantsOnClose(p, EngineRandom.Range(0f, 1f)))
        {
            Claim(isFree: true, factor: PindoraConstVOStatic.ComboRewardbyClose);
            return;
        }
        SingleViewUICtrl<ComboRewardUI>.CloseFromView(this);
    }

    /// <summary>
    /// Pays the reward times the factor: 1 for a claim, ComboRewardbyClose for a consolation. Data
    /// must not be null, which both callers check first.
    /// </summary>
    private void Claim(bool isFree, float factor)
    {
        ComboRewardData data = Data!;
        Lock();
        StatisticCtrl.ReportClick(isFree);
        if (data.isCanAddFreeCount)
            QVCtrl.AddFreeRewardCount();
        float end = QVCtrl.MultiplyReward(data.reward, factor);
        // At factor 1 the label already shows the amount paid, so only another factor needs the
        // count from the full reward to the result.
        if (factor != 1f)
            roll = Tweens.Float(data.reward, end, RewardAmounts.ROLL_SECONDS, ShowRolled);
        Vector3 from = com?.image3 != null ? UIPositionUtil.GetRootPosition(com.image3) : Vector3.Zero;
        // The popup stays open until the flight's callback, so the reward's task waits for it as
        // well.
        PlayerDataGlobal.Instance.ShowDiamond(end, from.X, from.Y, isFree, _ => SingleViewUICtrl<ComboRewardUI>.CloseFromView(this));
    }

    private void Lock() => guard.Lock(com?.btn_getMore5, com?.btnClose);

    private void ShowAmount(float amount)
    {
        if (com?.text4 != null)
            com.text4.Text = QVCtrl.FormatDiamond(amount);
    }

    private void ShowRolled(float value)
    {
        if (com?.text4 != null)
            com.text4.Text = RewardAmounts.FormatRolled(value);
    }
}
