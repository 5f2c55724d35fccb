namespace OrvexCore;

/// <summary>Shortcuts of the interstitial pacing to the channel manager.</summary>
public static class AdUtil
{
    /// <summary>The closing interstitial ("Interstitial_fs_close") when one is ready, else false at once.</summary>
    public static void ShowCloseInterstitial(Action<bool>? callback) =>
        ChannelMgr.Instance.TryShowInterstitialAd(RuzudezIru.AdPlacementNames.CLOSE_INTERSTITIAL, callback);
}
