namespace OrvexCore;

/// <summary>
/// Statistics through the platform channel: plain, valued and social events, and timed events measured in
/// milliseconds of the device clock. Main thread only.
/// </summary>
public sealed class ChannelMgr : BaseMgr<ChannelMgr>
{
    public const string SDK_CHANNEL_KEY = "ChannelMgr_sdkChannel";

    /// <summary>Ms spans up to this are reported by callers that set no limit of their own.</summary>
    public const double NO_LIMIT_MS = 4294967295d;

    public const string GAME_BACK_INTERSTITIAL = "interstitial_game_back";

    private readonly Dictionary<string, double> eventStartTimes = new();

    /// <summary>Where interstitials are shown; null (no ad channel yet) answers every interstitial with false.</summary>
    public IInterstitialAd? Interstitials { get; set; }

    public void SendEvent(string key) => Channel.Current?.onEvent(key);

    public void SendEventParam(string key, string value) => Channel.Current?.onEventParam(key, value);

    public void SendEventValue(string key, int value, bool withLog) => Channel.Current?.onEventValue(key, value, withLog);

    public void SendFBEvent(string key) => Channel.Current?.onFBEvent(key);

    public void PreloadVideoAd(string placementKey) => Channel.Current?.preLoadVideoAd(placementKey);

    /// <summary>Preloads the interstitial shown when the player goes back to the game ("interstitial_game_back").</summary>
    public void PreloadGameBackInterstitial() => Channel.Current?.preLoadInterstitialAd(GAME_BACK_INTERSTITIAL);

    /// <summary>
    /// The interstitial shown when the player goes back to the game ("interstitial_game_back");
    /// <paramref name="onResult"/> runs once with whether one was shown, at once with false (logged) without an ad
    /// channel.
    /// </summary>
    public void ShowQVGameBackInterstitialAd(Action<bool> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (Interstitials == null)
        {
            LogUtil.Log("[ChannelMgr]No interstitial channel, the game-back interstitial is skipped");
            onResult(false);
            return;
        }
        bool answered = false;
        Interstitials.ShowInterstitial(GAME_BACK_INTERSTITIAL, shown =>
        {
            if (answered)
                return;
            answered = true;
            onResult(shown);
        });
    }

    /// <summary>Starts timing <paramref name="key"/> now, replacing an earlier start.</summary>
    public void StartEventTiming(string key) => eventStartTimes[key] = DateTimeUtil.DateToStampTimes1000(DateTimeUtil.Now);

    /// <summary>
    /// Reports the milliseconds since <paramref name="key"/> started, when it started and the span lies between 0
    /// and <paramref name="maxMs"/>; the start is forgotten either way.
    /// </summary>
    public void EndEventTiming(string key, double maxMs, bool withLog)
    {
        if (!eventStartTimes.Remove(key, out double start))
            return;
        double elapsed = DateTimeUtil.DateToStampTimes1000(DateTimeUtil.Now) - start;
        if (elapsed < 0d || elapsed > maxMs)
            return;
        SendEventValue(key, (int)Math.Min(elapsed, int.MaxValue), withLog);
    }

    public void CancelEventTiming(string key) => eventStartTimes.Remove(key);

    /// <summary>Copies the stored SDK channel, when there is one, into the user session as "sdkChannel".</summary>
    public void ApplySdkChannel()
    {
        if (!PrefsUtil.HasKey(SDK_CHANNEL_KEY))
            return;
        string channel = PrefsUtil.ReadString(SDK_CHANNEL_KEY);
        if (!string.IsNullOrEmpty(channel))
            RuzudezIru.UserSessionCtrl.SetStatus("sdkChannel", channel);
    }

    public override void Dispose()
    {
        eventStartTimes.Clear();
        Interstitials = null;
        base.Dispose();
    }
}
