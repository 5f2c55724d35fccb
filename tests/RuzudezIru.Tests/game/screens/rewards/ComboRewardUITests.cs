/*
 * Covers the combo reward popup from its delayed opening to the single run of the task that came
 * with the message. Open sends the data, checks that the controller kept it and steps past the
 * delay. The tests then close the popup by button, by message or by closing all screens. Whichever
 * way it ends, the task must run exactly once, because a waiting reward chain depends on it.
 * Payouts reach the balance at once, while the popup stays until the flight is over.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class ComboRewardUITests
{
    /// <summary>
    /// The task count is handed back as a function because it changes after this method returns; a
    /// plain number would stay at its value from the opening.
    /// </summary>
    private static (ComboRewardUI Popup, Func<int> Tasks) Open(ScreenFixture f, float reward = 100f, bool video = false, bool countFree = true)
    {
        f.TitleBar();
        f.Start(new ComboRewardUICtrl());
        int tasks = 0;
        var data = new ComboRewardData { reward = reward, isVideo = video, isCanAddFreeCount = countFree, taskProcedure = () => tasks++ };
        f.Send(UICtrlMsg.OpenComboRewardUI, data);
        // The kept mark is already set when the message returns, although the popup shows only
        // after the delay.
        Assert.True(data.kept);
        Assert.Empty(f.Open<ComboRewardUI>());
        f.StepFor(ComboRewardUICtrl.OPEN_DELAY + 0.05f);
        return (Assert.Single(f.Open<ComboRewardUI>()), () => tasks);
    }

    [Fact]
    public void The_popup_opens_three_tenths_after_its_message_and_its_close_message_runs_the_task_once()
    {
        using var f = new ScreenFixture();
        var (channel, _) = f.Record();
        var (popup, tasks) = Open(f, reward: 123f, video: true);
        int later = 0;

        // A second request while the popup is up gets its task run at once, and its reward of 1
        // must not replace the 123 on show.
        f.Send(UICtrlMsg.OpenComboRewardUI, new ComboRewardData { reward = 1, taskProcedure = () => later++ });
        Assert.Equal(1, later);
        Assert.Equal(("G018_rewardCard", "com_normalReward", UILayer.Top), (popup.config.packageName, popup.config.assetName, popup.config.layer));
        Assert.True(popup.config.hasMask && popup.config.blockWorldTouch);
        Assert.Equal("123", popup.com!.text4!.Text);
        Assert.Equal(1, popup.com.btn_getMore5!.ctrl0!.SelectedIndex);
        Assert.False(popup.com.progress7!.Visible || popup.com.text8!.Visible);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_IMPRESSION, channel.Calls);

        f.Send(UICtrlMsg.CloseComboRewardUI);
        // The repeated close message must not run the task a second time.
        f.Send(UICtrlMsg.CloseComboRewardUI);

        Assert.True(popup.isClosed);
        Assert.Equal(1, tasks());
    }

    /// <summary>
    /// Half of 100 on top of 100 gives 150 when the chance is 1; with a chance of 0 the balance
    /// stays at 100.
    /// </summary>
    [Theory]
    [InlineData(1f, 150d)]
    [InlineData(0f, 100d)]
    public void Closing_grants_half_the_reward_always_at_one_and_never_at_zero(float chance, double balance)
    {
        using var f = new ScreenFixture();
        PindoraConstVOStatic.ComboRewardPercentbyClose = chance;
        f.Player.diamon = 100;
        var (popup, tasks) = Open(f, reward: 100f);
        int free = f.Player.freeRewardCount;

        popup.com!.btnClose!.OnClick.Call();
        // Only the first click may count. Another close could grant a second 50, and a claim could
        // pay the full reward on top.
        popup.com.btnClose.OnClick.Call();
        popup.com.btn_getMore5!.OnClick.Call();

        Assert.Equal(balance, f.Player.diamon);
        f.FinishFlights();
        // Waits for the length of a closing animation as well, since the row without a grant has
        // no payout to fly.
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        Assert.True(popup.isClosed);
        Assert.Equal(1, tasks());
        Assert.Equal(free + (chance > 0 ? 1 : 0), f.Player.freeRewardCount);
    }

    /// <summary>
    /// The draw must be strictly below the chance, so 0.3 against 0.3 grants nothing. A chance of 1
    /// still grants on a draw of 1, which a bare less-than comparison would refuse.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.29f, true)]
    [InlineData(0.3f, 0.3f, false)]
    [InlineData(0.3f, 0.8f, false)]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0f, false)]
    public void The_consolation_comes_when_the_draw_is_below_the_chance(float chance, float draw, bool grants) =>
        Assert.Equal(grants, RewardAmounts.GrantsOnClose(chance, draw));

    [Fact]
    public void A_failed_video_grants_nothing_and_the_popup_stays_a_watched_one_pays_and_reports_the_placement()
    {
        using var f = new ScreenFixture();
        var (channel, stats) = f.Record();
        ScriptedVideo video = ScriptedVideo.Install(watched: false);
        f.Player.diamon = 10;
        // With free counting switched off, the player's free reward count must stay the same even
        // after a paid claim.
        var (popup, tasks) = Open(f, reward: 40f, video: true, countFree: false);
        int free = f.Player.freeRewardCount;

        popup.com!.btn_getMore5!.OnClick.Call();
        Assert.Equal(10d, f.Player.diamon);
        Assert.False(popup.isClosed || popup.IsLocked);

        video.Watched = true;
        popup.com.btn_getMore5.OnClick.Call();
        // This third click comes after the successful claim and must not show another video, hence
        // two shows in total.
        popup.com.btn_getMore5.OnClick.Call();

        Assert.Equal(2, video.Shows);
        Assert.Equal(50d, f.Player.diamon);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_CLICK, channel.Calls);
        Assert.Equal("视频：连消", stats.Single(QVStatistics.REWARDED_VIDEO)["placement_name"]);
        Assert.Equal(free, f.Player.freeRewardCount);
        // The 40 diamonds are already in the balance, 10 to 50, but the popup and its task wait
        // for the flight to end.
        Assert.False(popup.isClosed);
        f.FinishFlights();
        Assert.True(popup.isClosed);
        Assert.Equal(1, tasks());
    }

    [Fact]
    public void A_close_within_the_delay_cancels_the_popup_and_runs_the_task_once()
    {
        using var f = new ScreenFixture();
        f.Start(new ComboRewardUICtrl());
        int tasks = 0;
        f.Send(UICtrlMsg.OpenComboRewardUI, new ComboRewardData { reward = 5, taskProcedure = () => tasks++ });

        // Closes before the popup exists. The second stepped afterwards goes well past the opening
        // delay, so a popup that was not cancelled would appear.
        f.Send(UICtrlMsg.CloseComboRewardUI);
        f.StepFor(1f);

        Assert.Empty(f.Open<ComboRewardUI>());
        Assert.Equal(1, tasks);
    }

    [Fact]
    public void The_reward_chains_combo_step_waits_for_the_popup_and_goes_on_once_it_closed()
    {
        using var f = new ScreenFixture();
        f.Start(new ComboRewardUICtrl());
        var context = new GameplayContext(f.Player) { ComboRewards = () => 42f, Screens = new UiCtrlScreenRequests() };
        bool done = false;
        var chain = new GameTimerHelper(() => done = true);
        chain.Add(RewardPopupStep.OfComboReward(context));

        chain.Run();
        f.StepFor(ComboRewardUICtrl.OPEN_DELAY + 0.05f);
        ComboRewardUI popup = Assert.Single(f.Open<ComboRewardUI>());
        Assert.Equal(42f, popup.Data!.reward);
        Assert.False(done);

        // Closes the popup without its close message; the chain must go on all the same, or the
        // game would wait forever.
        f.Ui.CloseAllUI();

        Assert.True(done);
        Assert.DoesNotContain(f.Host.Log.Warnings, w => w.Contains("did not open", StringComparison.Ordinal));
    }
}
