/*
 * Follows the flip card popup through its stages: cards dealt face up, turned face down, armed for
 * clicks, then revealed one by one. Open brings the popup up, Arm steps until clicks count, and
 * Reveal clicks a card and waits out its turn, so they are called in that order. The prizes are
 * fixed by Row, and the popup's reveal queue, not the clicked card, decides what is won. The first
 * reveal is free, later ones need a watched video, and the third one or the close button ends the
 * popup.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class FlipCardUITests
{
    /// <summary>
    /// The ranges leave only one prize each, 10, 20 and 5, as the upper bound is not drawn. The
    /// default weights put all the weight on the first range, so 10 is won first.
    /// </summary>
    private static FlipRewardVO Row(int[]? weights = null) => new()
    {
        id = 1,
        diamond = 1000,
        cardRange = weights ?? [1, 0, 0],
        cardReward1 = [10, 11],
        cardReward2 = [20, 21],
        cardReward3 = [5, 6],
    };

    private static (FlipCardUICtrl Ctrl, FlipCardUI Popup) Open(ScreenFixture f, int[]? weights = null)
    {
        f.TitleBar();
        FlipCardUICtrl ctrl = f.Start(new FlipCardUICtrl { flipRewards = [Row(weights)] });
        f.Send(UICtrlMsg.OpenFlipCardUI);
        f.StepFor(FlipCardUICtrl.OPEN_DELAY + 0.02f);
        return (ctrl, Assert.Single(f.Open<FlipCardUI>()));
    }

    /// <summary>
    /// Steps frame by frame for at most 300 frames, about five seconds, so it stops on the first
    /// armed frame and fails if the deal never ends.
    /// </summary>
    private static void Arm(ScreenFixture f, FlipCardUI popup)
    {
        for (int i = 0; i < 300 && !popup.IsArmed; i++)
            f.StepFor(1f / 60f);
        Assert.True(popup.IsArmed);
    }

    /// <summary>Clicks <paramref name="card"/> and steps through its turn.</summary>
    private static void Reveal(ScreenFixture f, G018_rewardCard.btn_card card)
    {
        card.OnClick.Call();
        // A turn has two halves of TURN_SECONDS, one up to the edge and one back, plus a small
        // margin.
        f.StepFor(2f * FlipCardUI.TURN_SECONDS + 0.05f);
    }

    [Fact]
    public void The_cards_are_dealt_face_up_in_ascending_order_turn_face_down_and_arm_after_the_deal()
    {
        using var f = new ScreenFixture();
        var (_, popup) = Open(f);

        Assert.Equal([5, 10, 20], popup.Values);
        // Faces are shown in ascending order, but the queue starts with the weighted prize 10,
        // followed by 5 and 20.
        Assert.Equal([10, 5, 20], popup.RevealQueue);
        Assert.Equal([0, 1, 2], popup.Cards.Select(c => c.ctrl1!.SelectedIndex));
        Assert.All(popup.Cards, c => Assert.Equal(1, c.ctrl0!.SelectedIndex));
        Assert.All(popup.Cards, c => Assert.False(c.btn_claim4!.Visible || c.text3!.Visible || c.Touchable));
        Assert.False(popup.com!.btnClose!.Visible);

        // Halfway through the first half-turn the cards are tilted but still show their faces; the
        // side changes only at the edge, which the next step crosses.
        f.StepFor(FlipCardUI.SHOW_SECONDS + FlipCardUI.TURN_SECONDS / 2f);
        Assert.All(popup.Cards, c => Assert.InRange(c.RotationY, 30f, 89f));
        Assert.All(popup.Cards, c => Assert.Equal(1, c.ctrl0!.SelectedIndex));
        f.StepFor(FlipCardUI.TURN_SECONDS / 2f + 0.02f);
        Assert.All(popup.Cards, c => Assert.Equal(0, c.ctrl0!.SelectedIndex));
        f.StepFor(FlipCardUI.TURN_SECONDS);
        Assert.All(popup.Cards, c => Assert.True(c.RotationY == 0f && c.btn_claim4!.Visible));
        // Lying face down is not enough: the cards accept clicks only after a further stage of the
        // deal.
        Assert.False(popup.IsArmed);

        Arm(f, popup);
        Assert.All(popup.Cards, c => Assert.True(c.Touchable));
    }

    [Fact]
    public void The_first_card_is_free_and_later_ones_cost_a_watched_video()
    {
        using var f = new ScreenFixture();
        var (channel, stats) = f.Record();
        f.Player.diamon = 100;
        var (_, popup) = Open(f);
        Arm(f, popup);
        // The last card is clicked first on purpose. It showed 20 in the deal but must reveal 10,
        // the head of the queue.
        G018_rewardCard.btn_card first = popup.Cards[2], second = popup.Cards[0];

        Reveal(f, first);
        Assert.Equal(("+10", 1, 1), (first.text3!.Text, first.ctrl1!.SelectedIndex, first.ctrl0!.SelectedIndex));
        Assert.Equal(110d, f.Player.diamon);
        Assert.Contains("onEvent " + StatisticCtrl.FREE_CLICK, channel.Calls);
        Assert.True(popup.com!.btnClose!.Visible);
        Assert.All(popup.Cards, c => Assert.Equal(1, c.btn_claim4!.ctrl0!.SelectedIndex));

        ScriptedVideo video = ScriptedVideo.Install(watched: false);
        // A card that is already open must not take another prize when clicked again.
        Reveal(f, first);
        Reveal(f, second);                                     // the video fails
        // Two prizes are still queued and the balance is unchanged; the last value is 1 because
        // the second card is still face down.
        Assert.Equal((2, 110d, 1), (popup.RevealQueue.Count, f.Player.diamon, second.ctrl0!.SelectedIndex == 0 ? 1 : 0));

        video.Watched = true;
        second.OnClick.Call();
        // The close button is blocked while a card is turning, so the popup can't be closed in the
        // middle of a paid reveal.
        Assert.False(popup.com.btnClose.Touchable);
        f.StepFor(2f * FlipCardUI.TURN_SECONDS + 0.05f);

        Assert.Equal(("+5", 0), (second.text3!.Text, second.ctrl1!.SelectedIndex));
        Assert.Equal(115d, f.Player.diamon);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_IMPRESSION, channel.Calls);
        Assert.Contains("onEvent " + StatisticCtrl.PAID_CLICK, channel.Calls);
        Assert.Equal("视频：翻牌", stats.Single(QVStatistics.REWARDED_VIDEO)["placement_name"]);
    }

    [Fact]
    public void The_third_reveal_closes_the_popup_after_its_flight_and_finishes_the_step()
    {
        using var f = new ScreenFixture();
        ScriptedVideo.Install(watched: true);
        f.TitleBar();
        FlipCardUICtrl ctrl = f.Start(new FlipCardUICtrl { flipRewards = [Row()] });
        bool finished = false;
        var chain = new GameTimerHelper(() => finished = true);
        chain.Add(step => f.Send(UICtrlMsg.OpenFlipCardUI, step));
        chain.Run();
        f.StepFor(FlipCardUICtrl.OPEN_DELAY + 0.02f);
        FlipCardUI popup = Assert.Single(f.Open<FlipCardUI>());
        Arm(f, popup);

        foreach (G018_rewardCard.btn_card card in popup.Cards)
            Reveal(f, card);
        // The last prize is still flying, so the popup and the waiting step have to hold on until
        // the flight ends.
        Assert.False(popup.isClosed);
        f.FinishFlights();

        Assert.True(popup.isClosed);
        Assert.True(finished);
        Assert.Null(ctrl.step);
        // The three prizes together: 10 + 5 + 20.
        Assert.Equal(35d, f.Player.diamon);
    }

    [Fact]
    public void Closing_with_two_prizes_left_waits_for_the_game_back_interstitial_and_with_fewer_closes_at_once()
    {
        using var f = new ScreenFixture();
        ScriptedInterstitial ad = ScriptedInterstitial.Install(f);
        var (ctrl, popup) = Open(f);
        Arm(f, popup);
        // One reveal leaves two prizes in the queue, which is the case that shows the interstitial
        // before closing.
        Reveal(f, popup.Cards[0]);

        popup.com!.btnClose!.OnClick.Call();
        Assert.Equal(["interstitial_game_back"], ad.Placements);
        Assert.False(popup.isClosed);
        ad.Close();
        Assert.True(popup.isClosed);

        // The second round opens two cards, and the second of them needs a watched video.
        ScriptedVideo.Install(watched: true);
        f.FinishFlights();
        f.Send(UICtrlMsg.OpenFlipCardUI);
        f.StepFor(FlipCardUICtrl.OPEN_DELAY + 0.02f);
        FlipCardUI again = Assert.Single(f.Open<FlipCardUI>());
        Arm(f, again);
        Reveal(f, again.Cards[0]);
        Reveal(f, again.Cards[1]);
        again.com!.btnClose!.OnClick.Call();

        Assert.True(again.isClosed);
        // With one prize left the popup closed straight away, so the only placement is still the
        // one from the first round.
        Assert.Single(ad.Placements);
        Assert.NotNull(ctrl);
    }

    [Fact]
    public void A_close_during_the_deal_stops_the_turns_and_nothing_of_the_deal_runs_later()
    {
        using var f = new ScreenFixture();
        var (_, popup) = Open(f);
        // Stops 0.1 s into the turn, so the card is caught between its two sides.
        f.StepFor(FlipCardUI.SHOW_SECONDS + 0.1f);
        G018_rewardCard.btn_card card = popup.Cards[1];
        float turned = card.RotationY;

        f.Send(UICtrlMsg.CloseFlipCardUI);
        f.StepFor(3f);

        Assert.True(turned > 0f);
        Assert.Equal(turned, card.RotationY);
        Assert.False(popup.IsArmed || card.btn_claim4!.Visible);
        // Nothing left to kill means that no tween still holds the card after the close.
        Assert.Equal(0, Engine.Tweening.Tweens.Kill(card));
    }

    /// <summary>
    /// Without rows the table itself is missing; with the one row of 1000, a balance of 5000 is out
    /// of its reach. Both cases must log their error and let the chain go on.
    /// </summary>
    [Theory]
    [InlineData(false, "[FlipCard] ctrl.flipRewards is null.")]
    [InlineData(true, "[FlipCard] vo is null.")]
    public void Without_a_row_for_the_balance_nothing_opens_and_the_step_goes_on(bool rows, string logged)
    {
        using var f = new ScreenFixture();
        f.Player.diamon = 5000;
        f.Start(new FlipCardUICtrl { flipRewards = rows ? [Row()] : [] });
        bool finished = false;
        var chain = new GameTimerHelper(() => finished = true);
        chain.Add(step => f.Send(UICtrlMsg.OpenFlipCardUI, step));

        chain.Run();
        f.StepFor(1f);

        Assert.True(finished);
        Assert.Empty(f.Open<FlipCardUI>());
        Assert.Contains(logged, f.Host.Log.Errors);
    }

    /// <summary>
    /// All weight on one range fixes the first prize. A first value of -1 marks the rows where
    /// equal weights apply and the first prize can't be foretold.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0 }, 10)]
    [InlineData(new[] { 0, 0, 1 }, 5)]
    [InlineData(new[] { 0, 0 }, -1)]
    [InlineData(new[] { 0, 0, 0 }, -1)]
    public void The_first_revealed_prize_follows_the_weights_and_bad_weights_fall_back_to_equal_ones(int[] weights, int first)
    {
        // Weights count only if there are three of them with a sum above zero; otherwise 1, 1, 1
        // is used.
        Assert.Equal(weights.Length == 3 && weights.Sum() > 0 ? weights : [1, 1, 1], FlipCardUICtrl.CardWeights(Row(weights)));
        using var f = new ScreenFixture();
        var (_, popup) = Open(f, weights);

        if (first >= 0)
            Assert.Equal(first, popup.RevealQueue.Peek());
        // Whichever prize comes first, the queue must hold all three, so it is sorted before
        // comparing.
        Assert.Equal([5, 10, 20], popup.RevealQueue.Order());
    }
}
