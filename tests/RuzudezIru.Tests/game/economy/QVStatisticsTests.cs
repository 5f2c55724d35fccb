/*
 * Checks the exact event names, property order and texts that QVStatistics sends. Most tests place
 * a RecordingSink in its static Sink and inspect the recorded events; one leaves the sink alone
 * and reads the calls that reach the ad channel. Properties come from the arguments and from the
 * player preferences, so those are set before the reporting call. Values outside the known range
 * are tested too, since some are dropped with an error and others are sent with an empty text.
 */
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Platform;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class QVStatisticsTests
{
    [Theory]
    [InlineData(QVStatistics.PlacementType.SignIn, "视频：签到")]
    [InlineData(QVStatistics.PlacementType.Big, "视频：大富翁")]
    [InlineData(QVStatistics.PlacementType.FlipCard, "视频：翻牌")]
    [InlineData(QVStatistics.PlacementType.Combo, "视频：连消")]
    [InlineData(QVStatistics.PlacementType.Receive, "视频：复活")]
    [InlineData(QVStatistics.PlacementType.Prop, "视频：道具")]
    public void A_rewarded_placement_carries_the_first_video_flag_the_level_and_its_name(QVStatistics.PlacementType type, string name)
    {
        using var host = new TestHost();
        // The flag and the level in the event are read from these preferences, not passed by the
        // caller.
        PlayerPrefsData.Instance.Use(new Preferences { isFirstVideo = true, pindoraLevel = 7 });
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        QVStatistics.AddPindora_rewarded_placement_name(type);

        (string eventName, List<KeyValuePair<string, object?>> properties) = Assert.Single(sink.Events);
        Assert.Equal("pindora_rewarded_video", eventName);
        // Compares a list, so the order of the properties matters as well as their values.
        Assert.Equal([new("#first", true), new("user_level", 7), new("placement_name", name)], properties);
    }

    /// <summary>
    /// Three calls yield two channel entries: placement 9 has no name, so it is logged as an error
    /// and nothing is sent for it.
    /// </summary>
    [Fact]
    public void The_default_sink_sends_common_events_through_the_user_session_and_an_unknown_placement_sends_nothing()
    {
        using var host = new TestHost();
        ProcessState.Reset();
        var channel = new ScriptedAdChannel();
        // Installed before the first report, because the default path ends in this channel as one
        // line of JSON text.
        Channel.Init(channel);
        PlayerPrefsData.Instance.Use(new Preferences { isFirstVideo = false, pindoraLevel = 3 });

        QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.Prop);
        QVStatistics.AddPindora_rewarded_placement_name((QVStatistics.PlacementType)9);
        QVStatistics.AddPindora_guide_guest_num();

        Assert.Equal(
        [
            "logNormalForJson quorvel_common_event {\"event_name\":\"pindora_rewarded_video\",\"properties\":{\"#first\":false,\"user_level\":3,\"placement_name\":\"视频：道具\"}}",
            "logNormalForJson quorvel_common_event {\"event_name\":\"pindora_guide\",\"properties\":{\"guest_num\":\"游客\"}}",
        ], channel.Calls);
        Assert.Contains("[QVStatistics]No placement 9", host.Log.Errors);
    }

    [Theory]
    [InlineData(GiftGuide.g_start, "g_start")]
    [InlineData(GiftGuide.g_giftFinish, "g_giftFinish")]
    public void A_guide_step_is_reported_by_its_name(GiftGuide step, string name)
    {
        using var host = new TestHost();
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        QVStatistics.AddPindora_guide_choose_step(step);

        (string eventName, List<KeyValuePair<string, object?>> properties) = Assert.Single(sink.Events);
        Assert.Equal("pindora_guide", eventName);
        Assert.Equal([new("choose_step", name)], properties);
    }

    /// <summary>
    /// Seven names allow steps 0 to 6, so 7 is the first value too high and -1 the first too low.
    /// The two bounds log different messages.
    /// </summary>
    [Theory]
    [InlineData(7, "[QVStatistics] guidStepNames.Length <= giftGuide, giftGuide : 7, guidStepNames.Length : 7")]
    [InlineData(-1, "[QVStatistics] giftGuide < 0, giftGuide : -1")]
    public void A_step_outside_the_guide_is_an_error_that_sends_nothing(int step, string error)
    {
        using var host = new TestHost();
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        QVStatistics.AddPindora_guide_choose_step((GiftGuide)step);

        // The check comes before any event is built for the sink, so not even a nameless one
        // arrives.
        Assert.Empty(sink.Events);
        Assert.Contains(error, host.Log.Errors);
    }

    /// <summary>
    /// Optional parts are left out rather than sent empty: a null day count drops reg_days, and the
    /// state normal drops order_state. The second order therefore has three properties where the
    /// first has five.
    /// </summary>
    [Fact]
    public void Order_events_name_kind_days_row_and_state_and_leave_out_the_state_of_an_order_not_redeemed()
    {
        using var host = new TestHost();
        PlayerPrefsData.Instance.Use(new Preferences { isFirstRedeem = false });
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        // Here 3 becomes the day text and 2 the row text, in that argument order.
        QVStatistics.AddPindora_exchange_order(QVStatistics.Order_type.level_order, 3, 2, GiftState.rank);
        QVStatistics.AddPindora_exchange_order(QVStatistics.Order_type.diamond_order, null, 1, GiftState.normal);

        Assert.Equal(
            [new("#first", false), new("order_type", "等级"), new("reg_days", "3天"), new("order_level", "订单2"), new("order_state", "完成视频")],
            sink.Events[0].Properties);
        Assert.Equal([new("#first", false), new("order_type", "钻石"), new("order_level", "订单1")], sink.Events[1].Properties);
    }

    /// <summary>
    /// Unlike an unknown placement, an unknown game type is still reported, with an empty text.
    /// </summary>
    [Theory]
    [InlineData(GiftRewardType.Roblox, "Roblox")]
    [InlineData(GiftRewardType.PUBG_Mobile, "PUBG Mobile")]
    [InlineData((GiftRewardType)9, "")]
    public void The_chosen_game_is_reported_by_its_text_once_marked(GiftRewardType type, string text)
    {
        using var host = new TestHost();
        PlayerPrefsData.Instance.Use(new Preferences { curGiftRewardType = type });
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        // The chosen type comes from the preferences; the three calls below are then read back by
        // position.
        QVStatistics.AddPindora_guide_choose_gametype();
        QVStatistics.AddPindora_guide_guest_num();
        QVStatistics.AddPindora_guide_account_num();

        Assert.Equal([new("choose_gametype", text)], sink.Events[0].Properties);
        Assert.Equal([new("guest_num", "游客")], sink.Events[1].Properties);
        Assert.Equal([new("account_num", "账号")], sink.Events[2].Properties);
        Assert.All(sink.Events, e => Assert.Equal("pindora_guide", e.Name));
        // Besides sending events, the calls leave a mark in the preferences that the game type was
        // chosen.
        Assert.True(PlayerPrefsData.Instance.choose_gametype);
    }
}
