using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>
/// The game-back interstitial through the real channel manager: the pacing lets it through, the desk-top channel
/// says one is ready and shows it, and the phone's close reaches the channel manager only when the test calls
/// <see cref="Close"/>.
/// </summary>
internal sealed class ScriptedInterstitial
{
    private const string shown_line = "[BaseChannel]显示插屏广告 placementKey:";

    private readonly ScreenFixture f;

    private ScriptedInterstitial(ScreenFixture f) => this.f = f;

    /// <summary>The placements shown so far, in order.</summary>
    public List<string> Placements =>
        f.Host.Log.Infos.Where(l => l.StartsWith(shown_line, StringComparison.Ordinal)).Select(l => l[shown_line.Length..]).ToList();

    public static ScriptedInterstitial Install(ScreenFixture f)
    {
        if (Channel.Current == null)
            Channel.Init(new BaseChannel());
        ChannelMgr mgr = ChannelMgr.Instance;
        if (!mgr.IsInit)
            mgr.Init();
        PindoraConstVOStatic.InterstitialByPercent = 0f;
        QVGameConst.InterstitialCD = (int)PindoraConstVOStatic.InterstitialByCD;
        AppConst.SimInterstitialReady = true;
        return new ScriptedInterstitial(f);
    }

    /// <summary>The shown interstitial's close arrives (the channel queued it when it showed): one frame.</summary>
    public void Close() => f.Host.Step();
}
