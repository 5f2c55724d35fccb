/*
 * Checks that opening a reward popup reports a placement text to the statistics sink and that
 * other views report nothing. One test dispatches the opened message by hand, the other opens real
 * screens through their controllers.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Screens;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class QVAdCtrlTests
{
    /// <summary>
    /// One constant serves as event name and property key; an event without exactly one such
    /// property fails here.
    /// </summary>
    private static List<object?> Shown(RecordingSink stats) =>
        stats.Events.Where(e => e.Name == QVStatistics.MODULAR_USE).Select(e => Assert.Single(e.Properties, p => p.Key == QVStatistics.MODULAR_USE).Value).ToList();

    [Theory]
    [InlineData(UINames.SignInUI, "展示：签到")]
    [InlineData(UINames.BigDiamonUI, "展示：大富翁")]
    [InlineData(UINames.FlipCardUI, "展示：翻牌")]
    [InlineData(UINames.ComboRewardUI, "展示：连消")]
    [InlineData(UINames.RevivalUI, "展示：复活")]
    [InlineData(UINames.PropWindowUI, "展示：道具")]
    [InlineData(UINames.TipsUI, null)]
    [InlineData(UINames.TitleBarUI, null)]
    public void Each_reward_popup_that_opens_reports_its_placement_and_other_views_nothing(string uiName, string? shown)
    {
        using var f = new ScreenFixture();
        var (_, stats) = f.Record();
        QVAdCtrl ctrl = f.Start(new QVAdCtrl());
        Assert.Same(ctrl, QVAdCtrl.Instance);
        // The view class is found by its UI name and built with a single null argument, so no
        // screen needs to be loaded.
        Type viewType = typeof(QVAdCtrl).Assembly.GetType("RuzudezIru." + uiName)!;
        var view = (UIViewBase)Activator.CreateInstance(viewType, [null])!;

        AppDispatcher.Instance.Dispatch(AppMsg.UIOpened, view);

        Assert.Equal(shown == null ? [] : [shown], Shown(stats));
    }

    [Fact]
    public void A_popup_shown_twice_by_the_ui_manager_reports_twice_and_a_disposed_ctrl_reports_nothing()
    {
        using var f = new ScreenFixture();
        var (_, stats) = f.Record();
        QVAdCtrl ctrl = f.Start(new QVAdCtrl());
        f.Start(new RevivalUICtrl());
        f.Start(new TipsUICtrl());

        f.Send(UICtrlMsg.OpenRevivalUI);
        // Closing in between makes the second open a new showing, which must be reported again.
        f.Send(UICtrlMsg.CloseRevivalUI);
        f.Send(UICtrlMsg.OpenRevivalUI);
        f.Send(UICtrlMsg.OpenTipsUI, "hello");

        Assert.Equal(["展示：复活", "展示：复活"], Shown(stats));

        // The count stays at 2 after disposal, although the popup opens a third time.
        ctrl.Dispose();
        f.Send(UICtrlMsg.CloseRevivalUI);
        f.Send(UICtrlMsg.OpenRevivalUI);
        Assert.Equal(2, Shown(stats).Count);
        Assert.Null(QVAdCtrl.Instance);
    }
}
