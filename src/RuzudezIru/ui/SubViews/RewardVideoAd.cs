namespace OrvexCore;

/// <summary>
/// The rewarded-video channel that video buttons use: the channel manager (<see cref="ChannelMgr.ShowQVVideoAd"/>)
/// unless another is set; setting null goes back to it.
/// </summary>
public static class RewardVideoAd
{
    private static IRewardVideoAd? channel;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static IRewardVideoAd Channel
    {
        get => channel ?? ChannelMgr.Instance;
        set => channel = value;
    }

    static RewardVideoAd() => ProcessState.Register(typeof(RewardVideoAd), static () => channel = null);

    /// <summary><paramref name="onResult"/> gets true only when the video was watched to the end.</summary>
    public static void Show(Action<bool> onResult) => Channel.ShowQVVideoAd(onResult);
}
