using RuzudezIru;

namespace OrvexCore;

// reward videos: the request, the waiting mask, the answers and the poll that keeps one loaded
public sealed partial class ChannelMgr : IRewardVideoAd
{
    public const string VideoFailedText = "Watching video failed, Please try again.";
    public const string VideoLoadingText = "Watch video loading, Please try again.";

    /// <summary>The reward placement the game asks the channel for.</summary>
    public const string INDEX_REWARD = "INDEX_REWARD";

    /// <summary>Seconds of the waiting mask's time-out (it counts from the mask's opening).</summary>
    public const float MASK_TIMEOUT_SECONDS = 5f;

    /// <summary>Real seconds a "closed" without a reward waits for a late "rewarded" before it answers false.</summary>
    public const float CLOSE_GRACE_SECONDS = 0.5f;

    private const float poll_interval_seconds = 5f;

    // the mask shows 0.5 s after it opens and then waits its time-out
    private const float mask_show_delay_seconds = 0.5f;

    private readonly MsgArgs watchVideoArgs;
    private readonly Action<TimerTask> onPollTick;
    private readonly Action<TimerTask> onMaskTimeout;
    private readonly Action<TimerTask> onCloseGrace;
    private Action<bool>? rewardCallback;
    private TimerTask? videoReadyPollTimer;
    private TimerTask? maskTimeout;
    private TimerTask? closeGrace;

    /// <summary>Last answer of the channel whether the reward placement's video is loaded.</summary>
    public bool isRewardVideoReady;

    /// <summary>Outside a release build, a requested video counts as watched without playing. Nothing turns it on.</summary>
    public bool gmPassAds;

    /// <summary>True while a reward video's answer is pending.</summary>
    public bool IsVideoPending => rewardCallback != null;

    /// <summary>True while the poll that keeps the reward video loaded runs.</summary>
    public bool IsVideoPollRunning => videoReadyPollTimer?.isRunning ?? false;

    /// <summary>
    /// The game's rewarded video. Outside a release build with the record's <c>adState</c> on, no video plays: the
    /// answer is true at once. A watched video (either way) adds one video to every gift's task and clears
    /// <c>isFirstVideo</c>, after <paramref name="callback"/> got true.
    /// </summary>
    public void ShowQVVideoAd(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!Channel.IsRelease && PlayerPrefsData.Instance.adState)
        {
            callback(true);
            OnVideoWatched();
            return;
        }
        AdPlacementNames.RewardPlacement = INDEX_REWARD;
        ShowVideoAd(INDEX_REWARD, ok =>
        {
            callback(ok);
            if (ok)
                OnVideoWatched();
        });
    }

    /// <summary>
    /// Plays the reward video of <paramref name="placementKey"/>. Not loaded: a new load starts, the loading toast
    /// shows and the answer is false at once. Else the waiting mask opens and the answer comes with the channel's
    /// rewarded (true), closed or failed (false) answer, or false at the mask's time-out. A pending answer of an
    /// earlier video is given false first.
    /// </summary>
    public void ShowVideoAd(string placementKey, Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        BaseChannel? channel = Channel.Current;
        SendEvent("video_sdk_touch_button");
        if (!Channel.IsRelease && gmPassAds)
        {
            LogUtil.Log(TAG + "ShowVideoAd: Is GM Pass Ads.");
            callback(true);
            return;
        }
        if (channel == null || !channel.isPreLoadVideoAdSuccess(placementKey))
        {
            channel?.preLoadVideoAd(placementKey);
            AppFacade.ShowToast(VideoLoadingText);
            callback(false);
            return;
        }
        AnswerVideo(false);
        AppFacade.ShowGameLoadingTimed(MASK_TIMEOUT_SECONDS, null);
        maskTimeout = TimerUtil.RealtimeTimer?.AddTimer(mask_show_delay_seconds + MASK_TIMEOUT_SECONDS, onMaskTimeout);
        rewardCallback = callback;
        channel.showVideoAd(placementKey, 0);
        SendUserEvent("video_ad_play");
    }

    public void PreloadVideoAd(string placementKey) => Channel.Current?.preLoadVideoAd(placementKey);

    /// <summary>Asks whether the reward placement is loaded; when not, starts a load and resumes the poll.</summary>
    public void CheckRewardVideoReady()
    {
        BaseChannel? channel = Channel.Current;
        if (channel == null)
            return;
        string placement = AdPlacementNames.RewardPlacement;
        isRewardVideoReady = channel.isPreLoadVideoAdSuccess(placement);
        if (isRewardVideoReady)
            return;
        videoReadyPollTimer?.SetRunning(true);
        channel.preLoadVideoAd(placement);
    }

    private static void OnVideoWatched()
    {
        GiftGlobal.Instance.AddTaskByVideoAll();
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        if (prefs.isFirstVideo)
            prefs.isFirstVideo = false;
    }

    private void PollRewardVideo()
    {
        if (rewardCallback != null)
            return;
        if (!isRewardVideoReady && Channel.Current is { } channel)
        {
            string placement = AdPlacementNames.RewardPlacement;
            isRewardVideoReady = channel.isPreLoadVideoAdSuccess(placement);
            if (!isRewardVideoReady)
            {
                channel.preLoadVideoAd(placement);
                return;
            }
        }
        videoReadyPollTimer?.SetRunning(false);
    }

    private void OnVideoRewarded()
    {
        AnswerVideo(true);
        CheckRewardVideoReady();
        AppFacade.HideGameLoading();
        SendUserEvent("video_ad_complete");
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CommonMsg, watchVideoArgs);
    }

    // the phone may report "closed" before "rewarded": a closed video waits a moment for its reward
    private void OnVideoClosed()
    {
        CancelTimer(ref maskTimeout);
        if (rewardCallback != null)
        {
            CheckRewardVideoReady();
            if (closeGrace == null)
                closeGrace = TimerUtil.RealtimeTimer?.AddTimer(CLOSE_GRACE_SECONDS, onCloseGrace);
            if (closeGrace == null)
                AnswerVideo(false);
        }
        AppFacade.HideGameLoading();
    }

    private void OnVideoFailedToLoad()
    {
        AnswerVideo(false);
        AppFacade.HideGameLoading();
    }

    private void OnVideoOpen()
    {
        CancelTimer(ref maskTimeout);
        AppFacade.HideGameLoading();
    }

    private void OnMaskTimeout(TimerTask _)
    {
        maskTimeout = null;
        AppFacade.ShowToast(VideoFailedText);
        AnswerVideo(false);
    }

    private void OnCloseGraceOver(TimerTask _)
    {
        closeGrace = null;
        AnswerVideo(false);
    }

    /// <summary>Gives the pending answer, if any, once; its timers stop.</summary>
    private void AnswerVideo(bool watched)
    {
        CancelVideoTimers();
        Action<bool>? callback = rewardCallback;
        rewardCallback = null;
        callback?.Invoke(watched);
    }

    private void CancelVideoTimers()
    {
        CancelTimer(ref maskTimeout);
        CancelTimer(ref closeGrace);
    }

    private static void CancelTimer(ref TimerTask? task)
    {
        task?.Remove();
        task = null;
    }
}
