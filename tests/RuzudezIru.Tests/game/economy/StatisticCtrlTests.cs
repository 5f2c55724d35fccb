namespace RuzudezIru.Tests.Game.Economy;

public sealed class StatisticCtrlTests
{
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
}
