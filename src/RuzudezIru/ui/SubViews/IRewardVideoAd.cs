namespace OrvexCore;

/// <summary>Shows a rewarded video through the ad channel.</summary>
public interface IRewardVideoAd
{
    /// <summary><paramref name="onResult"/> gets true only when the video was watched to the end.</summary>
    void ShowQVVideoAd(Action<bool> onResult);
}
