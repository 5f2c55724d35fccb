using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>An interstitial channel that holds each request until the test answers it.</summary>
internal sealed class ScriptedInterstitial : IInterstitialAd
{
    private readonly List<Action<bool>> pending = [];

    public List<string> Placements { get; } = [];

    public int Pending => pending.Count;

    public static ScriptedInterstitial Install()
    {
        var ad = new ScriptedInterstitial();
        ChannelMgr.Instance.Interstitials = ad;
        return ad;
    }

    public void ShowInterstitial(string placement, Action<bool> onResult)
    {
        Placements.Add(placement);
        pending.Add(onResult);
    }

    /// <summary>Answers every waiting request with <paramref name="shown"/>.</summary>
    public void Answer(bool shown)
    {
        List<Action<bool>> answering = [.. pending];
        pending.Clear();
        answering.ForEach(a => a(shown));
    }
}
