/*
 * Drives the reward flight view on a ScreenFixture. A test asks for a flight through
 * PlayerDataGlobal, or sends OpenRewardTrasitionUI with its own NumberRollAnim, then steps the
 * fixture's clock and checks the view, the title bar counter, sounds, vibration and world touch.
 * How far to step is mostly read from the labels of the view's own transition, so the checks
 * follow the animation's timing. Tests that look at the counter open the title bar before the
 * flight, because the flight writes to that bar.
 */
using System.Numerics;
using Engine.Platform;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class RewardTrasitionUITests
{
    /// <summary>
    /// Returns the record that Show hands back, so a caller can inspect the flight it started. The
    /// start point 200, 900 is the one the placement test expects under the middle of the view.
    /// </summary>
    private static NumberRollAnim Fly(double amount, Action? onComplete = null) =>
        PlayerDataGlobal.DiamondFly().SetAmount(amount).SetPosition(200f, 900f).UseDefaultColor().Show(onComplete);

    [Fact]
    public void A_flight_opens_over_a_clear_mask_that_blocks_the_board_and_ends_after_its_view_closed()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = f.TitleBar();
        // The callback notes whether a view was still open at the moment it ran, so the final
        // comparison proves the order of closing and completion, not just that both happened.
        var order = new List<string>();

        NumberRollAnim flight = Fly(10, () => order.Add(f.Open<RewardTrasitionUI>().Count == 0 ? "done after close" : "done while open"));

        RewardTrasitionUI view = Assert.Single(f.Open<RewardTrasitionUI>());
        Assert.True(flight.kept);
        Assert.Equal(UILayer.Animation, view.config.layer);
        Assert.True(view.config.hasMask && view.config.blockWorldTouch);
        // White with alpha 0: the mask is there and blocks touches but can't be seen.
        Assert.Equal(new UiColor(1f, 1f, 1f, 0f), view.config.maskColor);
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.Equal(NumberRollAnim.DEFAULT_ICON, view.com!.com_gld_reward3!.loader1!.Url);
        // During the flight the diamond panel hangs on the System layer instead of in the title
        // bar. The end of the test checks that it goes back to its old parent.
        Assert.Same(f.Ui.GetLayer(UILayer.System), bar.com!.com_propertyInfo0!.com_diamond0!.Parent);

        f.FinishFlights();

        Assert.Equal(["done after close"], order);
        Assert.True(view.isClosed);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        Assert.Same(bar.com.com_propertyInfo0, bar.com.com_propertyInfo0.com_diamond0.Parent);
    }

    [Theory]
    [InlineData(NumberRollKind.Diamond, true, "ppk_click")]
    [InlineData(NumberRollKind.Credits, false, "add_coin")]
    public void Every_arrival_plays_its_sound_and_the_fifth_and_sixth_vibrate(NumberRollKind kind, bool vibration, string sound)
    {
        using var f = new ScreenFixture();
        f.TitleBar();
        f.Player.isVibration = vibration;
        var sounds = new SoundCounter(f);
        // The request count is a running total, so only the difference from this starting value is
        // compared.
        int vibrationsBefore = Handheld.VibrationRequests;

        // Sent directly so the test can pick the kind. Equal start and end values leave the
        // counter nothing to roll.
        f.Send(UICtrlMsg.OpenRewardTrasitionUI, new NumberRollAnim { kind = kind, lastValue = 1, newValue = 1 });
        RewardTrasitionUI view = Assert.Single(f.Open<RewardTrasitionUI>());
        float fifth = view.com!.trans0!.GetLabelTime("endMove5");
        // Stops 0.02 s short of the fifth arrival, so a vibration from any of the first four would
        // show in beforeFifth. The 3 s step after it covers the remaining arrivals and the
        // closing.
        sounds.StepFor(fifth - 0.02f);
        int beforeFifth = Handheld.VibrationRequests - vibrationsBefore;
        sounds.StepFor(3f);

        Assert.Equal(0, beforeFifth);
        Assert.Equal(7, sounds.Count(sound));
        Assert.Equal(vibration ? 2 : 0, Handheld.VibrationRequests - vibrationsBefore);
        Assert.True(view.isClosed);
    }

    [Fact]
    public void The_counter_rolls_from_start_move_over_half_a_second_and_an_arrival_during_a_bounce_skips_its_own()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = f.TitleBar();
        f.Player.diamon = 100;
        UiObject panel = bar.com!.com_propertyInfo0!.com_diamond0!;
        var sounds = new SoundCounter(f);

        PlayerDataGlobal.Instance.ShowDiamond(50, 200f, 900f, true, null);
        RewardTrasitionUI view = Assert.Single(f.Open<RewardTrasitionUI>());
        UiTransition trans = view.com!.trans0!;
        // The payout goes from 100 to 150, yet the counter still reads 100 because the roll begins
        // only at the startMove label.
        Assert.Equal("100", bar.Counter!.Text);
        // Half of the roll time after startMove the value must lie strictly between the two ends.
        // The wide range accepts any easing.
        sounds.StepFor(trans.GetLabelTime("startMove") + QVRewardConst.textTime / 2f);
        float halfway = float.Parse(bar.Counter.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 101f, 149f);

        // the arrivals come 0.05 s apart and a bounce lasts 0.06 s: every other one bounces
        int bounces = 0;
        float largest = 1f;
        // A bounce stays up for several frames of 1/60 s, so only the step from not up to up is
        // counted. Counting every raised frame would give more than one per bounce.
        bool wasUp = false;
        while (!view.isClosed)
        {
            sounds.StepFor(1f / 60f);
            bool up = panel.ScaleX > 1.0001f;
            bounces += up && !wasUp ? 1 : 0;
            wasUp = up;
            largest = MathF.Max(largest, panel.ScaleX);
        }

        // Of seven arrivals the first, third, fifth and seventh bounce, which makes four. A
        // skipped bounce still plays its sound, so the sound count stays at seven.
        Assert.Equal(4, bounces);
        Assert.Equal(7, sounds.Count(QVRewardConst.rewardPpkAudio));
        // The lower bound shows that the sampling really caught a raised panel; the upper one
        // leaves a tenth of slack over the bounce scale.
        Assert.InRange(largest, 1.05f, RewardTrasitionUI.BOUNCE_SCALE * 1.1f);
        Assert.Equal("150", bar.Counter.Text);
        Assert.Equal(QVCtrl.GetDiamondText(), bar.Counter.Text);
        Assert.Equal(Vector2.One, panel.Scale);
    }

    /// <summary>
    /// Both balances fit a float exactly, since 16,777,216 is 2 to the 24th, so the cast in the
    /// test changes neither. The switch to two decimals lies above the first value and no higher
    /// than the second; with intDisplay both print as whole numbers.
    /// </summary>
    [Theory]
    [InlineData(9_999_999d, "9999999")]
    [InlineData(16_777_216d, "16777216.00")]
    public void The_roll_shows_two_decimals_from_the_float_threshold_on(double balance, string shown)
    {
        using var f = new ScreenFixture();
        f.Player.diamon = balance;

        Assert.Equal(shown, RewardTrasitionUI.FormatRoll((float)balance, intDisplay: false));
        Assert.Equal(((long)balance).ToString(System.Globalization.CultureInfo.InvariantCulture), RewardTrasitionUI.FormatRoll((float)balance, intDisplay: true));
    }

    [Fact]
    public void Equal_values_leave_the_text_alone_and_a_record_without_a_start_keeps_the_views_place()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = f.TitleBar();
        // A text no balance could produce, so any write to the counter would show.
        bar.Counter!.Text = "untouched";

        f.Send(UICtrlMsg.OpenRewardTrasitionUI, new NumberRollAnim { kind = NumberRollKind.Diamond, lastValue = 7, newValue = 7 });
        RewardTrasitionUI view = Assert.Single(f.Open<RewardTrasitionUI>());
        // Checks 0.05 s before the EndAni label, which leaves out whatever the end of the flight
        // does to the counter.
        f.StepFor(view.com!.trans0!.GetLabelTime("EndAni") - 0.05f);

        Assert.Equal("untouched", bar.Counter.Text);
        Assert.Equal(Vector2.Zero, view.component!.Position);
    }

    [Fact]
    public void A_start_point_places_the_middle_of_the_flight_there_and_the_icons_end_on_the_counter()
    {
        using var f = new ScreenFixture();
        f.TitleBar();

        Fly(5);
        RewardTrasitionUI view = Assert.Single(f.Open<RewardTrasitionUI>());
        UiComponent content = view.component!;

        // The centre is converted to root coordinates because the start point is given there, and
        // half a unit is allowed for rounding.
        Vector2 middle = content.LocalToRoot(content.Size / 2f);
        Assert.Equal(200f, middle.X, 0.5f);
        Assert.Equal(900f, middle.Y, 0.5f);
        // The view has been moved to the start point, so the mask is measured in root coordinates:
        // its corners must still enclose 0, 0 to 720, 1280.
        Vector2 maskFrom = view.mask!.LocalToRoot(Vector2.Zero), maskTo = view.mask.LocalToRoot(view.mask.Size);
        Assert.True(maskFrom.X <= 0 && maskFrom.Y <= 0 && maskTo.X >= 720 && maskTo.Y >= 1280);
        var icon = view.com!.com_gld_reward4!;
        // Steps just past the fourth icon's arrival label, so its movement is complete when the
        // position is read.
        f.StepFor(view.com.trans0!.GetLabelTime("endMove4") + 0.001f);
        Vector2 landed = content.LocalToRoot(icon.Position);
        Assert.Equal(QVRewardConst.DiamondPos.X, landed.X, 0.5f);
        Assert.Equal(QVRewardConst.DiamondPos.Y, landed.Y, 0.5f);
    }

    [Fact]
    public void Two_payouts_in_one_frame_fly_one_after_the_other_and_the_counter_ends_on_the_balance()
    {
        using var f = new ScreenFixture();
        TitleBarUI bar = f.TitleBar();
        f.Player.diamon = 10;
        var done = new List<string>();

        PlayerDataGlobal.Instance.ShowDiamond(5, 100, 100, true, _ => done.Add("first"));
        PlayerDataGlobal.Instance.ShowDiamond(7, 100, 100, false, _ => done.Add("second"));

        // Both payouts are credited before any flight has ended: 10 + 5 + 7 = 22. Only the display
        // waits, and each record starts where the one before it ends, 10 to 15 and then 15 to 22.
        Assert.Equal(22d, f.Player.diamon);
        RewardTrasitionUI first = Assert.Single(f.Open<RewardTrasitionUI>());
        Assert.Equal((10f, 15f), (first.Record!.lastValue, first.Record.newValue));
        f.Player.diamon = 22;                           // a balance event while the flights hold the counter
        Assert.Equal("10", bar.Counter!.Text);

        // Long enough for the first flight to end and the second to open, but not for the second
        // to finish.
        f.StepFor(first.com!.trans0!.TotalDuration + 0.05f);
        Assert.Equal(["first"], done);
        RewardTrasitionUI second = Assert.Single(f.Open<RewardTrasitionUI>());
        Assert.Equal((15f, 22f), (second.Record!.lastValue, second.Record.newValue));
        f.FinishFlights();

        Assert.Equal(["first", "second"], done);
        Assert.Equal(QVCtrl.GetDiamondText(), bar.Counter.Text);
    }

    [Fact]
    public void Flights_closed_from_outside_still_end_once_and_the_next_one_shows()
    {
        using var f = new ScreenFixture();
        f.TitleBar();
        // Counters rather than flags, so a callback that ran twice would show as 2.
        int first = 0, second = 0;

        Fly(1, () => first++);
        Fly(2, () => second++);
        f.Send(UICtrlMsg.CloseRewardTrasitionUI);
        Assert.Equal((1, 0), (first, second));
        f.Ui.CloseAllUI();
        f.FinishFlights();
        // A further flight must still open, which proves that closing from outside leaves no
        // earlier flight holding up the queue.
        Fly(3);

        Assert.Equal((1, 1), (first, second));
        Assert.Single(f.Open<RewardTrasitionUI>());
    }

    [Fact]
    public void A_flight_message_without_a_flight_logs_and_closes_so_the_screen_is_not_blocked()
    {
        using var f = new ScreenFixture();
        f.Start(new RewardTrasitionUICtrl());

        f.Send(UICtrlMsg.OpenRewardTrasitionUI, "not a flight");

        Assert.Empty(f.Open<RewardTrasitionUI>());
        Assert.Contains(f.Host.Log.Errors, e => e.Contains("without a flight", StringComparison.Ordinal));
        // The view has to leave the open list at once, but world touch is checked only after the
        // window animation's length has passed.
        f.StepFor(UIMgr.ANIM_DURATION + 0.05f);
        Assert.True(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
    }
}
