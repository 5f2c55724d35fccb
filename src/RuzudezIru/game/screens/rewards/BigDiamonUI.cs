using System.Globalization;
using System.Numerics;
using Engine.Platform;
using Engine.Tweening;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The big diamond popup over "G018_rewardCard/com_Diamon": a pointer sweeps over five zones of multipliers and the
/// claim (<c>btn_getMore2</c>) pays the base amount times the zone under it, free for the first claims and after a
/// rewarded video later. Closing (<c>btnClose</c>, shown 2 s after opening) comes after the game-back interstitial
/// and may pay a consolation. One payout per opening: both buttons lock when a claim or the close starts, and the
/// popup closes when the payout's flight ends. Registered as "BigDiamonUI".
/// </summary>
public sealed class BigDiamonUI : UIViewBase
{
    public const string PANEL_EFFECT = "Prefab/Effect/effect_combo";
    public const string BIG_EFFECT = "Prefab/Effect/effect_levelUp";
    public const string PANEL_SOUND = "reward_panel";
    public const string EFFECT_LABEL = "playEffect";

    /// <summary>Seconds from opening until the close button shows.</summary>
    public const float CLOSE_DELAY = 2f;

    /// <summary>A snapped pointer stays this far from a zone boundary.</summary>
    public const float SNAP_MARGIN = 5f;

    private const string tag = "[BigDiamonUI]";

    public float pointerMinX = 26f;
    public float pointerMaxX = 486f;
    public readonly float[] zoneBounds = [86f, 200f, 310f, 425f];

    /// <summary>The amount a claim multiplies; drawn when the popup opens.</summary>
    public float baseReward = 1f;

    public bool needVideo;

    private readonly List<float> zoneEdges = [];
    private readonly Action effectVibration;
    private TweenHandle sweep;
    private TweenHandle roll;
    private TweenHandle closeShows;
    private readonly RewardPopupGuard guard;
    private bool paid;

    public G018_rewardCard.com_Diamon? com;

