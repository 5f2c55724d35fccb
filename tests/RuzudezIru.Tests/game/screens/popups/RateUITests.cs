/*
 * Tests the rating popup as one step of a timer chain: the step opens it through a message and the
 * chain goes on only when the popup is done. RateStepRunning builds that chain with a counting
 * step behind it, so the passed count shows whether, and how often, the step finished. A step must
 * finish exactly once, however the popup ends.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class RateUITests
{
    /// <summary>A chain of the rate-us step and a last step that counts how often the chain got past it.</summary>
    private static (ScreenFixture f, Func<int> passed) RateStepRunning()
    {
        var f = new ScreenFixture();
        Channel.Init(new BaseChannel());
        f.Start(new RateUICtrl());
        // A low rating shows its thanks as a tip, so the tips ctrl has to be running too.
        f.Start(new TipsUICtrl());
        int passed = 0;
        new GameTimerHelper()
            .Add(RewardPopupStep.Of(GamePlayEntry.Context, UICtrlMsg.OpenRateUI))
            .Add(_ => passed++)
            .Run();
        // A function is returned because the count changes later; a plain int would be copied
        // while it is still 0.
        return (f, () => passed);
    }

    [Fact]
    public void The_popup_opens_three_tenths_later_in_unscaled_time_and_the_chain_waits_for_it()
    {
        (ScreenFixture f, Func<int> passed) = RateStepRunning();
        using (f)
        {
            // Stops scaled time, so a delay that ran on it would never end and the popup would not
            // open.
            f.Host.Clock.TimeScale = 0f;
            f.StepFor(0.25f);
            Assert.Empty(f.Open<RateUI>());
            f.StepFor(0.1f);

            RateUI popup = Assert.Single(f.Open<RateUI>());
            Assert.Equal(0, passed());
            Assert.All(popup.com!.list1!.Children, s => Assert.Equal(0, ((G116_rate.btn_star)s).ctrl0!.SelectedIndex));
            // The open is delayed, and the step must not take that wait for a popup that failed to
            // open.
            Assert.DoesNotContain(f.Host.Log.Warnings, w => w.Contains("did not open", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Three stars or fewer give thanks and no store; four or more open the store and show no tip.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, true)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    public void A_star_lights_the_stars_up_to_it_then_a_low_rating_thanks_and_a_high_one_opens_the_store(int stars, bool thanks)
    {
        (ScreenFixture f, Func<int> passed) = RateStepRunning();
        using (f)
        {
            f.StepFor(0.35f);
            RateUI popup = Assert.Single(f.Open<RateUI>());
            var row = popup.com!.list1!.Children.Cast<G116_rate.btn_star>().ToList();

            // The row counts from zero: a rating of 3 clicks row[2] and lights indexes 0, 1 and 2.
            row[stars - 1].OnClick.Call();

            Assert.Equal(stars, popup.rating);
            Assert.Equal(Enumerable.Range(0, row.Count).Select(i => i < stars ? 1 : 0), row.Select(s => s.ctrl0!.SelectedIndex));
            Assert.True(popup.isClosed);
            Assert.Equal(1, passed());
            Assert.Equal(thanks ? ["Thank for your feedback."] : [], f.Open<TipsUI>().Select(t => t.text1!.Text));
            Assert.Equal(thanks ? 0 : 1, f.Host.Urls.Opened.Count);
            // A late close message after the rating must not finish the step again.
            f.Send(UICtrlMsg.CloseRateUI);
            Assert.Equal(1, passed());
        }
    }

    /// <summary>
    /// At 0.35 s the popup is already open. At 0.1 s its open is still pending, so the close must
    /// cancel it and still let the chain go on.
    /// </summary>
    [Theory]
    [InlineData("close button", 0.35f)]
    [InlineData("close message", 0.35f)]
    [InlineData("close message", 0.1f)]
    public void Closing_without_a_rating_finishes_the_step_once_and_a_close_within_the_delay_cancels_the_open(string how, float after)
    {
        (ScreenFixture f, Func<int> passed) = RateStepRunning();
        using (f)
        {
            f.StepFor(after);
            if (how == "close button")
                Assert.Single(f.Open<RateUI>()).com!.btnClose!.OnClick.Call();
            else
                f.Send(UICtrlMsg.CloseRateUI);
            f.StepFor(0.5f);

            Assert.Equal(1, passed());
            Assert.Empty(f.Open<RateUI>());
            Assert.Empty(f.Host.Urls.Opened);
        }
    }

    [Fact]
    public void A_second_step_while_one_is_held_goes_on_at_once_with_a_log_line_and_the_first_still_waits()
    {
        (ScreenFixture f, Func<int> passed) = RateStepRunning();
        using (f)
        {
            int second = 0;
            new GameTimerHelper().Add(RewardPopupStep.Of(GamePlayEntry.Context, UICtrlMsg.OpenRateUI)).Add(_ => second++).Run();

            // The ctrl holds one step at a time. The second chain passes straight through instead
            // of waiting, while the first stays held until the popup closes.
            Assert.Equal((0, 1), (passed(), second));
            Assert.Contains(f.Host.Log.Warnings, w => w.StartsWith("[RateUICtrl]A step is held", StringComparison.Ordinal));
            f.StepFor(0.35f);
            Assert.Single(f.Open<RateUI>());
            f.Send(UICtrlMsg.CloseRateUI);
            Assert.Equal((1, 1), (passed(), second));
        }
    }
}
