/*
 * Exercises `ReconnectCtrl` by raising the messages it reacts to and stepping a headless host
 * frame by frame through simulated time. No server is configured, so an attempt ends in a refusal,
 * which schedules the next one after a doubled delay. Attempts are counted from the log lines of
 * `LoginCtrl`, while the ctrl's own counters show what is scheduled. The nested `Fixture` starts
 * timers, login and reconnect in that order and takes them down in reverse.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The automatic reconnect over a headless host with no server configured, so every connect-login is refused at
/// once and the back-off shows in the attempts' log lines.
/// </summary>
public sealed class ReconnectCtrlTests
{
    /// <summary>
    /// The tag is part of the text so that the `AutoReConnectLogin` lines, logged when a reconnect
    /// is merely asked for, are not counted as attempts.
    /// </summary>
    private const string attempt_line = "[LoginCtrl]ConnectLogin";

    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            // The property initializers have run before this body, so the session host already
            // exists when the timers start.
            TimerMgr.Instance!.Init();
            // Starts online; the tests that need a missing network switch it off themselves.
            DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
            Login.Init();
            Ctrl.Init();
        }

        public SessionHost Session { get; } = new();

        public LoginCtrl Login { get; } = new();

        public ReconnectCtrl Ctrl { get; } = new();

        public TestHost Test => Session.Test;

        public int Attempts => Session.Log.Count(attempt_line);

        public static void Raise(uint appMsg) => AppDispatcher.Instance.Dispatch(appMsg, null);

        /// <summary>The seconds between the attempts started over <paramref name="seconds"/>, to the frame.</summary>
        public List<float> AttemptGaps(float seconds)
        {
            // Steps one frame at a time and notes the frame at which the attempt count changes.
            // The first gap is measured from the call itself, later ones from the previous
            // attempt. Rounding to whole seconds absorbs the frame or so by which a timer may be
            // late, so a gap of 1.02 s reads as 1.
            var gaps = new List<float>();
            int frames = (int)MathF.Round(seconds / TestHost.STEP);
            int seen = Attempts;
            int last = 0;
            for (int frame = 1; frame <= frames; frame++)
            {
                Test.Step();
                if (Attempts == seen)
                    continue;
                seen = Attempts;
                gaps.Add(MathF.Round((frame - last) * TestHost.STEP));
                last = frame;
            }
            return gaps;
        }

        public void Dispose()
        {
            // The host goes last, because both ctrls are still disposed on top of its services.
            Ctrl.Dispose();
            Login.Dispose();
            Session.Dispose();
        }
    }

    [Fact]
    public void Refused_attempts_wait_one_two_four_up_to_sixty_seconds_and_each_is_logged_with_the_session_state()
    {
        using var f = new Fixture();
        Fixture.Raise(AppMsg.NetClosed);

        // The waits add up to 183 s (1+2+4+8+16+32+60+60), so 183.5 s takes in the eighth attempt
        // and ends long before a ninth. The delay doubles until 64 would exceed the cap of 60.
        Assert.Equal([1f, 2f, 4f, 8f, 16f, 32f, 60f, 60f], f.AttemptGaps(183.5f));
        // Nine lines for eight attempts: one from the loss itself and one after each refusal,
        // including the eighth, which schedules an attempt outside the window.
        Assert.Equal(9, f.Session.Log.Count("[LoginCtrl]AutoReConnectLogin IsAppPause:False IsConnected:False IsNetAvailable:True isDelayLogin:False isAutoReConnecting:False"));
        Assert.False(NetSessionFlags.IsLoggedIn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_attempt_is_scheduled_while_offline_or_while_the_login_is_held_back(bool offline)
    {
        using var f = new Fixture();
        // Set so that the last assertion can show the loss did not clear it.
        NetSessionFlags.SetLoggedIn(true);
        if (offline)
            DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        else
            f.Login.isDelayLogin = true;

        Fixture.Raise(AppMsg.NetClosed);
        // Five seconds would be enough for attempts at 1 s and 3 s if one had been scheduled.
        f.Test.StepFor(5f);

        Assert.Equal((false, 0, 0), (f.Ctrl.IsAttemptPending, f.Ctrl.attempts, f.Attempts));
        // a connection that may still be up keeps its session
        Assert.True(NetSessionFlags.IsLoggedIn);
    }

    [Fact]
    public void A_second_loss_while_an_attempt_waits_schedules_nothing_more()
    {
        using var f = new Fixture();
        Fixture.Raise(AppMsg.NetClosed);
        Fixture.Raise(AppMsg.NetError);
        Fixture.Raise(AppMsg.NetClosed);

        // The two extra losses neither add an attempt nor lengthen the delay; the sequence is the
        // same as after a single loss.
        Assert.Equal([1f, 2f], f.AttemptGaps(3.2f));
        // One line for each of the two later losses, which found an attempt already waiting.
        Assert.Equal(2, f.Session.Log.Infos.Count(l => l.EndsWith("isAutoReConnecting:True", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_phone_network_coming_back_counts_only_after_the_first_connect_and_then_starts_over_from_one_second()
    {
        using var f = new Fixture();
        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.NetConnected, true);
        f.Test.StepFor(3f);
        Assert.Equal(0, f.Attempts);

        Fixture.Raise(AppMsg.NetClosed);
        // Attempts run at 1 s and 3 s, and the refusal of the second schedules a third for 7 s.
        // `attempts` counts scheduled ones, hence 3.
        f.Test.StepFor(3.5f);
        Assert.Equal(3, f.Ctrl.attempts);
        // asked to connect (refused: no network at that moment)
        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        // Even a refused call counts as having asked for a connection, which is what makes the
        // network message below take effect.
        WSNetMgr.Instance.Connect(null);
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        int before = f.Attempts;

        ChannelDispatcher.Instance.Dispatch(ChannelRawMsg.NetConnected, true);
        f.Test.Step();
        // The reset takes the count to 0 and the delay to 1 s, then the new schedule raises the
        // count to 1.
        Assert.Equal((1, 1f), (f.Ctrl.attempts, f.Ctrl.delay));
        // the attempt pending before the reset was cancelled: one attempt a second later, not two
        Assert.Equal([1f], f.AttemptGaps(1.5f));
        Assert.Equal(before + 1, f.Attempts);
    }

    /// <summary>
    /// Covers the unstarted state, a step before the connect-login and the connect-login step
    /// itself, which is the first from which a resume reconnects.
    /// </summary>
    [Theory]
    [InlineData(LoadingStep.Unstart_no, false)]
    [InlineData((LoadingStep)20, false)]
    [InlineData(LoadingStep.ConnectLogin_30, true)]
    public void A_resume_starts_an_attempt_only_from_the_connect_login_step_on(LoadingStep step, bool starts)
    {
        using var f = new Fixture();
        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        // A connection has to have been asked for, otherwise the loading step would not be the
        // deciding condition.
        WSNetMgr.Instance.Connect(null);
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        AppFacade.SetLoadingStep(step, false);

        MainThreadDispatcher.Instance!.Dispatch(MainThreadMsg.ApplicationResumed, false);
        // Long enough for the first attempt at 1 s, too short for the next one 2 s after it, so
        // the count is 0 or 1.
        f.Test.StepFor(1.1f);

        Assert.Equal(starts ? 1 : 0, f.Attempts);
    }

    [Fact]
    public void A_socket_error_is_reported_with_the_channel_network_before_the_attempt()
    {
        using var f = new Fixture();
        Fixture.Raise(AppMsg.NetError);

        Assert.Contains("onEventParam networkavailable_connect_error wifi", f.Session.Channel.Calls);
        Assert.True(f.Ctrl.IsAttemptPending);
    }

    [Fact]
    public void The_check_runs_every_ten_seconds_from_the_main_scene_on_and_stops_at_disposal()
    {
        using var f = new Fixture();
        // Two ten-second checks would fit in this time; none may run before the main scene is
        // reported.
        f.Test.StepFor(25f);
        Assert.Equal(0, f.Attempts);

        CtrlDispatcher.Instance.Dispatch(CtrlMsg.GameStart, null);
        Assert.True(f.Ctrl.IsChecking);
        f.Test.StepFor(10.5f);
        // idle until a connection was asked for
        Assert.False(f.Ctrl.IsAttemptPending);
        DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);
        WSNetMgr.Instance.Connect(null);
        DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
        // Brings the time since `GameStart` to 20.5 s: the check at 20 s has scheduled an attempt
        // that is due at 21 s.
        f.Test.StepFor(10f);
        // the check reset and scheduled; the attempt follows a second later
        Assert.Equal((1, true), (f.Ctrl.attempts, f.Ctrl.IsAttemptPending));
        // Held back before the pending attempt is due, so that one does not reach a connect-login
        // either. The next 30 s hold the checks at 30, 40 and 50 s.
        f.Login.isDelayLogin = true;
        f.Test.StepFor(30f);
        Assert.Equal(0, f.Attempts);
        // each check still resets and asks, and stops at the held-back login
        Assert.Equal(3, f.Session.Log.Infos.Count(l => l.EndsWith("isDelayLogin:True isAutoReConnecting:False", StringComparison.Ordinal)));

        f.Ctrl.Dispose();
        Assert.False(f.Ctrl.IsChecking);
        Assert.Null(ReconnectCtrl.Instance);
        // Started once more because the fixture disposes the ctrl again at the end of the test.
        f.Ctrl.Init();
    }

    [Fact]
    public void A_login_request_resets_the_back_off()
    {
        using var f = new Fixture();
        Fixture.Raise(AppMsg.NetClosed);
        f.Test.StepFor(3.5f);
        Assert.Equal(3, f.Ctrl.attempts);

        f.Login.SendLogin(false);

        // This is the starting state: nothing under way, no attempts counted, a 1 s delay, and the
        // attempt that was waiting cancelled.
        Assert.Equal((false, 0, 1f, false), (f.Ctrl.isAutoReConnecting, f.Ctrl.attempts, f.Ctrl.delay, f.Ctrl.IsAttemptPending));
    }
}