    public BigDiamonUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.BigDiamonUI;
        guard = new RewardPopupGuard(this);
        effectVibration = () => PlayerDataGlobal.Instance.VibrateHeavy();
    }

    /// <summary>The sweeping pointer, in the bar's coordinates.</summary>
    public UiObject? Pointer => com?.com_list3?.image2;

    public bool IsSweeping => sweep.IsActive;

    /// <summary>The buttons no longer take a click: a claim or the close started.</summary>
    public bool IsLocked => guard.IsLocked;

    private BigDiamonUICtrl? Ctrl => ctrl as BigDiamonUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G018_rewardCard", "com_Diamon");

    protected override void OnBind()
    {
        com = component as G018_rewardCard.com_Diamon;
        com?.btnClose?.OnClick.Set(OnClickClose);
        com?.btn_getMore2?.OnClick.Set(GetReward);
    }

    protected override void OnInitUI(object? data)
    {
        PlayerDataGlobal.Instance.VibrateHeavy();
        RewardGoalBar.Show(com?.progress12, com?.text13);
        if (QVCtrl.Instance is { } money)
            baseReward = money.GetComboReward();
        else
            LogUtil.LogError(tag + "No money ctrl, the base reward stays " + baseReward.ToString(CultureInfo.InvariantCulture));
        needVideo = PindoraConstVOStatic.FreeRewardCount < GamePlayEntry.Context.Prefs.freeRewardCount;
        StatisticCtrl.ReportImpression(!needVideo);
        com?.btn_getMore2?.ctrl0?.SelectedIndex = needVideo ? 1 : 0;
        ShowBase();
        if (com?.btnClose is { } close)
        {
            close.Visible = false;
            closeShows = Tweens.DelayedCall(CLOSE_DELAY, () => close.Visible = true);
        }
        UiList? labels = com?.com_list3?.list1;
        int[] multipliers = PindoraConstVOStatic.BigRewards;
        for (int c = 0; labels != null && c < multipliers.Length && c < labels.NumChildren; c++)
        {
            if (labels.GetChildAt(c) is G018_rewardCard.com_item { text0: { } text })
                text.SetVar("count", multipliers[c].ToString(CultureInfo.InvariantCulture)).FlushVars();
        }
    }

    protected override void OnOpen(object? data)
    {
        AudioMgr.Instance?.PlayDynamicEffect(PANEL_SOUND);
        QVCtrl.ShowEffectInGraph(com?.graph4, GetAssetLoader().InstantiateTemplate(PANEL_EFFECT));
        StartSweep();
    }

    protected override void OnClose()
    {
        sweep.Kill();
        roll.Kill();
        closeShows.Kill();
        com?.trans0?.Stop(setToComplete: false);
    }

    /// <summary>The base amount shown again; for a base set after opening.</summary>
    public void ShowBase()
    {
        if (com?.text6 != null)
            com.text6.Text = baseReward.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Moves the pointer off a zone boundary: from within 5 below one to 5 below it, from within 5 above to 5 above.</summary>
    public float SnapPointer(float x)
    {
        foreach (float a in zoneBounds)
        {
            if (a - SNAP_MARGIN < x && x <= a)
                return a - SNAP_MARGIN;
            if (a <= x && x < a + SNAP_MARGIN)
                return a + SNAP_MARGIN;
        }
        return x;
    }

    /// <summary>The multiplier of the zone under <paramref name="x"/>, the leftmost on an edge; 1 (logged) outside every zone.</summary>
    public int GetMultiplier(float x)
    {
        if (zoneEdges.Count == 0)
        {
            zoneEdges.Add(pointerMinX);
            zoneEdges.AddRange(zoneBounds);
            zoneEdges.Add(pointerMaxX);
        }
        int[] multipliers = PindoraConstVOStatic.BigRewards;
        for (int i = 0; i + 1 < zoneEdges.Count && i < multipliers.Length; i++)
        {
            if (zoneEdges[i] <= x && x <= zoneEdges[i + 1])
                return multipliers[i];
        }
        LogUtil.LogError(tag + " getCount is Error, icon_pointer.x : " + x.ToString(CultureInfo.InvariantCulture));
        return 1;
    }

    /// <summary>The claim: free while the free claims last, else after a watched video; a failed video keeps the sweep.</summary>
    public void GetReward()
    {
        if (!guard.CanClick)
            return;
        SnapCurrent();
        if (needVideo)
            guard.AfterVideo(QVStatistics.PlacementType.Big, () => Get(isFree: false));
        else
            Get(isFree: true);
    }

    /// <summary>The close: the game-back interstitial first, then the consolation's chance, whatever the interstitial answered.</summary>
    public void OnClickClose()
    {
        if (!guard.CanClick)
            return;
        LockButtons();
        guard.AfterInterstitial(CloseReward);
    }

    /// <summary>Neither button takes a click any more.</summary>
    public void LockButtons() => guard.Lock(com?.btn_getMore2, com?.btnClose);

    private void StartSweep()
    {
        UiObject? pointer = Pointer;
        if (pointer == null)
            return;
        pointer.SetXY(pointerMinX, pointer.Y);
        sweep = pointer.TweenPositionX(pointerMaxX, PindoraConstVOStatic.BigRewardSpeed).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void SnapCurrent()
    {
        if (Pointer is { } pointer)
            pointer.SetXY(SnapPointer(pointer.X), pointer.Y);
    }

    private void Get(bool isFree)
    {
        if (paid)
            return;
        paid = true;
        LockButtons();
        StatisticCtrl.ReportClick(isFree);
        sweep.Kill();
        SnapCurrent();
        int m = GetMultiplier(Pointer?.X ?? pointerMinX);
        float total = QVCtrl.MultiplyReward(baseReward, m);
        if (com?.text9 != null)
            com.text9.Text = "x" + m.ToString(CultureInfo.InvariantCulture);
        Roll(total);
        int[] multipliers = PindoraConstVOStatic.BigRewards;
        bool big = multipliers.Length > 1 && m >= multipliers[1];
        if (big)
            GameDispatcher.Instance.Dispatch(GameEvent.PlayEffect, new EffectRequest(BIG_EFFECT, Vector3.Zero, 1f));
        if (com?.trans0 is not { } claim)
        {
            Pay(total, isFree);
            return;
        }
        claim.SetHook(EFFECT_LABEL, big ? effectVibration : null);
        claim.Play(() => Pay(total, isFree));
    }

    private void CloseReward()
    {
        float p = PindoraConstVOStatic.BigRewardPercentbyClose;
        if (paid || p <= 0f || !RewardAmounts.GrantsOnClose(p, EngineRandom.Value))
        {
            SingleViewUICtrl<BigDiamonUI>.CloseFromView(this);
            return;
        }
        paid = true;
        float amount = QVCtrl.MultiplyReward(baseReward, PindoraConstVOStatic.BigRewardbyClose);
        Roll(amount);
        Pay(amount, isFree: true);
    }

    private void Roll(float to) =>
        roll = Tweens.Float(baseReward, to, RewardAmounts.ROLL_SECONDS, v =>
        {
            if (com?.text6 != null)
                com.text6.Text = RewardAmounts.FormatRolled(v);
        });

    private void Pay(float amount, bool isFree)
    {
        if (isClosed)
            return;
        Vector3 from = com?.graph4 != null ? UIPositionUtil.GetRootPosition(com.graph4) : Vector3.Zero;
        Ctrl?.Claim(amount, from.X, from.Y, isFree);
    }
}
