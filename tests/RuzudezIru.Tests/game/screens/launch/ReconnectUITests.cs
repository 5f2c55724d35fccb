/*
 * Drives the reconnect screen against the network state held by the WSNetMgr singleton and checks
 * its status line, buttons, countdown and event report. Each test builds a Fixture, which installs
 * a recording channel and gives the view a recording ctrl, so retries, feedback and sent events
 * end up in plain lists. Tests that expect a certain state set it before opening the view, then
 * advance time with Step or StepFor, because the view reacts to time passing rather than at the
 * moment the state is set.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class ReconnectUITests
{
    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Property initialisers run before this body, so Events and Ctrl already exist here. View
        /// is made in the body because an initialiser cannot read another instance property.
        /// </summary>
        public Fixture()
        {
            Channel.Init(Events);
            View = new ReconnectUI(Ctrl);
        }

        public ScreenFixture Screens { get; } = new();

        public RecordingCtrl Ctrl { get; } = new();

        public EventRecorder Events { get; } = new();

        public ReconnectUI View { get; }

        /// <summary>
        /// Read from the view on each access. One test still uses it after View.Close(), so closing
        /// has to leave com in place.
        /// </summary>
        public CS603_gameWindows.com_retry Com => View.com!;

        public ReconnectUI Open()
        {
            View.Open();
            return View;
        }

        public void Dispose() => Screens.Dispose();
    }

    [Fact]
    public void Each_state_change_rewrites_the_status_and_a_state_stable_for_five_seconds_shows_the_buttons_and_reports_it()
    {
        using var f = new Fixture();
        WSNetMgr.Instance.SetState(NetState.Connecting);
        f.Open();
        Assert.Equal((UILayer.System, true, true), (f.View.config.layer, f.View.config.needUpdate, f.View.config.hasMask));
        f.Screens.Host.Step();
        Assert.Equal("Status: Connecting", f.Com.text5!.Text);

        // The rounds set Exception, Connecting, Exception, three seconds apart. Nine seconds pass
        // in all, yet no state lasts five, so the buttons stay on page 0 and nothing is reported.
        for (int i = 0; i < 3; i++)
        {
            f.Screens.StepFor(3f);
            WSNetMgr.Instance.SetState(i % 2 == 0 ? NetState.Exception : NetState.Connecting);
        }
        f.Screens.Host.Step();
        Assert.Equal("Status: Exception", f.Com.text5!.Text);
        Assert.Equal(0, f.Com.com_btnStatus3!.ctrl0!.SelectedIndex);
        Assert.Empty(f.Events.Sent);

        f.Screens.StepFor(5.1f);
        Assert.Equal(1, f.Com.com_btnStatus3.ctrl0.SelectedIndex);
        // The second value is True because no loading screen was opened in this test.
        Assert.Equal(["network_error=Exception,True"], f.Events.Sent);
    }

    [Fact]
    public void The_report_names_whether_the_game_is_shown_by_whether_the_loading_screen_is_still_there()
    {
        using var f = new Fixture();
        f.Screens.Start(new LoadingUICtrl());
        AppFacade.ShowLoadingUI();
        WSNetMgr.Instance.SetState(NetState.Closed);
        f.Open();
        f.Screens.StepFor(5.1f);

        Assert.Equal(["network_error=Closed,False"], f.Events.Sent);
        Assert.Equal("Error: Network error: Status: Closed, GameSence Shown: False", f.View.ErrorText());
        // ErrorText is worked out at the call: closing the loading screen alone turns the last
        // word from False to True while the state stays Closed.
        f.Screens.Send(UICtrlMsg.CloseLoadingUI);
        Assert.Equal("Error: Network error: Status: Closed, GameSence Shown: True", f.View.ErrorText());
    }

    [Fact]
    public void A_countdown_from_three_shows_three_two_one_then_zero_and_stays_at_zero()
    {
        using var f = new Fixture();
        f.Open();
        Assert.Equal(0f, f.Com.text6!.Alpha);
        f.View.ShowCountdown(3);
        Assert.Equal(1f, f.Com.text6.Alpha);

        var shown = new List<string>();
        // Runs on past the end of the countdown. Only changes of text are collected, so a drop
        // below zero would show up as a fifth entry.
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            f.Screens.Host.Step();
            if (shown.Count == 0 || shown[^1] != f.Com.text6.Text)
                shown.Add(f.Com.text6.Text);
        }

        Assert.Equal(["Please wait 3s...", "Please wait 2s...", "Please wait 1s...", "Please wait 0s..."], shown);
        // The counter itself may go below zero; only the shown text stops at 0.
        Assert.True(f.View.countdown <= 0f);
        f.View.HideCountdown();
        Assert.Equal(0f, f.Com.text6.Alpha);
    }

    [Fact]
    public void The_buttons_call_the_ctrls_retry_and_report_with_the_error_text_until_the_screen_closes()
    {
        using var f = new Fixture();
        WSNetMgr.Instance.SetState(NetState.Exception);
        f.Open();
        f.Screens.Host.Step();

        f.Com.com_btnStatus3!.button0!.OnClick.Call();
        f.Com.com_btnStatus3.button1!.OnClick.Call();
        Assert.Equal(["retry", "feedback:Error: Network error: Status: Exception, GameSence Shown: True"], f.Ctrl.Calls);

        f.View.Close();
        // A click after closing must not reach the ctrl, so the count stays at the two calls made
        // before.
        f.Com.com_btnStatus3.button0.OnClick.Call();
        Assert.Equal(2, f.Ctrl.Calls.Count);
        Assert.Equal(NetState.None, f.View.lastState);
        // Six seconds exceeds the five-second wait, which shows that a closed view no longer
        // reports a stable state.
        f.Screens.StepFor(6f);
        Assert.Empty(f.Events.Sent);
    }

    [Fact]
    public void A_screen_opened_while_the_state_is_none_still_shows_it_and_reaches_its_buttons()
    {
        using var f = new Fixture();
        // None is also what lastState holds after a close, so comparing the two would see no
        // change. The first state must still be written and timed.
        WSNetMgr.Instance.SetState(NetState.None);
        f.Open();
        f.Screens.StepFor(5.1f);

        Assert.Equal("Status: None", f.Com.text5!.Text);
        Assert.Equal(1, f.Com.com_btnStatus3!.ctrl0!.SelectedIndex);
    }

    internal sealed class RecordingCtrl : ReconnectUICtrl
    {
        public List<string> Calls { get; } = [];

        public override void Retry() => Calls.Add("retry");

        public override void Feedback(string text) => Calls.Add("feedback:" + text);
    }

    internal sealed class EventRecorder : BaseChannel
    {
        public List<string> Sent { get; } = [];

        public override void onEventParam(string key, string value) => Sent.Add(key + "=" + value);
    }
}
