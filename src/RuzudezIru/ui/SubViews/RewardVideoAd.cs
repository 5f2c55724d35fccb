namespace OrvexCore;

/// <summary>The rewarded-video channel that video buttons use; without one a video never succeeds.</summary>
public static class RewardVideoAd
{
    public static IRewardVideoAd? Channel { get; set; }

    static RewardVideoAd() => ProcessState.Register(typeof(RewardVideoAd), static () => Channel = null);

    /// <summary>Reports failure at once when no channel is set.</summary>
    public static void Show(Action<bool> onResult)
    {
        if (Channel == null)
        {
            LogUtil.LogWarning("[RewardVideoAd]No video channel");
            onResult(false);
            return;
        }
        Channel.ShowQVVideoAd(onResult);
    }
}
