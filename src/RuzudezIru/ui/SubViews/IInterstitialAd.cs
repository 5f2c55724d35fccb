namespace OrvexCore;

/// <summary>Shows an interstitial ad through the ad channel.</summary>
public interface IInterstitialAd
{
    /// <summary>Shows the interstitial of <paramref name="placement"/>; <paramref name="onResult"/> gets true when one was shown.</summary>
    void ShowInterstitial(string placement, Action<bool> onResult);
}
