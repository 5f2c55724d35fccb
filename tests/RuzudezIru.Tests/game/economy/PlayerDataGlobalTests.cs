/*
 * Tests PlayerDataGlobal as the front door to rewards, popups, tips, vibration and sound switches.
 * EconomyHost provides the preferences, login data, channel and log, and its WatchUi records the
 * listed UI messages in host.Sent. Most tests call a method or a builder chain and then compare
 * the messages sent, in order, with their arguments. Some add a listener of their own that plays
 * the part of a view, keeping a flight or a popup step open until the test finishes it.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class PlayerDataGlobalTests : IDisposable
{
    /// <summary>
    /// The starting balance of 40 is the base of the sums below, such as 40 + 100 = 140 and 40 +
    /// 2.5 = 42.5.
    /// </summary>
    private readonly EconomyHost host = new(new Preferences { diamon = 40.0 });

    public PlayerDataGlobalTests()
    {
        // Watching a message only records it and does not count as a view handling it: the paid
        // reward's flight is watched here and still ends as taken by nobody.
        host.WatchUi(UICtrlMsg.OpenRewardTrasitionUI, UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenTutorialUI, UICtrlMsg.OpenComboRewardUI,
            UICtrlMsg.OpenConsumeCoinUI, UICtrlMsg.OpenTipsUI, UICtrlMsg.OpenCommonMaskUI, UICtrlMsg.CloseCommonMaskUI, UICtrlMsg.OpenCommonWindowUI);
        PlayerDataGlobal.Instance.Init();
    }

    public void Dispose() => host.Dispose();

    private static PlayerDataGlobal Global => PlayerDataGlobal.Instance;

    private List<uint> SentIds => host.Sent.Select(s => s.Id).ToList();

    [Fact]
    public void ShowDiamond_credits_and_keeps_at_once_then_flies_from_the_old_to_the_new_balance_and_finishes_once()
    {
        NumberRollAnim? flight = null;
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenRewardTrasitionUI, arg =>
        {
            flight = (NumberRollAnim)arg!;
            // Marks the flight as taken by a view. Left false, the builder would end it at once
            // and finished would be filled before the assertions on the running flight.
            flight.kept = true;
        });
        long version = host.Prefs.data_ver;
        var finished = new List<object?>();

        Global.ShowDiamond(100, 300f, 500f, true, arg => finished.Add(arg ?? "null"));

        // The balance is credited and the version raised by one before the animation ends, with no
        // change left pending, so an interrupted flight costs the player nothing.
        Assert.Equal(140.0, host.Prefs.diamon);
        Assert.Equal(version + 1, host.Prefs.data_ver);
        Assert.Empty(host.Prefs.PendingChanges);
        Assert.NotNull(flight);
        Assert.Equal((40f, 140f, NumberRollKind.Diamond, false), (flight!.lastValue, flight.newValue, flight.kind, flight.intDisplay));
        Assert.Equal((true, new Vector3(300f, 500f, 0f)), (flight.hasStartPos, flight.startPos));
        Assert.Equal(DiamondFlyBuilder.DEFAULT_MASK_COLOR, RewardTrasitionUI.maskColour);
        Assert.Equal(["logUserEvent stuff_get_success_free 1", "onEvent stuff_get_success_free"], host.Channel.Calls);
        Assert.Empty(finished);

        flight.onComplete!();
        // Completing twice must neither call the callback again nor credit again: the balance
        // stays at 140 and the channel keeps its two calls.
        flight.onComplete!();

        Assert.Equal(["null"], finished);
        Assert.Equal(140.0, host.Prefs.diamon);
        Assert.Equal(2, host.Channel.Calls.Count);
    }

    /// <summary>
    /// The false argument marks the reward as paid, which selects the PayPal_reward_success event.
    /// The callback has already run when ShowDiamond returns.
    /// </summary>
    [Fact]
    public void A_paid_reward_whose_flight_no_view_takes_is_credited_and_finishes_at_once()
    {
        int finished = 0;

        Global.ShowDiamond(2.5, 0f, 0f, false, _ => finished++);

        Assert.Equal((42.5, 1), (host.Prefs.diamon, finished));
        Assert.Contains("onEvent PayPal_reward_success", host.Channel.Calls);
        Assert.Contains("[DiamondFlyBuilder]No flight view took the flight, it ends at once", host.Log.Warnings);
    }

    /// <summary>
    /// Mask and colour are static on RewardTrasitionUI, so one flight's settings would leak into
    /// the next. Asking for a new builder puts them back to mask on and no colour.
    /// </summary>
    [Fact]
    public void A_new_flight_builder_resets_the_flight_views_options_and_mode_and_colour_set_them()
    {
        PlayerDataGlobal.DiamondFly().SetMode(0).SetColor(0.1f, 0.2f, 0.3f, 0.4f);
        Assert.Equal((false, new UiColor(0.1f, 0.2f, 0.3f, 0.4f)), (RewardTrasitionUI.maskOn, RewardTrasitionUI.maskColour));

        PlayerDataGlobal.DiamondFly();

        Assert.Equal((true, (UiColor?)null), (RewardTrasitionUI.maskOn, RewardTrasitionUI.maskColour));
    }

    /// <summary>
    /// The sign-in popup stops at a count of 7: 6 still queues it, 7 does not. A closed exchange
    /// suppresses both popups even for a new player.
    /// </summary>
    public static TheoryData<bool, int, bool, bool, bool, uint[]> Guides => new()
    {
        // sign-in done, sign-ins, tutorial shown, tutorial refused, exchange open: the popups queued
        { false, 0, false, false, true, [UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenTutorialUI] },
        { false, 6, true, false, true, [UICtrlMsg.OpenSignInUI] },
        { false, 7, false, false, true, [UICtrlMsg.OpenTutorialUI] },
        { true, 0, false, true, true, [] },
        { false, 0, false, false, false, [] },
    };

    [Theory]
    [MemberData(nameof(Guides))]
    public void The_start_up_popups_follow_the_sign_in_and_tutorial_state_with_the_exchange_open(bool signedIn, int signIns, bool shown, bool refused, bool open, uint[] popups)
    {
        host.Prefs.isFinshSignIn = signedIn;
        host.Prefs.signInCount = signIns;
        host.Prefs.isShowTutorial = shown;
        host.Prefs.neverShowTutorial = refused;
        host.LoginInfo(open);

        Global.CheckGameGuide();

        Assert.Equal(popups, SentIds);
        // A tutorial already shown stays marked, and otherwise the mark is set just when the
        // exchange is open and the tutorial not refused.
        Assert.Equal(shown || (open && !refused), host.Prefs.isShowTutorial);
    }

    [Fact]
    public void The_tutorial_is_marked_shown_first_so_a_second_check_queues_none_and_it_waits_for_the_sign_in_popup()
    {
        host.LoginInfo(true);
        GameTimerStep? signIn = null;
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenSignInUI, arg =>
        {
            var step = (GameTimerStep)arg!;
            // Keep() holds the queue at the sign-in popup, so the tutorial behind it is not sent
            // until Next() is called.
            step.Keep();
            // Stores the step of the first check only. The second check opens another sign-in
            // popup, but the tutorial was queued behind the first.
            signIn ??= step;
        });

        Global.CheckGameGuide();
        Assert.Equal([UICtrlMsg.OpenSignInUI], SentIds);
        Assert.True(host.Prefs.isShowTutorial);
        Global.CheckGameGuide();
        Assert.Equal([UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenSignInUI], SentIds);

        signIn!.Next();

        Assert.Equal([UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenSignInUI, UICtrlMsg.OpenTutorialUI], SentIds);
    }

    /// <summary>
    /// With 3 free rewards used the next is still free; from 4 on, isVideo is set.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_combo_reward_costs_a_video_once_the_free_rewards_are_used_up(int freeRewards, bool video)
    {
        host.Prefs.freeRewardCount = freeRewards;
        int ran = 0;

        ComboRewardData data = PlayerDataGlobal.ComboReward().SetCanAddFreeCount(true).SetTaskProcedure(() => ran++).SetReward(12.5f).Show();

        (uint id, object? arg) = Assert.Single(host.Sent);
        Assert.Equal(UICtrlMsg.OpenComboRewardUI, id);
        Assert.Same(data, arg);
        Assert.Equal((true, video, 12.5f), (data.isCanAddFreeCount, data.isVideo, data.reward));
        // Show() hands the procedure over without running it, so ran reaches 1 only through this
        // call.
        data.taskProcedure!();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void Tips_masks_toasts_windows_and_floating_texts_go_out_as_their_messages()
    {
        PlayerDataGlobal.ShowTips("hello");
        PlayerDataGlobal.ShowMask();
        PlayerDataGlobal.ShowMask(UILayerNames.TIPS);
        PlayerDataGlobal.HideMask();
        PlayerDataGlobal.Toast("toasted");
        PlayerDataGlobal.CommonWindow("Title", "Body").SetLayer(UILayer.Popup).Show();
        FloatingTextData text = PlayerDataGlobal.FloatText(10f, 20f, "-5", 40).SetInt((int)FloatDirection.Up).SetFloat(0.8f)
            .SetColor(1f, 0f, 0f, 1f).Show();

        // The toast is missing from this list because it goes to the platform channel, not out as
        // a UI message. The positions here are the indexes used on host.Sent below.
        Assert.Equal([UICtrlMsg.OpenTipsUI, UICtrlMsg.OpenCommonMaskUI, UICtrlMsg.OpenCommonMaskUI, UICtrlMsg.CloseCommonMaskUI,
            UICtrlMsg.OpenCommonWindowUI, UICtrlMsg.OpenConsumeCoinUI], SentIds);
        Assert.Equal("hello", host.Sent[0].Arg);
        // A mask requested without a layer goes to TOP.
        Assert.Equal([new MaskRequest(UILayerNames.TOP), new MaskRequest(UILayerNames.TIPS)], host.Sent.Skip(1).Take(2).Select(s => s.Arg));
        Assert.Equal(["toast toasted"], host.Channel.Calls);
        var window = (CommonWindowData)host.Sent[4].Arg!;
        // The title and content travel in the message, but the layer is set statically on
        // CommonWindowUI, so it must be in place before the window opens.
        Assert.Equal(("Title", "Body", UILayer.Popup), (window.title, window.content, CommonWindowUI.windowLayer));
        Assert.Same(text, host.Sent[5].Arg);
        Assert.Equal(("-5", new Vector3(10f, 20f, 0f), 40, FloatDirection.Up, 0.8f, new UiColor(1f, 0f, 0f, 1f)),
            (text.content, text.position, text.fontSize, text.direction, text.duration, text.color));
    }

    [Fact]
    public void A_floating_text_with_an_unknown_direction_is_logged_and_moves_down()
    {
        // Data can be inspected without Show(). The value 7 matches no FloatDirection and falls
        // back to Down instead of throwing.
        FloatTextBuilder text = PlayerDataGlobal.FloatText(0f, 0f, "x", 30).SetInt(7);

        Assert.Equal(FloatDirection.Down, text.Data.direction);
        Assert.Contains("[FloatTextBuilder]No direction 7, the text moves down", host.Log.Errors);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_heavy_vibration_only_when_the_player_allows_it(bool allowed, int vibrations)
    {
        host.Prefs.isVibration = allowed;
        // The counter is static and may already be above zero, so the test compares the
        // difference.
        int before = Handheld.VibrationRequests;

        Global.VibrateHeavy();

        Assert.Equal(vibrations, Handheld.VibrationRequests - before);
    }

    [Fact]
    public void The_effect_switch_sets_the_effect_volume_and_the_music_switch_the_audio_managers()
    {
        AudioMgr audio = AudioMgr.Instance!;
        audio.Init();
        // before any effect played: the switch's default and the source's default volume
        Assert.True(PlayerDataGlobal.IsEffectOpen());

        // Closing the effects changes the manager's switch and also takes its volume to 0; opening
        // them again brings it to 1.
        PlayerDataGlobal.SetEffectOpen(false);
        Assert.Equal((false, false, 0f), (PlayerDataGlobal.IsEffectOpen(), audio.IsOpenEffect, audio.EffectVolume));
        PlayerDataGlobal.SetEffectOpen(true);
        Assert.Equal((true, 1f), (PlayerDataGlobal.IsEffectOpen(), audio.EffectVolume));
        PlayerDataGlobal.SetBgmOpen(false);
        Assert.False(PlayerDataGlobal.IsBgmOpen());
        Assert.False(audio.IsOpenBGM);
    }
}
