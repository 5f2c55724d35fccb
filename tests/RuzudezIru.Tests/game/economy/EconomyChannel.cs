using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

/// <summary>A desktop channel that keeps the statistics, toasts and ad preloads it is asked for, as "call argument".</summary>
internal sealed class EconomyChannel : BaseChannel
{
    public List<string> Calls { get; } = [];

    public override void onEvent(string key) => Calls.Add("onEvent " + key);

    public override void logUserEvent(string e, int times) => Calls.Add("logUserEvent " + e + " " + times);

    public override void toast(string text) => Calls.Add("toast " + text);

    public override void preLoadVideoAd(string placementKey) => Calls.Add("preLoadVideoAd " + placementKey);

    public override void preLoadInterstitialAd(string placementKey) => Calls.Add("preLoadInterstitialAd " + placementKey);
}
