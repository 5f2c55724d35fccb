/*
 * Plays the big diamond popup through its open and close messages and its button clicks, and
 * checks the balance, the step chain and the reported events. Open starts the controller, steps
 * past the opening delay and pins the base reward, so a payout is a plain multiple of 100. Time
 * moves only when a test calls StepFor, so two clicks in a row fall into the same moment. Settings
 * that decide how the popup starts, such as the free claim count, the closing chance and the gift
 * rows, are put in place before Open is called.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class BigDiamonUITests
{
    /// <summary>
    /// The title bar goes up first so that later diamond flights have a counter to fly to. The
    /// extra 0.02 s carries the clock just over the opening delay without using up much of the
    /// popup's own timers.
    /// </summary>
    private static (BigDiamonUICtrl Ctrl, BigDiamonUI Popup) Open(ScreenFixture f, float baseReward = 100f, object? arg = null)
    {
        f.TitleBar();
        BigDiamonUICtrl ctrl = f.Start(new BigDiamonUICtrl());
        f.Send(UICtrlMsg.OpenBigDiamonUI, arg);
        // The message alone must not show the popup; without this check a missing delay would go
        // unnoticed.
        Assert.Empty(f.Open<BigDiamonUI>());
        f.StepFor(BigDiamonUICtrl.OPEN_DELAY + 0.02f);
        BigDiamonUI popup = Assert.Single(f.Open<BigDiamonUI>());
        // The popup already holds its own base reward by now, so it is overwritten and ShowBase is
        // called again to bring the display in line with it.
        popup.baseReward = baseReward;
        popup.ShowBase();
        return (ctrl, popup);
    }

    /// <summary>
    /// 86 is pushed back to 81 and pays double while 87 moves on to 91 and pays triple, so the
    /// boundary lies between the two. 26 and 486 stay where they are.
    /// </summary>
    [Theory]
    [InlineData(86f, 81f, 2)]
    [InlineData(87f, 91f, 3)]
    [InlineData(90f, 91f, 3)]
    [InlineData(26f, 26f, 2)]
    [InlineData(486f, 486f, 2)]
    [InlineData(312f, 315f, 3)]
    public void The_claim_snaps_the_pointer_off_a_boundary_and_pays_the_zone_under_it(float pointer, float snapped, int multiplier)
    {
        using var f = new ScreenFixture();
        f.Player.diamon = 0;
        var played = new List<string>();
        GameDispatcher.Instance.AddListener(GameEvent.PlayEffect, e => played.Add(((EffectRequest)e!).path));
        var (_, popup) = Open(f);
        Assert.True(popup.IsSweeping);
        popup.Pointer!.SetXY(pointer, popup.Pointer.Y);

        popup.com!.btn_getMore2!.OnClick.Call();
        // The second click must be ignored. If it paid again, the exact balance check at the end
        // would fail.
        popup.com.btn_getMore2.OnClick.Call();

        Assert.Equal(snapped, popup.Pointer.X);
        Assert.False(popup.IsSweeping);
        Assert.Equal("x" + multiplier, popup.com.text9!.Text);
        // The big effect is due only from the second entry of BigRewards upwards; below that, no
        // effect at all may have been requested.
        Assert.Equal(multiplier >= PindoraConstVOStatic.BigRewards[1] ? [BigDiamonUI.BIG_EFFECT] : [], played);
        // Halfway through the roll the number must be strictly between start and end, for example
        // 101 to 199 for a doubled 100, which shows that it counts up and does not jump.
        f.StepFor(RewardAmounts.ROLL_SECONDS / 2f);
        Assert.InRange(int.Parse(popup.com.text6!.Text, System.Globalization.CultureInfo.InvariantCulture), 101, 100 * multiplier - 1);
        f.StepFor(RewardAmounts.ROLL_SECONDS / 2f + 0.05f);
        Assert.Equal((100 * multiplier).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.com.text6.Text);
        f.FinishFlights();

        // The balance started at zero, so it equals the payout: 200 for x2, 300 for x3.
        Assert.Equal(100d * multiplier, f.Player.diamon);
        Assert.True(popup.isClosed);
    }

    [Fact]
    public void The_close_button_shows_two_seconds_after_opening()
    {
        using var f = new ScreenFixture();
        var (_, popup) = Open(f);
        Assert.False(popup.com!.btnClose!.Visible);

        // The first step stops short of the delay and the next 0.2 s crosses it, so the button is
        // caught both hidden and shown.
        f.StepFor(BigDiamonUI.CLOSE_DELAY - 0.1f);
        Assert.False(popup.com.btnClose.Visible);
        f.StepFor(0.2f);
        Assert.True(popup.com.btnClose.Visible);
        Assert.Equal(["x2", "x3", "x4", "x3", "x2"], Enumerable.Range(0, popup.com.com_list3!.list1!.NumChildren).Select(i => ((G018_rewardCard.com_item)popup.com.com_list3.list1.GetChildAt(i)).text0!.ShownText));
    }

    /// <summary>
    /// A chance of 1 or 0 takes the luck out of the draw: 100 plus half of the base 100 gives 150,
    /// or the balance stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 100d)]
    [InlineData(1f, 150d)]
    public void Closing_pays_half_the_base_always_at_one_and_never_at_zero_after_the_interstitial(float chance, double balance)
    {
        using var f = new ScreenFixture();
        PindoraConstVOStatic.BigRewardPercentbyClose = chance;
        ScriptedInterstitial ad = ScriptedInterstitial.Install(f);
        f.Player.diamon = 100;
        var (channel, _) = f.Record();
        var (_, popup) = Open(f);
        int free = f.Player.freeRewardCount;
        f.StepFor(BigDiamonUI.CLOSE_DELAY);

        popup.com!.btnClose!.OnClick.Call();
        // A claim made while the interstitial is still up must do nothing, so the balance is still
        // 100 before the ad closes.
        popup.com.btn_getMore2!.OnClick.Call();
        Assert.Equal(100d, f.Player.diamon);
        ad.Close();
        // Another close click after the ad must neither show a second interstitial nor pay the
        // half again.
        popup.com.btnClose.OnClick.Call();

        Assert.Single(ad.Placements);
        Assert.Equal(balance, f.Player.diamon);
        Assert.Equal(chance > 0f ? 1 : 0, channel.Calls.Count(c => c == "onEvent " + StatisticCtrl.FREE_REWARD_SUCCESS));
        Assert.Equal(free + (chance > 0f ? 1 : 0), f.Player.freeRewardCount);
        f.FinishFlights();
        Assert.True(popup.isClosed);
    }

    [Fact]
    public void Past_the_free_claims_a_claim_needs_a_watched_video_and_a_failed_one_keeps_the_sweep()
    {
        using var f = new ScreenFixture();
        // One more than the free allowance is enough to make the popup ask for a video.
        f.Player.freeRewardCount = PindoraConstVOStatic.FreeRewardCount + 1;
        var (channel, stats) = f.Record();
        ScriptedVideo video = ScriptedVideo.Install(watched: false);
        var (_, popup) = Open(f);
        Assert.True(popup.needVideo);
        Assert.Equal(1, popup.com!.btn_getMore2!.ctrl0!.SelectedIndex);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_IMPRESSION, channel.Calls);

        popup.com.btn_getMore2.OnClick.Call();
        // After a failed video the pointer still sweeps and the popup is unlocked, so the same
        // button can be tried again below.
        Assert.True(popup.IsSweeping && !popup.IsLocked);

        video.Watched = true;
        popup.com.btn_getMore2.OnClick.Call();

        Assert.False(popup.IsSweeping);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_CLICK, channel.Calls);
        Assert.Equal("视频：大富翁", stats.Single(QVStatistics.REWARDED_VIDEO)["placement_name"]);
    }

    [Fact]
    public void The_step_is_kept_until_the_popup_closes_and_a_second_step_goes_on_at_once()
    {
        using var f = new ScreenFixture();
        var finished = new List<string>();
        GameTimerStep? first = null;
        var chain = new GameTimerHelper(() => finished.Add("first"));
        // The step is only stored, not finished, so the first chain stays pending until the popup
        // lets it go on.
        chain.Add(step => first = step);
        chain.Run();
        var (ctrl, popup) = Open(f, arg: first);
        var later = new GameTimerHelper(() => finished.Add("second"));
        later.Add(step => f.Send(UICtrlMsg.OpenBigDiamonUI, step));

        // The popup is already up, so this step has to finish at once. Otherwise the second chain
        // would hang, or would take the place of the first step.
        later.Run();
        Assert.Equal(["second"], finished);
        f.Send(UICtrlMsg.CloseBigDiamonUI);
        // Runs past the close button's delay after the popup has gone, so a timer left running
        // would show itself in the last check.
        f.StepFor(BigDiamonUI.CLOSE_DELAY + 1f);

        Assert.Equal(["second", "first"], finished);
        Assert.True(popup.isClosed);
        Assert.Null(ctrl.step);
        Assert.False(popup.com?.btnClose?.Visible ?? false);
    }

    [Fact]
    public void The_goal_bar_shows_the_balance_towards_the_next_diamond_order()
    {
        using var f = new ScreenFixture();
        // The order for 500 diamonds must be loaded and built before the popup opens, because the
        // goal bar is checked straight after opening.
        EconomyHost.GiftRows(EconomyHost.Row(1, giftType: 1, price: 500));
        GiftGlobal.Instance.SyncGiftDataList();
        GiftGlobal.Instance.BuildGiftInfos();
        f.Player.diamon = 120.5;

        var (_, popup) = Open(f);

        Assert.True(popup.com!.progress12!.Visible && popup.com.text13!.Visible);
        Assert.Equal((500f, 120.5f), (popup.com.progress12.Max, popup.com.progress12.Value));
    }

    [Fact]
    public void A_claim_video_that_comes_back_after_the_popup_closed_pays_nothing()
    {
        using var f = new ScreenFixture();
        f.Player.freeRewardCount = PindoraConstVOStatic.FreeRewardCount + 1;
        var video = new HeldVideo();
        RewardVideoAd.Channel = video;
        f.Player.diamon = 10;
        var (_, popup) = Open(f);

        popup.com!.btn_getMore2!.OnClick.Call();
        // The close button does nothing while a claim video is pending; only the close message
        // takes the popup away.
        popup.com.btnClose!.OnClick.Call();
        Assert.False(popup.isClosed);
        f.Send(UICtrlMsg.CloseBigDiamonUI);
        // The video reports success too late. The balance must stay at 10 and no flight may start.
        video.Answer!(true);
        f.StepFor(3f);

        Assert.True(popup.isClosed);
        Assert.Equal(10d, f.Player.diamon);
        Assert.Empty(f.Open<RewardTrasitionUI>());
    }

    /// <summary>
    /// Keeps the result callback instead of answering, so the test chooses the moment at which the
    /// video ends.
    /// </summary>
    private sealed class HeldVideo : IRewardVideoAd
    {
        /// <summary>
        /// Null until a video has been requested, so the claim click has to come before the answer.
        /// </summary>
        public Action<bool>? Answer { get; private set; }

        public void ShowQVVideoAd(Action<bool> onResult) => Answer = onResult;
    }
}
