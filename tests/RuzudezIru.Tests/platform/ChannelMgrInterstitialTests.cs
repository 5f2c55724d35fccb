/*
 * Drives the channel manager's interstitial methods against a scripted channel and checks what the
 * channel was asked, in order, and which booleans reached the caller. A test builds its own
 * AdHost, requests an ad, plays the phone's part through CallBack, then steps before it reads the
 * answers. The game-back tests also set the static counter QVGameConst.InterstitialCD and the skip
 * chance first, since both decide whether the channel is asked at all.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelMgrInterstitialTests
{
    [Theory]
    [InlineData(false, "interstitial_ad_show")]
    [InlineData(true, "new_user_interstitial_ad_show")]
    public void A_ready_interstitial_is_shown_and_its_close_answers_true_once_and_announces_it(bool newUser, string shown)
    {
        using var ads = new AdHost();
        ads.Login.isNewUser = newUser;

        ads.Mgr.TryShowInterstitialAd("p", ads.Answer);
        Assert.Equal(["isPreLoadIntersititialAd Interstitial_fs_close", "showInterstitialAd p", "onEvent " + shown], ads.Channel.Calls);
        // Showing is not an answer; the caller hears nothing until the close callback.
        Assert.Empty(ads.Answers);
        ads.CallBack.onInterstitialAdOpen("sdk");
        ads.CallBack.onInterstitialAdClose("sdk");
        // The repeated close must not answer again, so Answers still holds a single true
        // afterwards.
        ads.CallBack.onInterstitialAdClose("sdk");
        ads.Step();

        Assert.Equal([true], ads.Answers);
        Assert.Equal(["WatchInterstitial 1", "WatchInterstitial 1"], ads.Common);
    }

    [Fact]
    public void An_interstitial_not_ready_answers_false_at_once_and_a_new_one_answers_a_pending_one_with_false()
    {
        using var ads = new AdHost();
        ads.Channel.InterstitialReady = false;
        ads.Mgr.TryShowInterstitialAd("p", ads.Answer);
        Assert.Equal([false], ads.Answers);
        Assert.Empty(ads.Channel.Of("showInterstitialAd"));

        var first = new List<bool>();
        // InterstitialReady is still false here: ShowInterstitialAd takes the request without the
        // readiness check that stopped TryShowInterstitialAd above.
        ads.Mgr.ShowInterstitialAd("a", first.Add);
        ads.Mgr.ShowInterstitialAd("b", ads.Answer);
        // One close answers only the newer request, so ads.Answers gains a true after the false
        // left by the first part.
        ads.CallBack.onInterstitialAdClose("sdk");
        ads.Step();

        Assert.Equal([false], first);
        Assert.Equal([false, true], ads.Answers);
    }

    /// <summary>
    /// The wait is 45 seconds. At 44 a ready ad is refused and the stray close changes nothing; at
    /// 45 it is shown and the counter drops to 0; at 120 with nothing loaded the answer is false
    /// and the counter stays at 120.
    /// </summary>
    public static TheoryData<int, bool, bool, int, bool> game_back_rows => new()
    {
        // seconds counted, an interstitial ready, closed by the player -> the seconds after, the answer
        { 44, true, true, 44, false },
        { 45, true, true, 0, true },
        { 120, false, false, 120, false },
    };

    [Theory]
    [MemberData(nameof(game_back_rows))]
    public void The_game_back_interstitial_waits_for_its_seconds_and_only_a_shown_one_starts_them_again(int counted, bool ready, bool closed, int after, bool answer)
    {
        using var ads = new AdHost();
        // A skip chance of 0 leaves only the counter and the readiness to decide the row.
        PindoraConstVOStatic.InterstitialByPercent = 0f;
        QVGameConst.InterstitialCD = counted;
        ads.Channel.InterstitialReady = ready;

        ads.Mgr.ShowQVGameBackInterstitialAd(ads.Answer);
        if (closed)
            ads.CallBack.onInterstitialAdClose("sdk");
        ads.Step();

        Assert.Equal([answer], ads.Answers);
        Assert.Equal(after, QVGameConst.InterstitialCD);
        // Once the wait is over the next ad is preloaded whether or not one was shown: the row
        // with 120 records an ask and a preload but no show.
        bool asked = counted >= 45;
        Assert.Equal(asked ? ["isPreLoadIntersititialAd Interstitial_fs_close"] : [], ads.Channel.Of("isPreLoadIntersititialAd"));
        Assert.Equal(asked && ready ? ["showInterstitialAd interstitial_game_back"] : [], ads.Channel.Of("showInterstitialAd"));
        Assert.Equal(asked ? ["preLoadInterstitialAd interstitial_game_back"] : [], ads.Channel.Of("preLoadInterstitialAd"));
    }

    [Fact]
    public void A_certain_skip_chance_refuses_every_game_back_interstitial_and_the_ad_switch_of_a_development_build_passes_them()
    {
        using var ads = new AdHost();
        // 1000 is far past the wait, so the false below can only come from the skip chance.
        QVGameConst.InterstitialCD = 1000;
        PindoraConstVOStatic.InterstitialByPercent = 1f;

        ads.Mgr.ShowQVGameBackInterstitialAd(ads.Answer);
        ads.Prefs.adState = true;
        ads.Mgr.ShowQVGameBackInterstitialAd(ads.Answer);

        Assert.Equal([false, true], ads.Answers);
        // Neither the refusal nor the switch reaches the channel, and the true given by the switch
        // does not restart the counter.
        Assert.Empty(ads.Channel.Calls);
        Assert.Equal(1000, QVGameConst.InterstitialCD);
    }
}
