using RuzudezIru;

namespace OrvexCore;

// interstitials: the show, its answer at the close, and the pacing of the one shown on the way back to the game
public sealed partial class ChannelMgr
{
    /// <summary>The interstitial shown when the player goes back to the game.</summary>
    public const string GAME_BACK_INTERSTITIAL = "interstitial_game_back";

    private readonly MsgArgs watchInterstitialArgs;
    private Action<bool>? interstitialCallback;

    /// <summary>True while an interstitial's answer is pending.</summary>
    public bool IsInterstitialPending => interstitialCallback != null;

    /// <summary>Preloads the interstitial shown when the player goes back to the game ("interstitial_game_back").</summary>
    public void PreloadGameBackInterstitial() => Channel.Current?.preLoadInterstitialAd(GAME_BACK_INTERSTITIAL);

    /// <summary>Readiness is always asked for "Interstitial_fs_close", whatever placement is shown.</summary>
    public bool IsInterstitialReady => Channel.Current?.isPreLoadIntersititialAd(AdPlacementNames.CLOSE_INTERSTITIAL) ?? false;

    /// <summary>Shows the interstitial when one is ready, else answers false at once.</summary>
    public void TryShowInterstitialAd(string placementKey, Action<bool>? callback)
    {
        if (IsInterstitialReady)
            ShowInterstitialAd(placementKey, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// Shows the interstitial of <paramref name="placementKey"/>; <paramref name="callback"/> gets true at its close.
    /// A pending answer of an earlier interstitial is given false first.
    /// </summary>
    public void ShowInterstitialAd(string placementKey, Action<bool>? callback)
    {
        AnswerInterstitial(false);
        BaseChannel? channel = Channel.Current;
        if (channel == null)
        {
            callback?.Invoke(false);
            return;
        }
        interstitialCallback = callback;
        channel.showInterstitialAd(placementKey);
        SendUserEvent("interstitial_ad_show");
    }

    /// <summary>
    /// The interstitial of the way back to the game, answered once. Outside a release build with the record's
    /// <c>adState</c> on, true at once. Else, when <see cref="CanShowGameBackInterstitial"/>, one is shown when
    /// ready; afterwards the game-back placement is preloaded again and, only when one was shown,
    /// <see cref="QVGameConst.InterstitialCD"/> starts again from 0. Else false.
    /// </summary>
    public void ShowQVGameBackInterstitialAd(Action<bool> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (!Channel.IsRelease && PlayerPrefsData.Instance.adState)
        {
            onResult(true);
            return;
        }
        if (!CanShowGameBackInterstitial())
        {
            onResult(false);
            return;
        }
        TryShowInterstitialAd(GAME_BACK_INTERSTITIAL, shown =>
        {
            PreloadGameBackInterstitial();
            if (shown)
                QVGameConst.InterstitialCD = 0;
            onResult(shown);
        });
    }

    /// <summary>
    /// False with the chance <see cref="PindoraConstVOStatic.InterstitialByPercent"/>; else true once
    /// <see cref="QVGameConst.InterstitialCD"/> has counted <see cref="PindoraConstVOStatic.InterstitialByCD"/> seconds.
    /// </summary>
    public static bool CanShowGameBackInterstitial()
    {
        float r = Engine.Platform.EngineRandom.Value;
        if (PindoraConstVOStatic.InterstitialByPercent > r)
            return false;
        return QVGameConst.InterstitialCD >= PindoraConstVOStatic.InterstitialByCD;
    }

    private void OnInterstitialClosed()
    {
        AnswerInterstitial(true);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CommonMsg, watchInterstitialArgs);
    }

    private void AnswerInterstitial(bool shown)
    {
        Action<bool>? callback = interstitialCallback;
        interstitialCallback = null;
        callback?.Invoke(shown);
    }
}
