/*
 * Checks how ChannelMgr passes events between the phone's callbacks, the channel, the session
 * sender and the game. AdHost supplies a channel that records its calls as text, a clock the test
 * can move and lists of what the game was told. Callbacks are queued, so a test must call Step
 * before looking at their effect, while direct calls on the manager show at once. The tests
 * compare whole call lists, so an extra call fails as well.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Session;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelMgrEventsTests
{
    /// <summary>
    /// "Organic" in any letter case and an empty text mean no paid source: nothing is stored and no
    /// status is sent. Any other text, such as "abc", does both.
    /// </summary>
    [Theory]
    [InlineData("Organic", null)]
    [InlineData("ORGANIC", null)]
    [InlineData("", null)]
    [InlineData("abc", "abc")]
    public void Only_a_paid_sdk_channel_is_stored_and_set_as_the_sessions_status(string sdkChannel, string? stored)
    {
        using var ads = new AdHost();

        ads.CallBack.onSdkChannel(sdkChannel);
        ads.Step();

        Assert.Equal(stored != null, PrefsUtil.HasKey(ChannelMgr.SDK_CHANNEL_KEY));
        Assert.Equal(stored != null ? ["logUserStatus sdkChannel " + stored] : [], ads.Channel.Of("logUserStatus"));
        if (stored != null)
            Assert.Equal(stored, PrefsUtil.ReadString(ChannelMgr.SDK_CHANNEL_KEY));
    }

    [Fact]
    public void An_ad_event_sends_the_ad_record_and_a_parameter_event_of_type_sdk_and_event()
    {
        using var ads = new AdHost();

        ads.Mgr.SendAdEvent("max", "inter", "id7", "unit", "paid", 0.25);

        // One event makes two calls. In the second the name is built as type, the fixed word sdk
        // and the event, giving inter_sdk_paid, and the actual sdk "max" is its value.
        Assert.Equal(["logAd max inter id7 unit paid 0.25", "onEventParam inter_sdk_paid max"], ads.Channel.Calls);
        Assert.Contains("[ChannelMgr]SendAdEvent:inter_sdk_paid | max", ads.Log.Infos);
    }

    /// <summary>
    /// Only the first "a" is reported: 1.25 seconds become 1250 milliseconds. Its second end finds
    /// no start left, "none" never had one, 61 seconds exceed the limit of 60000, a clock set back
    /// gives a negative span, and a cancelled start is forgotten.
    /// </summary>
    [Fact]
    public void Timed_events_report_once_per_start_and_drop_spans_out_of_range()
    {
        using var ads = new AdHost();

        ads.Mgr.EndEventTiming("none", ChannelMgr.NO_LIMIT_MS, true);
        ads.Mgr.StartEventTiming("a");
        ads.Clock.Advance(1.25);
        ads.Mgr.EndEventTiming("a", 60000, true);
        ads.Mgr.EndEventTiming("a", 60000, true);
        ads.Mgr.StartEventTiming("late");
        ads.Clock.Advance(61);
        ads.Mgr.EndEventTiming("late", 60000, true);
        ads.Mgr.StartEventTiming("back");
        ads.Clock.Advance(-5);
        ads.Mgr.EndEventTiming("back", 60000, true);
        ads.Mgr.StartEventTiming("cancelled");
        ads.Mgr.CancelEventTiming("cancelled");
        ads.Mgr.EndEventTiming("cancelled", 60000, true);

        Assert.Equal(["onEventValue a 1250"], ads.Channel.Calls);
    }

    [Fact]
    public void Social_events_carry_their_parameters_as_json()
    {
        using var ads = new AdHost();

        // The level travels as text inside the JSON, so 12 becomes "12". The spent amount below is
        // the event's own value instead and keeps its minus sign.
        SocialEventHelper.LogLevelAchieved(12);
        SocialEventHelper.LogSpentCredits(SpendCurrencyKind.Coin, "Coin_Null", -30);

        Assert.Equal(
        [
            "onFBEvent fb_mobile_level_achieved {\"fb_level\":\"12\"}",
            "onFBEvent fb_mobile_spent_credits -30 {\"fb_content_type\":\"Coin\",\"fb_content_id\":\"Coin_Null\"}",
        ], ads.Channel.Calls);
    }

    /// <summary>
    /// Trace: the sender refuses, so the referrer is kept in UnsentReferrer and no success line is
    /// logged. The first login sends it again, is accepted and clears it, so the second login has
    /// nothing to send and the total stays at two.
    /// </summary>
    [Fact]
    public void The_referrer_goes_to_the_server_logged_only_when_taken_and_a_refused_one_goes_again_at_the_next_login()
    {
        using var ads = new AdHost();
        var sender = new RecordingSessionSender { Accepts = false };
        ads.Mgr.Sender = sender;
        ads.Channel.AdWords = "utm_source=x";

        ads.CallBack.sendAdwords();
        ads.Step();
        Assert.Equal(["C2S_adwords {\"referrer\":\"utm_source=x\"}"], sender.Sent);
        Assert.DoesNotContain(ads.Log.Infos, l => l.StartsWith("[ChannelMgr]OnSendAdwords adwords:", StringComparison.Ordinal));
        Assert.Equal("utm_source=x", ads.Mgr.UnsentReferrer);

        sender.Accepts = true;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ReloginSucceed, 2);
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.ReloginSucceed, 3);

        Assert.Equal(2, sender.Sent.Count);
        Assert.Contains("[ChannelMgr]OnSendAdwords adwords:utm_source=x", ads.Log.Infos);
        Assert.Null(ads.Mgr.UnsentReferrer);
    }

    [Fact]
    public void An_empty_referrer_sends_nothing()
    {
        using var ads = new AdHost();
        var sender = new RecordingSessionSender();
        ads.Mgr.Sender = sender;

        ads.CallBack.sendAdwords();
        ads.Step();

        Assert.Empty(sender.Sent);
    }

    /// <summary>
    /// Lists each raw callback with the channel message sent on and the record type its JSON is
    /// read into. The one-time purchase has its own type; the other two purchase rows share
    /// PurchaseData.
    /// </summary>
    public static TheoryData<string, uint, string, Type> purchase_rows => new()
    {
        { nameof(ChannelCallBackApi.onHandlePurchase), ChannelMsg.HandlePurchase, "{\"orderId\":\"o1\"}", typeof(PurchaseData) },
        { nameof(ChannelCallBackApi.onBillingSubscribePurchased), ChannelMsg.BillingSubscribePurchased, "{\"orderId\":\"o2\"}", typeof(PurchaseData) },
        { nameof(ChannelCallBackApi.onBillingIapPurchased), ChannelMsg.BillingIapPurchased, "{\"packageName\":\"p\"}", typeof(IapPurchaseData) },
        { nameof(ChannelCallBackApi.onLoginBindToken), ChannelMsg.LoginBindToken, "{\"id\":\"u1\"}", typeof(FirebaseUserInfo) },
    };

    [Theory]
    [MemberData(nameof(purchase_rows))]
    public void Purchase_and_token_answers_are_parsed_and_sent_again_as_channel_messages(string callback, uint id, string json, Type type)
    {
        using var ads = new AdHost();
        var seen = new List<object?>();
        ChannelDispatcher.Instance!.AddListener(id, seen.Add);

        Invoke(ads.CallBack, callback, json);
        // The broken text must neither throw nor produce a message, only an error naming the
        // expected type; the single recorded message comes from the valid call above.
        Invoke(ads.CallBack, callback, "{not json");
        // The manager hears the raw event in one step and dispatches the parsed record as a new
        // message, so a second step leaves room for its delivery.
        ads.Step(2);

        object parsed = Assert.Single(seen)!;
        Assert.IsType(type, parsed);
        Assert.Contains(ads.Log.Errors, e => e.StartsWith("[ChannelMgr]Unreadable " + type.Name, StringComparison.Ordinal));
    }

    [Fact]
    public void Error_reports_and_toasts_are_handed_to_the_channel()
    {
        using var ads = new AdHost();

        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.ReportError, "boom");
        // A payload that is not text is ignored: only "boom" reaches the channel.
        ChannelDispatcher.Instance.Dispatch(ChannelRawMsg.ReportError, 42);
        AppFacade.ShowToast("hello");
        ads.Step();

        // The toast comes first although it was raised last, because it goes to the channel
        // directly while the report waits in the queue for the step.
        Assert.Equal(["toast hello", "reportError boom"], ads.Channel.Calls);
        Assert.Equal(["hello"], ads.Tips);
    }

    [Fact]
    public void The_banner_flag_follows_show_and_hide_and_disposal_stops_hearing_the_phone()
    {
        using var ads = new AdHost();
        ads.Mgr.ShowBanner();
        Assert.True(ChannelMgr.IsBannerShown);
        ads.Mgr.HideBanner();
        Assert.False(ChannelMgr.IsBannerShown);

        ads.Mgr.ShowVideoAd("p", ads.Answer);
        // Disposal comes while a video ad is still unanswered. The reward that arrives afterwards
        // must reach neither the caller's answer nor the common list.
        ads.Mgr.DisposeBefore();
        ads.Mgr.Dispose();
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Empty(ads.Answers);
        Assert.Empty(ads.Common);
    }

    private static void Invoke(ChannelCallBackApi api, string method, string argument) =>
        typeof(ChannelCallBackApi).GetMethod(method)!.Invoke(api, [argument]);
}
