using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The click rules a reward popup shares: one rewarded video at a time, nothing once the popup closed or its buttons
/// locked (a payout or the close started), and a video or interstitial that answers late does nothing.
/// </summary>
public sealed class RewardPopupGuard
{
    private readonly UIViewBase view;

    public RewardPopupGuard(UIViewBase view) => this.view = view;

    /// <summary>A payout or the close started: the buttons take no click any more.</summary>
    public bool IsLocked { get; private set; }

    public bool IsVideoPending { get; private set; }

    /// <summary>The popup is open, not locked and waits for no video.</summary>
    public bool CanClick => !view.isClosed && !IsLocked && !IsVideoPending;

    /// <summary>Locks the popup and makes <paramref name="buttons"/> untouchable.</summary>
    public void Lock(params UiObject?[] buttons)
    {
        IsLocked = true;
        foreach (UiObject? button in buttons)
        {
            if (button != null)
                button.Touchable = false;
        }
    }

    /// <summary>
    /// A rewarded video; once watched, while the popup is still open and not locked, <paramref name="onWatched"/> runs
    /// and the video is reported under <paramref name="placement"/>. A failed video changes nothing.
    /// </summary>
    public void AfterVideo(QVStatistics.PlacementType placement, Action onWatched)
    {
        IsVideoPending = true;
        RewardVideoAd.Show(watched =>
        {
            IsVideoPending = false;
            if (!watched || view.isClosed || IsLocked)
                return;
            onWatched();
            QVStatistics.AddPindora_rewarded_placement_name(placement);
        });
    }

    /// <summary>The game-back interstitial, then <paramref name="then"/> whatever it answered, unless the popup closed meanwhile.</summary>
    public void AfterInterstitial(Action then) =>
        ChannelMgr.Instance.ShowQVGameBackInterstitialAd(_ =>
        {
            if (!view.isClosed)
                then();
        });
}
