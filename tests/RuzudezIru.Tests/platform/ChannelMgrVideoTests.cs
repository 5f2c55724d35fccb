/*
 * Checks how the channel manager turns a video request and the phone's callbacks into one boolean
 * for the caller, along with the loading mask, toasts, statistics events and rewards that go with
 * it. A request is made through ShowVideoAd, ShowQVVideoAd or RewardVideoAd.Show, the test sends
 * callbacks through ads.CallBack, and stepping the host moves frames and time forward. The
 * remaining tests cover the background poll that keeps a video loaded. Tests with several phases
 * clear Channel.Calls in between, so that each list holds only what the last phase caused.
 */
using OrvexCore;
using RuzudezIru.Tests.Game.Economy;

namespace RuzudezIru.Tests.Platform;

public sealed class ChannelMgrVideoTests
{
    [Fact]
    public void An_unloaded_video_answers_false_at_once_starts_a_load_and_shows_the_loading_toast_without_a_mask()
    {
        using var ads = new AdHost();
        // With no video loaded the request ends at once: false, a preload for the same placement
        // and a toast, but no mask and no show.
        ads.Channel.VideoReady = false;

        ads.Mgr.ShowVideoAd("INDEX_REWARD", ads.Answer);
        ads.Step();

        Assert.Equal([false], ads.Answers);
        Assert.Contains("preLoadVideoAd INDEX_REWARD", ads.Channel.Calls);
        Assert.Empty(ads.Channel.Of("showVideoAd"));
        Assert.Equal(["toast " + ChannelMgr.VideoLoadingText], ads.Channel.Of("toast"));
        Assert.Equal([ChannelMgr.VideoLoadingText], ads.Tips);
        Assert.Empty(ads.Mask);
    }

    [Fact]
    public void A_loaded_video_opens_the_mask_plays_and_on_its_reward_answers_true_checks_the_next_and_reports()
    {
        using var ads = new AdHost();
        ads.Login.isNewUser = false;

        ads.Mgr.ShowVideoAd("INDEX_REWARD", ads.Answer);

        Assert.Equal(["open 5"], ads.Mask);
        // The order matters: the button event goes out before the readiness check, and the play
        // event only after the show call.
        Assert.Equal(["onEvent video_sdk_touch_button", "isPreLoadVideoAdSuccess INDEX_REWARD", "showVideoAd INDEX_REWARD 0", "onEvent video_ad_play"],
            ads.Channel.Calls);
        Assert.True(ads.Mgr.IsVideoPending);
        // Cleared so that the list below holds only what the reward itself triggers.
        ads.Channel.Calls.Clear();

        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Equal([true], ads.Answers);
        Assert.Equal(["open 5", "close"], ads.Mask);
        // The reward asks straight away whether the next video is loaded. VideoReady is still
        // true, so no preload follows the question.
        Assert.Equal(["isPreLoadVideoAdSuccess " + AdPlacementNames.RewardPlacement, "onEvent video_ad_complete"], ads.Channel.Calls);
        Assert.Equal(["WatchVideo 1"], ads.Common);
    }

    [Theory]
    [InlineData(true, "new_user_video_ad_play", "new_user_video_ad_complete")]
    [InlineData(false, "video_ad_play", "video_ad_complete")]
    public void A_new_user_gets_the_new_user_events(bool newUser, string play, string complete)
    {
        using var ads = new AdHost();
        ads.Login.isNewUser = newUser;

        ads.Mgr.ShowVideoAd("p", ads.Answer);
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        // Only the play and complete events change name for a new user; the button event is
        // shared.
        Assert.Equal(["onEvent video_sdk_touch_button", "onEvent " + play, "onEvent " + complete], ads.Channel.Of("onEvent"));
    }

    [Fact]
    public void Without_a_login_model_the_user_events_are_left_out_and_the_video_still_answers()
    {
        // Without a login model the manager cannot tell new users from old ones, so the play and
        // complete events are dropped while the button event stays.
        using var ads = new AdHost(loginModel: false);

        ads.Mgr.ShowVideoAd("p", ads.Answer);
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Equal(["onEvent video_sdk_touch_button"], ads.Channel.Of("onEvent"));
        Assert.Equal([true], ads.Answers);
    }

    /// <summary>
    /// A close is provisional for half a second: a reward 0.3 s later still turns it into true, one
    /// 0.6 s later comes too late. A failure is final at once, so a reward only 0.1 s after it is
    /// ignored.
    /// </summary>
    public static TheoryData<string[], float, bool[]> answer_orders => new()
    {
        // answers as the phone sends them, the real seconds between them, what the caller gets
        { ["rewarded", "closed"], 0f, [true] },
        { ["closed"], 0f, [false] },
        { ["closed", "rewarded"], 0.3f, [true] },
        { ["closed", "rewarded"], 0.6f, [false] },
        { ["failed"], 0f, [false] },
        { ["failed", "rewarded"], 0.1f, [false] },
    };

