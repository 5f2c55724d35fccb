/*
 * Follows a single order, a GiftData state paired with its GiftRedeemVO row, through normal, task,
 * rank and success. Redeem checks account, state and price and opens the task; videos fill it; the
 * queue place then falls by videos and time to 0. IsFinish has side effects: it moves the place
 * and restarts a task window that ran out. In task curTask counts videos, in rank it holds the
 * place, and beginTime is where elapsed time starts. The tests move a fixed clock by hand.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class GiftInfoTests : IDisposable
{
    private readonly EconomyHost host = new(new Preferences { curGiftRewardType = GiftRewardType.Roblox });

    public GiftInfoTests() => host.WatchUi(UICtrlMsg.OpenGiftTipLinkUI, UICtrlMsg.OpenGiftRedeemWaitUI);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The record's list and the GiftInfo share one GiftData object, so a change made by the order
    /// shows in both.
    /// </summary>
    private GiftInfo Order(GiftRedeemVO row, GiftState state = GiftState.normal, int curTask = 0, long beginTime = 0)
    {
        var data = new GiftData { id = row.id, giftState = state, curTask = curTask, beginTime = beginTime };
        host.Prefs.giftDataList.Add(data);
        return new GiftInfo(data, row);
    }

    private void BindAccount() => GiftGlobal.Instance.BindAccount("player-1");

    [Fact]
    public void A_diamond_order_at_exactly_its_price_redeems_pays_opens_the_wait_popup_and_reports_the_first_redeem()
    {
        host.Prefs.diamon = 5.0;
        // Registered three days and one second before now, so the whole days reported are 3.
        host.LoginInfo(false, EconomyHost.StartMillis - 3L * 86400000L - 1000L);
        BindAccount();
        GiftInfo order = Order(EconomyHost.Row(2, price: 5));

        order.Redeem();

        Assert.Equal((GiftState.task, EconomyHost.StartMillis), (order.giftData.giftState, order.giftData.beginTime));
        Assert.Equal(0.0, host.Prefs.diamon);
        // 25 is the row's count for Roblox, the chosen game.
        Assert.Equal([(UICtrlMsg.OpenGiftRedeemWaitUI, (object?)25)], host.Sent);
        Dictionary<string, object?> e = host.Stats.Single(QVStatistics.EXCHANGE_ORDER);
        Assert.Equal(true, e["#first"]);
        Assert.Equal("钻石", e["order_type"]);
        Assert.Equal("3天", e["reg_days"]);
        Assert.Equal("订单2", e["order_level"]);
        Assert.Equal("完成兑换", e["order_state"]);
        Assert.False(host.Prefs.isFirstRedeem);
        Assert.True(host.GiftListCommits >= 1);

        // The first redeem cleared isFirstRedeem, so this order must report #first as false.
        host.Prefs.diamon = 5.0;
        Order(EconomyHost.Row(3, price: 5)).Redeem();
        Assert.Equal(false, host.Stats.Events[^1].Properties.Single(p => p.Key == "#first").Value);
    }

    [Fact]
    public void A_level_order_costs_its_level_and_takes_nothing_and_without_login_info_the_event_has_no_registration_days()
    {
        host.Prefs.diamon = 50.0;
        // Level 7 meets the price of 7 but not 8; the 50 diamonds are there to show that none is
        // taken.
        host.Prefs.pindoraLevel = 7;
        BindAccount();
        GiftInfo tooHigh = Order(EconomyHost.Row(1, giftType: 0, price: 8));
        GiftInfo order = Order(EconomyHost.Row(2, giftType: 0, price: 7));

        Assert.False(tooHigh.IsFinish());
        order.Redeem();

        Assert.Equal(GiftState.task, order.giftData.giftState);
        Assert.Equal(50.0, host.Prefs.diamon);
        Dictionary<string, object?> e = host.Stats.Single(QVStatistics.EXCHANGE_ORDER);
        Assert.Equal("等级", e["order_type"]);
        Assert.False(e.ContainsKey("reg_days"));
        Assert.Contains("[GiftData] No login info, the order event goes without reg_days", host.Log.Warnings);
    }

    [Fact]
    public void Redeem_refuses_without_an_account_in_a_wrong_state_and_below_the_price()
    {
        host.Prefs.diamon = 5.0;
        GiftInfo order = Order(EconomyHost.Row(1, price: 5));

        order.Redeem();
        Assert.Equal([(UICtrlMsg.OpenGiftTipLinkUI, (object?)order)], host.Sent);

        // With the account check passed, 4.99 against a price of 5 now fails with the tip.
        BindAccount();
        host.Prefs.diamon = 4.99;
        order.Redeem();
        Assert.Equal(["not enough"], host.Tips);

        GiftInfo running = Order(EconomyHost.Row(2), GiftState.rank, curTask: 5);
        running.Redeem();
        Assert.Contains("[GiftData] Redeem is error.", host.Log.Errors);

        // None of the three refusals may change a state, take diamonds or report an event; the one
        // message sent is the account popup from the first.
        Assert.Equal((GiftState.normal, GiftState.rank), (order.giftData.giftState, running.giftData.giftState));
        Assert.Equal(4.99, host.Prefs.diamon);
        Assert.Empty(host.Stats.Events);
        Assert.Single(host.Sent);
    }

    /// <summary>
    /// Elapsed seconds minus the grace, times the rate, come off the place: 100 s gives 100 - (100
    /// - 60) * 1 = 60, and 1000 s would give -840, which is held at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 60)]   // 40 places after the 60 s of grace
    [InlineData(59, 100)]
    [InlineData(60, 100)]   // the grace itself moves nothing
    [InlineData(1000, 0)]   // never below 0
    public void In_the_queue_time_past_the_grace_moves_the_place_one_per_second(int seconds, int place)
    {
        GiftInfo order = Order(EconomyHost.Row(1, grace: 60, rate: 1), GiftState.rank, curTask: 100, beginTime: EconomyHost.StartMillis);
        host.Clock.Advance(seconds);

        bool finished = order.IsFinish();

        Assert.Equal(place, order.giftData.curTask);
        Assert.Equal(place == 0, finished);
    }

    [Fact]
    public void The_grace_counts_once_from_the_queues_start_so_a_check_every_second_moves_as_far_as_one_check_at_the_end()
    {
        GiftInfo ticked = Order(EconomyHost.Row(1, grace: 60, rate: 1), GiftState.rank, curTask: 2000, beginTime: EconomyHost.StartMillis);
        GiftInfo once = Order(EconomyHost.Row(2, grace: 60, rate: 1), GiftState.rank, curTask: 2000, beginTime: EconomyHost.StartMillis);

        for (int i = 0; i < 1000; i++)
        {
            host.Clock.Advance(1);
            ticked.IsFinish();
        }
        once.IsFinish();

        // 1000 s less 60 s of grace is 940 places. If the grace were taken off at each check, the
        // one-second checks would never get past it and the place would stay at 2000.
        Assert.Equal(2000 - 940, ticked.giftData.curTask);
        Assert.Equal(2000 - 940, once.giftData.curTask);
    }

    [Fact]
    public void A_task_moves_to_the_queue_with_a_drawn_place_once_its_videos_are_watched_and_the_queue_to_success_at_place_0()
    {
        // The maximum is exclusive, so [100, 110] draws 100 to 109. The clock stands still, so
        // videos alone move the place.
        GiftInfo order = Order(EconomyHost.Row(4, videos: 3, rank: [100, 110], perVideo: 30), GiftState.task, curTask: 1, beginTime: EconomyHost.StartMillis);

        order.AddTaskByVideo(1);
        Assert.Equal((GiftState.task, 2), (order.giftData.giftState, order.giftData.curTask));
        order.AddTaskByVideo(1);
        Assert.Equal(GiftState.rank, order.giftData.giftState);
        Assert.InRange(order.giftData.curTask, 100, 109);
        Assert.Equal("完成视频", host.Stats.Events[^1].Properties.Single(p => p.Key == "order_state").Value);

        // 3 videos at 30 places each take 90 off: 100 to 109 becomes 10 to 19.
        order.AddTaskByVideo(3);
        Assert.Equal(GiftState.rank, order.giftData.giftState);
        Assert.InRange(order.giftData.curTask, 10, 19);
        // Another 30 would pass below 0, so the place ends at 0 and the order succeeds.
        order.AddTaskByVideo(1);

        Assert.Equal((GiftState.success, 0), (order.giftData.giftState, order.giftData.curTask));
        Assert.Equal("完成排队", host.Stats.Events[^1].Properties.Single(p => p.Key == "order_state").Value);
        Assert.Equal(2, host.Stats.Events.Count);
    }

    [Theory]
    [InlineData(GiftState.normal)]
    [InlineData(GiftState.success)]
    public void Videos_change_nothing_before_redeem_and_after_success(GiftState state)
    {
        // curTask 4 is above the row's 3 videos, so it is the state alone that keeps the order
        // from moving on.
        GiftInfo order = Order(EconomyHost.Row(1), state, curTask: 4);

        order.AddTaskByVideo(2);

        Assert.Equal((state, 4), (order.giftData.giftState, order.giftData.curTask));
        Assert.Equal(0, host.GiftListCommits);
        Assert.False(order.CheckUpdateState());
    }

    [Fact]
    public void A_video_that_does_not_move_the_state_on_is_committed_and_a_count_below_one_is_refused()
    {
        GiftInfo order = Order(EconomyHost.Row(1, videos: 5), GiftState.task, curTask: 0, beginTime: EconomyHost.StartMillis);

        order.AddTaskByVideo(1);
        // Refused before the commit, so the counts below stay at the 1 from the first video.
        order.AddTaskByVideo(0);

        Assert.Equal(1, order.giftData.curTask);
        Assert.Equal(1, host.GiftListCommits);
        Assert.Contains("[GiftData] AddTaskByVideo of 0 videos is ignored", host.Log.Errors);
    }

    [Fact]
    public void A_task_window_that_ran_out_starts_again_without_a_commit()
    {
        GiftInfo order = Order(EconomyHost.Row(1, videos: 5), GiftState.task, curTask: 0, beginTime: EconomyHost.StartMillis);

        // One second short of the row's 24 h the start time is kept; at exactly 24 h the window
        // starts again from the current time.
        host.Clock.Advance(24 * 3600 - 1);
        Assert.False(order.IsFinish());
        Assert.Equal(EconomyHost.StartMillis, order.giftData.beginTime);
        host.Clock.Advance(1);
        Assert.False(order.IsFinish());

        Assert.Equal(EconomyHost.StartMillis + 24L * 3600000L, order.giftData.beginTime);
        Assert.Equal(0, host.GiftListCommits);
    }

    [Fact]
    public void A_long_task_window_is_counted_in_64_bits()
    {
        GiftRedeemVO row = EconomyHost.Row(1, videos: 5);
        row.step2_waitTime = 1000;   // 3.6e9 ms, past the 32-bit range
        GiftInfo order = Order(row, GiftState.task, beginTime: EconomyHost.StartMillis);

        // 999 h lie inside the 1000 h window. In 32 bits 3,600,000,000 ms would wrap to
        // -694,967,296, and the window would look run out.
        host.Clock.Advance(999 * 3600);
        order.IsFinish();

        Assert.Equal(EconomyHost.StartMillis, order.giftData.beginTime);
    }

    [Fact]
    public void A_rank_range_with_max_not_above_min_starts_the_queue_at_the_min_and_is_logged_once()
    {
        GiftInfo order = Order(EconomyHost.Row(1, videos: 1, rank: [50, 50]), GiftState.task, beginTime: EconomyHost.StartMillis);

        order.AddTaskByVideo(1);

        // No value lies between 50 and an exclusive 50, so the minimum is used instead of a draw.
        Assert.Equal((GiftState.rank, 50), (order.giftData.giftState, order.giftData.curTask));
        Assert.Single(host.Log.Errors, e => e.Contains("step3_rank max 50 <= min 50", StringComparison.Ordinal));
    }

    [Fact]
    public void Card_value_shown_game_and_visibility_follow_the_state()
    {
        GiftInfo open = Order(EconomyHost.Row(1));
        GiftInfo redeemed = Order(EconomyHost.Row(2), GiftState.task);
        redeemed.giftData.giftRewardType = GiftRewardType.PUBG_Mobile;

        // An order not yet redeemed shows the game chosen in the record; a redeemed one shows the
        // game stored with it and refuses another.
        Assert.Equal((true, GiftRewardType.Roblox), (open.IsCanShow, open.CurGiftReward));
        Assert.Equal((false, GiftRewardType.PUBG_Mobile, 10), (redeemed.IsCanShow, redeemed.CurGiftReward, redeemed.GiftCount));
        Assert.False(redeemed.SetCardType(GiftRewardType.Roblox));
        Assert.True(open.SetCardType(GiftRewardType.Free_Fire));
        // The row has counts for Roblox and PUBG_Mobile, so Free_Fire falls back to the missing
        // count.
        Assert.Equal(GiftInfo.MISSING_GIFT_COUNT, open.GiftCount);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, false)]
    [InlineData(2, false, false)]   // the shipped table's level orders
    [InlineData(5, false, true)]
    public void Only_gift_type_1_is_a_diamond_order_and_unknown_types_are_logged(int giftType, bool diamond, bool logged)
    {
        GiftInfo order = Order(EconomyHost.Row(9, giftType: giftType));

        // Types 0 and 2 both pass as level orders without a log line, while 5 is no diamond order
        // either but is logged.
        Assert.Equal(diamond, order.IsDiamondOrder);
        Assert.Equal(logged, host.Log.Errors.Any(e => e.Contains("has giftType " + giftType, StringComparison.Ordinal)));
    }
}
