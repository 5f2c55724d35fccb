/*
 * Checks the launch flow that CommonInitCtrl runs on message 190020: it counts the start, goes
 * through the first, idle, third and exchange popups, skipping those whose switch or condition
 * fails, and logs FLOW_END when done. A popup holds the flow at WaitingStep until 190015 reports
 * it done or about 10 seconds pass. The tests play the other side by dispatching these messages.
 * They step the host a frame before the next popup's done, because a second done in the same frame
 * is taken as a repeat.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class CommonInitCtrlTests : IDisposable
{
    private readonly EconomyHost host = new();
    private readonly CommonInitCtrl ctrl = new();
    /// <summary>
    /// Ids of the idle (195002) and exchange (195007) requests, in the order they were sent.
    /// </summary>
    private readonly List<uint> asked = [];

    public CommonInitCtrlTests()
    {
        ctrl.Init();
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CommonInitMsg195002, _ => asked.Add(CtrlMsg.CommonInitMsg195002));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CommonInitMsg195007, _ => asked.Add(CtrlMsg.CommonInitMsg195007));
    }

    public void Dispose()
    {
        ctrl.Dispose();
        host.Dispose();
    }

    private static void Send(uint id) => CtrlDispatcher.Instance.Dispatch(id, null);

    private static void Switches(bool first, bool idle, bool third, bool exchange)
    {
        LaunchPopupSwitches.Set(LaunchPopupSwitches.FIRST_POPUP, first);
        LaunchPopupSwitches.Set(LaunchPopupSwitches.IDLE_POPUP, idle);
        LaunchPopupSwitches.Set(LaunchPopupSwitches.THIRD_POPUP, third);
        LaunchPopupSwitches.Set(LaunchPopupSwitches.EXCHANGE_POPUP, exchange);
    }

    private bool Ended => host.Log.Contains(CommonInitCtrl.FLOW_END);

    private static int Runs => PrefsUtil.ReadInt(CommonInitCtrl.LAUNCH_COUNT_KEY);

    [Fact]
    public void With_every_switch_off_a_start_is_counted_and_the_flow_ends_at_once()
    {
        Switches(false, false, false, false);

        // This run is over before Dispatch returns, so the second start is a new run and is
        // counted too.
        Send(CtrlMsg.CommonInitMsg190020);
        Send(CtrlMsg.CommonInitMsg190020);

        Assert.Equal(2, Runs);
        Assert.Equal(2, host.Log.Infos.Count(l => l == CommonInitCtrl.FLOW_END));
        Assert.False(ctrl.IsRunning);
        Assert.Empty(asked);
    }

    [Fact]
    public void Every_switch_on_waits_for_each_popup_in_turn_and_a_second_start_while_running_is_ignored()
    {
        // No switch is set here, and an unset one counts as on.
        Send(CtrlMsg.CommonInitMsg190020);
        Send(CtrlMsg.CommonInitMsg190020);
        Assert.Equal(1, Runs);
        Assert.True(ctrl.IsRunning);

        Send(CtrlMsg.CommonInitMsg190015);  // the first popup
        Assert.NotNull(ctrl.WaitingStep);   // no idle time stored: on to the third popup
        // Without this frame the next done would be dropped as a repeat of the first popup's.
        host.Host.Step(1);
        Send(CtrlMsg.CommonInitMsg190015);  // the third popup; the exchange is closed

        Assert.True(Ended);
        Assert.Empty(asked);
        Assert.False(ctrl.IsRunning);
    }

    [Theory]
    [InlineData(200L, false)]
    [InlineData(300L, false)]
    [InlineData(301L, true)]
    [InlineData(null, false)]   // nothing stored
    public void The_idle_popup_is_asked_for_only_more_than_300_ms_past_the_stored_time(long? below, bool shows)
    {
        Switches(false, true, false, false);
        // NowMillis comes from the host's fixed clock, so the gap is exact: 300 ms does not pass,
        // 301 ms does. A stored 0 stands for no time.
        host.Prefs.offline_timestamp = below is long ms ? DateTimeUtil.NowMillis - ms : 0;

        Send(CtrlMsg.CommonInitMsg190020);

        Assert.Equal(shows ? [CtrlMsg.CommonInitMsg195002] : [], asked);
        Assert.Equal(!shows, Ended);
        if (!shows)
            return;
        Send(CtrlMsg.CommonInitMsg190015);
        Assert.True(Ended);
    }

    [Theory]
    [InlineData(-5L)]
    [InlineData(0L)]
    public void A_stored_idle_time_of_zero_or_below_never_passes(long stored) =>
        Assert.False(CommonInitCtrl.IsIdle(DateTimeUtil.NowMillis, stored));

    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, false)]
    public void The_exchange_popup_is_asked_for_only_with_the_exchange_open_and_state_2(bool open, int state, bool shows)
    {
        Switches(false, false, false, true);
        host.LoginInfo(open);
        // Both conditions are needed: state 2 with the exchange closed, or state 1 with it open,
        // ends the flow without a request.
        PrefsUtil.WriteInt(CommonInitCtrl.EXCHANGE_STATE_KEY, state);

        Send(CtrlMsg.CommonInitMsg190020);

        Assert.Equal(shows ? [CtrlMsg.CommonInitMsg195007] : [], asked);
        Assert.Equal(!shows, Ended);
    }

    [Fact]
    public void A_done_without_a_waiting_step_does_nothing_and_a_doubled_done_skips_no_popup()
    {
        Send(CtrlMsg.CommonInitMsg190015);
        Assert.False(ctrl.IsRunning);

        Switches(true, false, true, false);
        Send(CtrlMsg.CommonInitMsg190020);
        host.Host.Step(1);
        Send(CtrlMsg.CommonInitMsg190015);
        Send(CtrlMsg.CommonInitMsg190015);   // the same popup's done again, in the same frame

        // Still waiting at the third popup: the repeat did not count for it.
        Assert.NotNull(ctrl.WaitingStep);
        Assert.False(Ended);
        host.Host.Step(1);
        Send(CtrlMsg.CommonInitMsg190015);
        Assert.True(Ended);
    }

    [Fact]
    public void A_popup_that_never_reports_lets_the_flow_go_on_after_10_seconds_with_a_log_line()
    {
        Switches(true, false, false, false);
        Send(CtrlMsg.CommonInitMsg190020);

        // 9.5 s is just short of the limit, and 10.5 s in total is just past it.
        host.Host.StepFor(9.5f);
        Assert.False(Ended);
        host.Host.StepFor(1f);

        Assert.True(Ended);
        Assert.Contains(host.Log.Warnings, w => w.StartsWith(CommonInitCtrl.TAG + "No 190015", StringComparison.Ordinal));
    }

    [Fact]
    public void An_answer_sent_while_the_popup_is_asked_for_finishes_its_step()
    {
        Switches(false, true, true, false);
        host.Prefs.offline_timestamp = DateTimeUtil.NowMillis - 1000;
        // The answer arrives inside the dispatch of the request, so the step must be ready to take
        // a done before the request goes out.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CommonInitMsg195002, _ => Send(CtrlMsg.CommonInitMsg190015));

        Send(CtrlMsg.CommonInitMsg190020);

        Assert.NotNull(ctrl.WaitingStep);  // now at the third popup
        host.Host.Step(1);
        Send(CtrlMsg.CommonInitMsg190015);
        Assert.True(Ended);
    }
}