    [Theory]
    [MemberData(nameof(answer_orders))]
    public void The_caller_is_answered_once_whatever_the_order_of_the_phones_answers(string[] answers, float gap, bool[] expected)
    {
        using var ads = new AdHost();
        ads.Mgr.ShowVideoAd("p", ads.Answer);

        for (int i = 0; i < answers.Length; i++)
        {
            // The gap lies between two answers, so nothing is waited before the first.
            if (i > 0)
                ads.Test.StepFor(gap);
            Answer(ads, answers[i]);
            ads.Step();
        }
        // One more second outlasts the half-second wait, so a lone close gets its false and a
        // second answer, if one were given, would show up in the list.
        ads.Test.StepFor(1f);

        Assert.Equal(expected, ads.Answers);
        Assert.False(ads.Mgr.IsVideoPending);
    }

    [Fact]
    public void A_closed_video_waits_half_a_second_of_real_time_for_its_reward_before_it_answers_false()
    {
        using var ads = new AdHost();
        ads.Mgr.ShowVideoAd("p", ads.Answer);

        ads.CallBack.onVideoAdClosed("sdk");
        ads.Step();
        // The mask goes away with the close callback itself, before the caller is answered.
        Assert.Contains("close", ads.Mask);
        ads.Test.StepBy(0.45f);
        Assert.Empty(ads.Answers);
        // 0.45 + 0.1 = 0.55 s, just past the half second allowed for a late reward.
        ads.Test.StepBy(0.1f);

        Assert.Equal([false], ads.Answers);
        // An unrewarded video is not announced as watched.
        Assert.Empty(ads.Common);
    }

    [Fact]
    public void An_opened_video_closes_the_mask_and_keeps_its_answer_pending_past_the_time_out()
    {
        using var ads = new AdHost();
        ads.Mgr.ShowVideoAd("p", ads.Answer);

        ads.CallBack.onVideoAdOpen("sdk");
        ads.Step();
        // Ten seconds is twice the 5 the mask was opened with: once the phone reports the video
        // open, the time-out no longer ends the request, which stays pending without a failure
        // toast.
        ads.Test.StepFor(10f);

        Assert.Equal(["open 5", "close"], ads.Mask);
        Assert.Empty(ads.Answers);
        Assert.True(ads.Mgr.IsVideoPending);
        Assert.Empty(ads.Tips);
    }

    [Fact]
    public void A_video_that_never_starts_toasts_the_failure_and_answers_false_at_the_masks_time_out()
    {
        using var ads = new AdHost();
        ads.Mgr.ShowVideoAd("p", ads.Answer);

        // The mask is opened with 5, yet nothing is answered at 5.4 s; the false arrives by 5.6 s.
        ads.Test.StepBy(5.4f);
        Assert.Empty(ads.Answers);
        ads.Test.StepBy(0.2f);

        Assert.Equal([false], ads.Answers);
        Assert.Equal(["toast " + ChannelMgr.VideoFailedText], ads.Channel.Of("toast"));
        // The request has already been answered, so a late reward must not add a true.
        ads.CallBack.onVideoAdRewarded("late");
        ads.Step();
        Assert.Equal([false], ads.Answers);
    }

    [Fact]
    public void A_second_video_first_answers_the_pending_one_with_false()
    {
        using var ads = new AdHost();
        var first = new List<bool>();
        ads.Mgr.ShowVideoAd("p", first.Add);

        // The manager keeps one pending request: the new one answers the old with false, and the
        // single reward that follows belongs to the new one.
        ads.Mgr.ShowVideoAd("p", ads.Answer);
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Equal([false], first);
        Assert.Equal([true], ads.Answers);
    }

