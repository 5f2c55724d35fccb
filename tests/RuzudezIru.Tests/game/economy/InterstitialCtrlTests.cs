/*
 * Checks when InterstitialCtrl lets an interstitial through, against limits taken from one row of
 * the Insterstitial table. Start() fills that row, initialises the controller and dispatches the
 * early game start, while AdHost supplies the preferences, clock, ad callbacks and log. A refusal
 * answers false at once and logs its reason, whereas a shown ad answers true only after its close
 * callback has been stepped through. Tests therefore read both the answers and the recorded
 * showInterstitialAd calls.
 */
using OrvexCore;
using RuzudezIru.Tests.Platform;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class InterstitialCtrlTests
{
    /// <summary>
    /// insertInterval is in milliseconds, so the default 30000 is the 30 seconds used by the
    /// interval test. intervalInvalid is the number of clicks from which shows are refused. With
    /// row false the table stays empty.
    /// </summary>
    private static InterstitialCtrl Start(AdHost ads, int activation = 0, int insertMax = 3, int insertInterval = 30000, int intervalInvalid = 2, bool row = true)
    {
        if (row)
            InsterstitialVOModel.Instance.GetVOList().Add(new InsterstitialVO { activation = activation, insertMax = insertMax, insertInterval = insertInterval, intervalInvalid = intervalInvalid });
        var ctrl = new InterstitialCtrl();
        ctrl.Init();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStartEarly, null);
        return ctrl;
    }

    private static void ShowAndClose(AdHost ads, InterstitialCtrl ctrl)
    {
        ctrl.ShowInterstitial(ads.Answer);
        ads.CallBack.onInterstitialAdClose("sdk");
        // The close callback takes effect in this step. Without it the answer would still be
        // missing when the test looks.
        ads.Step();
    }

    /// <summary>
    /// Day 0 against an activation of 0 is refused, so the active day has to be above the table's
    /// value. The second show is let through but never closed, which is why the answers hold just
    /// the one false.
    /// </summary>
    [Fact]
    public void A_new_player_is_refused_until_a_new_online_day_was_counted()
    {
        using var ads = new AdHost();
        InterstitialCtrl ctrl = Start(ads);

        ctrl.ShowInterstitial(ads.Answer);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.NewOnlineDay, null);
        ctrl.ShowInterstitial(ads.Answer);

        Assert.Equal([false], ads.Answers);
        Assert.Contains("[InterstitialCtrl] ShowInterstitial() return ActiveDay: 0", ads.Log.Warnings);
        Assert.Equal(["showInterstitialAd Interstitial_fs_close"], ads.Channel.Of("showInterstitialAd"));
    }

    [Fact]
    public void The_fourth_show_of_a_day_is_refused_and_the_next_online_day_starts_the_counts_again()
    {
        // Starts on active day 1 to pass the day check, and the interval of 0 below keeps the
        // pause between ads from refusing before the limit of 3 does.
        using var ads = new AdHost(new Preferences { interstitial_ActiveDay = 1 });
        InterstitialCtrl ctrl = Start(ads, insertInterval: 0);
        for (int i = 0; i < 3; i++)
            ShowAndClose(ads, ctrl);
        ctrl.OnInterstitialClick();

        ctrl.ShowInterstitial(ads.Answer);

        Assert.Equal([true, true, true, false], ads.Answers);
        Assert.Contains("[InterstitialCtrl] ShowInterstitial() return TodayShowCount: 3", ads.Log.Warnings);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.NewOnlineDay, null);
        Assert.Equal((0, 2, 0), (ctrl.TodayShowCount, ctrl.ActiveDay, ctrl.TodayClickCount));
    }

    /// <summary>
    /// The order matters to whoever listens to these preferences: at the moment the day change is
    /// announced, the shows are already cleared and the clicks not yet.
    /// </summary>
    [Fact]
    public void A_new_day_clears_the_shows_then_counts_the_day_then_clears_the_clicks()
    {
        using var ads = new AdHost(new Preferences { interstitial_ActiveDay = 4, interstitial_TodayShowCount = 2, interstitial_TodayClickCount = 1 });
        InterstitialCtrl ctrl = Start(ads);
        var order = new List<string>();
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.interstitial_TodayShowCount, _ => order.Add("shows"));
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.interstitial_ActiveDay, _ => order.Add("day"));
        PrefsChangeDispatcher.Instance.AddListener(PreferenceEvents.interstitial_TodayClickCount, _ => order.Add("clicks"));

        ctrl.OnNewDay();

        Assert.Equal(["shows", "day", "clicks"], order);
        Assert.Equal((0, 5, 0), (ctrl.TodayShowCount, ctrl.ActiveDay, ctrl.TodayClickCount));
    }

    /// <summary>
    /// A clock set back by an hour must not block ads, so a negative gap is allowed. The last row
    /// is 2,592,000,000 ms, more than an int can hold, and must still count as a long gap.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(29.999, false)]
    [InlineData(30.0, true)]
    [InlineData(-3600.0, true)]
    [InlineData(30 * 86400.0, true)]
    public void A_close_refuses_shows_within_the_interval_and_allows_one_at_its_end(double secondsAfterClose, bool shown)
    {
        using var ads = new AdHost(new Preferences { interstitial_ActiveDay = 1 });
        InterstitialCtrl ctrl = Start(ads, insertMax: 10);
        ShowAndClose(ads, ctrl);
        // Removes the true from the first ad, leaving only what the second request answers. If
        // that ad is shown, the list stays empty because it is not closed.
        ads.Answers.Clear();

        ads.Clock.Advance(secondsAfterClose);
        ctrl.ShowInterstitial(ads.Answer);

        Assert.Equal(shown ? [] : [false], ads.Answers);
        Assert.Equal(shown ? 2 : 1, ads.Channel.Of("showInterstitialAd").Count);
        Assert.Equal(!shown, ads.Log.Warnings.Any(w => w.StartsWith("[InterstitialCtrl] ShowInterstitial() return timeStampGap: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Clicks_refuse_from_the_tables_limit_and_an_open_counts_nothing()
    {
        using var ads = new AdHost(new Preferences { interstitial_ActiveDay = 1 });
        // A limit of 1 means the first click already refuses the next show. The open callback
        // before it leaves TodayShowCount at 0.
        InterstitialCtrl ctrl = Start(ads, intervalInvalid: 1);

        ads.CallBack.onInterstitialAdOpen("sdk");
        ads.CallBack.onInterstitialAdClick("sdk");
        ads.Step();
        ctrl.ShowInterstitial(ads.Answer);

        Assert.Equal((0, 1), (ctrl.TodayShowCount, ctrl.TodayClickCount));
        Assert.Equal([false], ads.Answers);
        Assert.Contains("[InterstitialCtrl] ShowInterstitial() return TodayClickCount: 1", ads.Log.Warnings);
        Assert.Contains("[InterstitialCtrl] OnInterstitialClick() ", ads.Log.Warnings);
    }

    [Fact]
    public void An_empty_table_refuses_with_an_error()
    {
        // Active day 5 would pass the day check with the default row, so the missing row is what
        // refuses here.
        using var ads = new AdHost(new Preferences { interstitial_ActiveDay = 5 });
        InterstitialCtrl ctrl = Start(ads, row: false);

        ctrl.ShowInterstitial(ads.Answer);

        Assert.Equal([false], ads.Answers);
        Assert.Contains("[InterstitialCtrl] ShowInterstitial() return no row in the Insterstitial table", ads.Log.Errors);
        Assert.Empty(ads.Channel.Of("showInterstitialAd"));
    }
}
