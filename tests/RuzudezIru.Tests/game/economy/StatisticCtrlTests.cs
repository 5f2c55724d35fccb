/*
 * Checks what StatisticCtrl reports to the channel about ads, the exchange switch and coin
 * spending. Start fills the login data and initialises the controller; dispatching GameStart then
 * produces the switch reports and comes before the coin changes under test. Coin tests clear the
 * recorded calls after that, so only spending remains. The expected lists are exact, so an extra
 * report fails as surely as a missing one.
 */
using OrvexCore;
using RuzudezIru.Tests.Platform;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class StatisticCtrlTests
{
    /// <summary>
    /// Pairs each report method with both values of its free flag, because the flag changes the
    /// whole event name and not just a suffix.
    /// </summary>
    public static TheoryData<Action<bool>, bool, string> Reports => new()
    {
        { StatisticCtrl.ReportImpression, true, "stuff_impression_free" },
        { StatisticCtrl.ReportImpression, false, "PayPal_impression" },
        { StatisticCtrl.ReportClick, true, "stuff_click_free" },
        { StatisticCtrl.ReportClick, false, "PayPal_click" },
        { StatisticCtrl.ReportRewardSuccess, true, "stuff_get_success_free" },
        { StatisticCtrl.ReportRewardSuccess, false, "PayPal_reward_success" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_reaches_both_sinks_once_by_its_free_or_paid_name(Action<bool> report, bool free, string name)
    {
        using var host = new EconomyHost();

        report(free);

        Assert.Equal(["logUserEvent " + name + " 1", "onEvent " + name], host.Channel.Calls);
    }

    /// <summary>
    /// The login data is filled before Init and before any message, so the switch state and the
    /// starting coins are there when the controller first needs them.
    /// </summary>
    private static StatisticCtrl Start(AdHost ads, bool exchangeOpen, int coins = 0)
    {
        ads.Login.Fill(new S2C_reg_login_data { info = new Info { is_open_exchange = exchangeOpen }, statis = new Statis(), acct = new AcctGame { coin = coins } }, AdHost.StartMillis);
        var ctrl = new StatisticCtrl();
        ctrl.Init();
        return ctrl;
    }

    [Fact]
    public void A_closed_exchange_reports_only_its_switch_off()
    {
        using var ads = new AdHost();
        Start(ads, exchangeOpen: false);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        Assert.Equal(["logUserStatus PayPal_turn_on 0", "onEventParam PayPal_turn_on 0"], ads.Channel.Calls);
    }

    /// <summary>
    /// An open exchange adds the home page and duration reports, which a closed one leaves out.
    /// </summary>
    [Fact]
    public void An_open_exchange_at_the_scenes_showing_reports_the_switch_the_home_page_on_both_sinks_and_one_duration()
    {
        using var ads = new AdHost();
        Start(ads, exchangeOpen: true);
        ads.Test.StepFor(3f);
        // Read before the dispatch and cut to whole seconds; no frame is stepped in between, so
        // the report sees the same clock.
        int seconds = (int)Engine.Timing.FrameClock.RealTimeSinceStartup;

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);

        Assert.Equal(
        [
            "logUserStatus PayPal_turn_on 1", "onEventParam PayPal_turn_on 1", "onEvent gifts_switch_on",
            "logUserEvent Paypal_homepage 1", "onEvent Paypal_homepage", "onEventValue gifts_switch_open_duration " + seconds,
        ], ads.Channel.Calls);
        // After the clear, a change of user info must bring exactly one further duration report.
        ads.Channel.Calls.Clear();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.UserInfoChanged, null);
        Assert.Single(ads.Channel.Calls, c => c.StartsWith("onEventValue gifts_switch_open_duration", StringComparison.Ordinal));
    }

    /// <summary>
    /// No login model exists here, yet the switch is still reported, with 0.
    /// </summary>
    [Fact]
    public void Without_login_data_the_exchange_counts_as_closed()
    {
        using var ads = new AdHost(loginModel: false);
        var ctrl = new StatisticCtrl();
        ctrl.Init();

        ctrl.ReportSwitches();

        Assert.False(ctrl.IsOpenExchange);
        Assert.Equal(["logUserStatus PayPal_turn_on 0", "onEventParam PayPal_turn_on 0"], ads.Channel.Calls);
    }

    /// <summary>
    /// The amount is new minus old: 70 - 100 gives -30. Equal or rising balances send nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 70, "onFBEvent fb_mobile_spent_credits -30 {\"fb_content_type\":\"Coin\",\"fb_content_id\":\"Coin_Null\"}")]
    [InlineData(70, 100, null)]
    [InlineData(70, 70, null)]
    public void A_falling_coin_balance_is_a_coin_spend_of_the_difference_and_a_rise_reports_nothing(int before, int after, string? spend)
    {
        using var ads = new AdHost();
        Start(ads, exchangeOpen: false, coins: before);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        // Drops the reports of the game start, leaving the coin update alone in the list.
        ads.Channel.Calls.Clear();

        ads.Login.loginData!.acct!.coin = after;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CoinsUpdated, null);

        Assert.Equal(spend == null ? [] : [spend], ads.Channel.Calls);
    }

    /// <summary>
    /// The baseline moves with every update, rises included: 50 to 40 gives -10, 40 to 60 nothing,
    /// 60 to 55 gives -5.
    /// </summary>
    [Fact]
    public void Each_coin_update_compares_with_the_one_before()
    {
        using var ads = new AdHost();
        Start(ads, exchangeOpen: false, coins: 50);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        ads.Channel.Calls.Clear();

        foreach (int coins in new[] { 40, 60, 55 })
        {
            ads.Login.loginData!.acct!.coin = coins;
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.CoinsUpdated, null);
        }
        // The model still holds 55 here, so the -35 can only come from the event's own values, 55
        // to 20.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.CoinsUpdated, new ValueChangedEvent<int>(55, 20));

        // The amount is the third word of the recorded call, after the call name and the event
        // name.
        Assert.Equal(["-10", "-5", "-35"], ads.Channel.Of("onFBEvent").Select(c => c.Split(' ')[2]));
    }

    /// <summary>
    /// Takes the path through CoinCtrl instead of writing the model: 100 to 75 reports -25, and the
    /// rise to 90 reports nothing.
    /// </summary>
    [Fact]
    public void A_coin_push_that_lowers_the_balance_is_reported_as_a_spend()
    {
        using var ads = new AdHost();
        Start(ads, exchangeOpen: false, coins: 100);
        var coins = new CoinCtrl();
        coins.Init();
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        ads.Channel.Calls.Clear();

        coins.OnUpdateCoin(new S2C_InvokeUpdateCoin { data = Newtonsoft.Json.Linq.JObject.Parse("{\"coin\":75}") });
        coins.OnUpdateCoin(new S2C_InvokeUpdateCoin { data = Newtonsoft.Json.Linq.JObject.Parse("{\"coin\":90}") });

        Assert.Equal(["-25"], ads.Channel.Of("onFBEvent fb_mobile_spent_credits").Select(c => c.Split(' ')[2]));
    }
}