    [Fact]
    public void The_games_video_asks_for_the_index_placement_and_a_watched_one_credits_every_gift_and_the_first_video()
    {
        // The gift is in its task state with no progress and the first-video flag is set, so both
        // credits can be seen: curTask goes from 0 to 1 and the flag is cleared.
        using var ads = new AdHost(new Preferences { isFirstVideo = true, giftDataList = [new GiftData { id = 1, giftState = GiftState.task, beginTime = AdHost.StartMillis }] });
        // The gift row is set before GiftGlobal is initialised, and both come before the video
        // whose reward counts towards the gift.
        EconomyHost.GiftRows(EconomyHost.Row(1));
        GiftGlobal.Instance.Init();

        ads.Mgr.ShowQVVideoAd(ads.Answer);
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Equal("INDEX_REWARD", AdPlacementNames.RewardPlacement);
        Assert.Contains("showVideoAd INDEX_REWARD 0", ads.Channel.Calls);
        Assert.Equal([true], ads.Answers);
        Assert.Equal(1, ads.Prefs.giftDataList[0].curTask);
        Assert.False(ads.Prefs.isFirstVideo);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void In_a_development_build_the_ad_switch_answers_true_without_the_channel_and_still_credits(bool release, bool skipped)
    {
        using var ads = new AdHost(new Preferences { adState = true, isFirstVideo = true, giftDataList = [new GiftData { id = 1, giftState = GiftState.task, beginTime = AdHost.StartMillis }] });
        EconomyHost.GiftRows(EconomyHost.Row(1));
        GiftGlobal.Instance.Init();
        AppInfoData.IsRelease = release;
        // An unloaded video tells the two paths apart: the switch answers true without a channel
        // call, while a release build ignores the switch, asks the channel and gets false with
        // nothing credited.
        ads.Channel.VideoReady = false;

        ads.Mgr.ShowQVVideoAd(ads.Answer);

        Assert.Equal([skipped], ads.Answers);
        Assert.Equal(skipped, ads.Channel.Calls.Count == 0);
        Assert.Equal(skipped ? 1 : 0, ads.Prefs.giftDataList[0].curTask);
        Assert.Equal(!skipped, ads.Prefs.isFirstVideo);
    }

    [Fact]
    public void The_poll_is_paused_resumed_by_a_missing_video_asks_and_loads_every_five_seconds_and_pauses_once_ready()
    {
        using var ads = new AdHost();
        Assert.False(ads.Mgr.IsVideoPollRunning);
        ads.Channel.VideoReady = false;

        // The poll starts paused; finding no video loaded is what sets it running.
        ads.Mgr.CheckRewardVideoReady();
        Assert.True(ads.Mgr.IsVideoPollRunning);
        // Drops the calls made by the check itself, leaving only those of the poll.
        ads.Channel.Calls.Clear();
        ads.Test.StepBy(4.9f);
        Assert.Empty(ads.Channel.Calls);
        // 4.9 + 0.2 = 5.1 s, just past the first tick, which asks and, as nothing is loaded,
        // starts a load.
        ads.Test.StepBy(0.2f);
        Assert.Equal(["isPreLoadVideoAdSuccess RewardVideo_fs_mediation", "preLoadVideoAd RewardVideo_fs_mediation"], ads.Channel.Calls);

        ads.Channel.Calls.Clear();
        ads.Channel.VideoReady = true;
        // Reaches the second tick at 10.1 s. The video is ready now, so the tick only asks and
        // then pauses the poll.
        ads.Test.StepBy(5f);
        Assert.Equal(["isPreLoadVideoAdSuccess RewardVideo_fs_mediation"], ads.Channel.Calls);
        Assert.False(ads.Mgr.IsVideoPollRunning);
    }

    [Fact]
    public void The_poll_skips_its_tick_while_a_video_is_showing()
    {
        using var ads = new AdHost();
        ads.Channel.VideoReady = false;
        ads.Mgr.CheckRewardVideoReady();
        // Made ready only after the poll is running, so that the video can be shown while the poll
        // is still active.
        ads.Channel.VideoReady = true;
        ads.Mgr.ShowVideoAd("p", ads.Answer);
        ads.Channel.Calls.Clear();

        ads.Test.StepBy(5.1f);

        // Only the poll's own placement is looked for, so other channel calls in these five
        // seconds do not matter. A tick that had asked would have found a video and paused the
        // poll; it is still running.
        Assert.DoesNotContain(ads.Channel.Calls, c => c.Contains("RewardVideo_fs_mediation", StringComparison.Ordinal));
        Assert.True(ads.Mgr.IsVideoPollRunning);
    }

    [Fact]
    public void The_video_buttons_videos_go_through_the_channel_manager_unless_another_is_set()
    {
        using var ads = new AdHost();

        RewardVideoAd.Show(ads.Answer);
        // The button's callback waits for the reward, as with a direct request to the manager.
        Assert.Empty(ads.Answers);
        ads.CallBack.onVideoAdRewarded("sdk");
        ads.Step();

        Assert.Same(ads.Mgr, RewardVideoAd.Channel);
        Assert.Contains("showVideoAd INDEX_REWARD 0", ads.Channel.Calls);
        Assert.Equal([true], ads.Answers);
    }

    /// <summary>
    /// Turns a word from answer_orders into the matching phone callback. An unknown word throws, so
    /// a mistyped row fails instead of silently sending nothing.
    /// </summary>
    private static void Answer(AdHost ads, string answer)
    {
        switch (answer)
        {
            case "rewarded":
                ads.CallBack.onVideoAdRewarded("sdk");
                break;
            case "closed":
                ads.CallBack.onVideoAdClosed("sdk");
                break;
            case "failed":
                ads.CallBack.onVideoAdFaiToLoaded("sdk");
                break;
            default:
                throw new ArgumentException(answer);
        }
    }
}
