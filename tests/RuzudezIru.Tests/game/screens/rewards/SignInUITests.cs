/*
 * Runs the daily sign-in window as one step of a GameTimerHelper chain. Open prepares the title
 * bar, the reward rows and the saved day count, starts the controller and sends the open message
 * with the chain's step as its argument. Tests then click the claim or close button and step the
 * clock to see when the view closes and when the chain goes on. A scripted video decides whether a
 * video day pays.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class SignInUITests
{
    /// <summary>
    /// Indexed by the number of days already claimed: a count of 1 selects the reward 20, which
    /// needs a video, and a count of 6 selects the final 700, also with a video.
    /// </summary>
    private static readonly (int Reward, int Video)[] week = [(10, 0), (20, 1), (30, 0), (40, 0), (50, 1), (60, 0), (700, 1)];

    /// <summary>
    /// View is null when no window stayed open, and more than one would throw. Finished is a
    /// delegate because the chain usually ends only after this method has returned, so a plain bool
    /// would keep the early value.
    /// </summary>
    private static (SignInUICtrl Ctrl, SignInUI? View, Func<bool> Finished) Open(ScreenFixture f, int signInCount, bool rows = true)
    {
        f.TitleBar();
        if (rows)
            NewSignsVOModel.Instance.GetVOList().AddRange(week.Select((w, i) => new NewSignsVO { id = i + 1, reward = w.Reward, video = w.Video }));
        f.Player.signInCount = signInCount;
        f.Player.isFinshSignIn = false;
        SignInUICtrl ctrl = f.Start(new SignInUICtrl());
        bool finished = false;
        var chain = new GameTimerHelper(() => finished = true);
        // The step travels as the message's argument. The chain completes only once the controller
        // has run it.
        chain.Add(step => f.Send(UICtrlMsg.OpenSignInUI, step));
        chain.Run();
        return (ctrl, f.Open<SignInUI>().SingleOrDefault(), () => finished);
    }

    /// <summary>
    /// Covers the first six days only. The seventh has no box and is checked through the view's
    /// page and text7.
    /// </summary>
    private static int[] BoxStates(SignInUI view) =>
        Enumerable.Range(0, SignInUI.BOX_COUNT).Select(d => ((QV302_dailySignIn.com_box)view.com!.com_map3!.GetChild("com_box" + d)!).ctrl0!.SelectedIndex).ToArray();

    /// <summary>
    /// A box shows 0 for a day to come, 1 for a claimed one and 2 for today. With one day claimed,
    /// box 0 is 1 and box 1 is 2; with six claimed all boxes are 1 and the view turns to page 1.
    /// The last number is the video flag of today's row.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 0, 0, 0, 0, 0 }, 0, 0)]
    [InlineData(1, new[] { 1, 2, 0, 0, 0, 0 }, 0, 1)]
    [InlineData(6, new[] { 1, 1, 1, 1, 1, 1 }, 1, 1)]
    public void The_boxes_show_the_days_claimed_today_and_to_come(int signInCount, int[] states, int page, int videoMark)
    {
        using var f = new ScreenFixture();
        var (_, view, _) = Open(f, signInCount);

        Assert.NotNull(view);
        Assert.Equal(("QV302_dailySignIn", "com_checkIn", UILayer.FullScreen), (view.config.packageName, view.config.assetName, view.config.layer));
        Assert.Equal(states, BoxStates(view));
        Assert.Equal(page, view.com!.ctrl0!.SelectedIndex);
        Assert.Equal(videoMark, view.com.btn_doubleCoins9!.ctrl0!.SelectedIndex);
        Assert.Equal("+20", ((QV302_dailySignIn.com_box)view.com.com_map3!.GetChild("com_box1")!).text3!.Text);
        Assert.Equal("700", view.com.text7!.TemplateVars!["lastReward"]);
        Assert.Equal("+700", view.com.text7.ShownText);
    }

    [Fact]
    public void A_claim_credits_the_day_at_once_flies_from_graph1_and_closes_at_the_flights_end()
    {
        using var f = new ScreenFixture();
        var (_, stats) = f.Record();
        f.Player.diamon = 5;
        var (ctrl, view, finished) = Open(f, signInCount: 6);
        ScriptedVideo.Install(watched: true);

        view!.com!.btn_doubleCoins9!.OnClick.Call();
        // The second click must change nothing: the balance is 5 + 700 = 705, the count rises once
        // to 7 and a single video is reported.
        view.com.btn_doubleCoins9.OnClick.Call();

        Assert.Equal((705d, true, 7), (f.Player.diamon, f.Player.isFinshSignIn, f.Player.signInCount));
        Assert.Equal("视频：签到", stats.Single(QVStatistics.REWARDED_VIDEO)["placement_name"]);
        RewardTrasitionUI flight = Assert.Single(f.Open<RewardTrasitionUI>());
        System.Numerics.Vector3 from = UIPositionUtil.GetRootPosition(view.com.graph1!);
        Assert.Equal((from.X, from.Y), (flight.Record!.startPos.X, flight.Record.startPos.Y));
        Assert.Equal((5f, 705f), (flight.Record.lastValue, flight.Record.newValue));
        // The reward is already credited, but the view stays open until its flight ends. Only then
        // does the step delay begin.
        Assert.False(view.isClosed);

        f.FinishFlights();
        Assert.True(view.isClosed);
        Assert.False(finished());
        f.StepFor(SignInUICtrl.STEP_DELAY + 0.05f);
        Assert.True(finished());
        Assert.Null(ctrl.step);
    }

    [Fact]
    public void A_video_day_pays_only_after_a_watched_video_one_video_a_click()
    {
        using var f = new ScreenFixture();
        var (_, stats) = f.Record();
        ScriptedVideo video = ScriptedVideo.Install(watched: false);
        var (_, view, _) = Open(f, signInCount: 1);

        view!.com!.btn_doubleCoins9!.OnClick.Call();
        Assert.Equal((0d, false, 1), (f.Player.diamon, f.Player.isFinshSignIn, f.Player.signInCount));
        view.com.btn_doubleCoins9.OnClick.Call();
        // Each unwatched click showed a video of its own and left the day unclaimed, so the player
        // can try again.
        Assert.Equal(2, video.Shows);

        video.Watched = true;
        view.com.btn_doubleCoins9.OnClick.Call();
        Assert.Equal((20d, 2), (f.Player.diamon, f.Player.signInCount));
        // Three videos were shown and one was watched; only that one is reported.
        Assert.Single(stats.Events);
    }

    [Fact]
    public void A_free_day_pays_at_once_and_reports_no_video()
    {
        using var f = new ScreenFixture();
        var (_, stats) = f.Record();
        // Set to succeed, so the zero count of shows proves that no video was asked for.
        ScriptedVideo video = ScriptedVideo.Install(watched: true);
        var (_, view, _) = Open(f, signInCount: 0);

        view!.com!.btn_doubleCoins9!.OnClick.Call();

        Assert.Equal((10d, 1, 0), (f.Player.diamon, f.Player.signInCount, video.Shows));
        Assert.Empty(stats.Events);
    }

    [Fact]
    public void The_close_button_claims_nothing_a_second_open_shows_nothing_and_both_steps_go_on_after_three_tenths()
    {
        using var f = new ScreenFixture();
        var (ctrl, view, finished) = Open(f, signInCount: 2);

        view!.com!.btnClose!.OnClick.Call();
        Assert.True(view.isClosed);
        Assert.Equal((0d, 2, false), (f.Player.diamon, f.Player.signInCount, f.Player.isFinshSignIn));
        // The two waits bracket the delay: 0.05 s before it the chain still stands, 0.05 s after
        // it the chain has finished.
        f.StepFor(SignInUICtrl.STEP_DELAY - 0.05f);
        Assert.False(finished());
        f.StepFor(0.1f);
        Assert.True(finished());

        // The same controller is asked again. It opens no view because it has shown one already,
        // yet it must still run the new step, or the second chain would hang.
        bool again = false;
        var chain = new GameTimerHelper(() => again = true);
        chain.Add(step => f.Send(UICtrlMsg.OpenSignInUI, step));
        chain.Run();
        Assert.Empty(f.Open<SignInUI>());
        f.StepFor(SignInUICtrl.STEP_DELAY + 0.05f);
        Assert.True(again && ctrl.shownOnce);
    }

    /// <summary>
    /// A count of 7 lies past the last row, index 6, so there is no day left to claim; without rows
    /// there is none at all.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Without_rows_or_with_every_day_claimed_the_view_closes_and_the_step_goes_on(bool rows, int signInCount)
    {
        using var f = new ScreenFixture();
        var (_, view, finished) = Open(f, signInCount, rows);

        // The view may be missing or already closing here. If a button can be reached, clicking it
        // must not raise the day count.
        view?.com?.btn_doubleCoins9?.OnClick.Call();
        f.StepFor(SignInUICtrl.STEP_DELAY + UIMgr.ANIM_DURATION + 0.05f);

        Assert.Empty(f.Open<SignInUI>());
        Assert.True(finished());
        Assert.Equal(signInCount, f.Player.signInCount);
    }
}
