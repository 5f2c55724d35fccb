/*
 * Covers the ctrl that decides when the reconnect screen may appear, using named openers sent over
 * four dispatchers by Send. Fixture starts a LoginCtrl next to the ReconnectUICtrl, so a retry can
 * be seen in the log, and records the messages that open and close the wait window. Network state,
 * reachability and the switches are static and must be set before the message under test. The last
 * test leaves the Fixture out and runs on a host where the screen cannot open.
 */
using Engine.Platform;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>When the reconnect screen opens and closes, and what its buttons do, over every UI package.</summary>
public sealed class ReconnectUICtrlTests
{
    /// <summary>
    /// These match the text WatchUi records: "ui " followed by the message number, here for opening
    /// and closing the game loading overlay.
    /// </summary>
    private const string ui_wait_open = "ui 10037";
    private const string ui_wait_close = "ui 10038";

    private sealed class FeedbackChannel : BaseChannel
    {
        public List<string> Sent { get; } = [];

        public override void feedback(string mailBox) => Sent.Add(mailBox);
    }

    private sealed class Fixture : IDisposable
    {
        /// <summary>
        /// Property initializers run before this body, so Screens and Channel already exist. The
        /// switch has to be set before the ctrls start, because with it off the reconnect ctrl must
        /// not listen at all.
        /// </summary>
        public Fixture(bool switchOn = true)
        {
            // The namespace is written out because the property named Channel hides the class of
            // that name here.
            OrvexCore.Channel.Init(Channel);
            // Starts online, so a test that needs an offline device has to say so.
            DeviceInfo.SetInternetReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
            TimerMgr.Instance!.Init();
            UICtrlSwitches.Set(UICtrlSwitches.RECONNECT_UI, switchOn);
            Login = Screens.Start(new LoginCtrl());
            Ctrl = Screens.Start(new ReconnectUICtrl());
            Screens.WatchUi(UICtrlMsg.OpenGameLoadingUI, UICtrlMsg.CloseGameLoadingUI);
        }

        public ScreenFixture Screens { get; } = new();

        public FeedbackChannel Channel { get; } = new();

        public LoginCtrl Login { get; }

        public ReconnectUICtrl Ctrl { get; }

        public TestHost Host => Screens.Host;

        public int OpenViews => Screens.Open<ReconnectUI>().Count;

        public void Dispose()
        {
            Screens.Dispose();
            // The switches are static, so one turned off here would otherwise leak into later
            // tests.
            UICtrlSwitches.Reset();
        }
    }

    /// <summary>
    /// An unknown name throws, so a misspelt case fails instead of passing because nothing was
    /// sent.
    /// </summary>
    private static void Send(string opener)
    {
        switch (opener)
        {
            case "lost": UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUIOnLost, null); break;
            case "10005": UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUI, null); break;
            case "11001": UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.ReconnectUIMsg11001, null); break;
            case "update closed": CtrlDispatcher.Instance.Dispatch(CtrlMsg.UpdateUIClosed, null); break;
            case "phone offline": ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.NetDisconnected, false); break;
            case "connect-login failed": AppDispatcher.Instance.Dispatch(AppMsg.ConnectLoginFailed, null); break;
            case "closed": AppDispatcher.Instance.Dispatch(AppMsg.NetClosed, null); break;
            case "error": AppDispatcher.Instance.Dispatch(AppMsg.NetError, null); break;
            default: throw new ArgumentException(opener);
        }
    }

    [Theory]
    [InlineData("lost", false, false)]
    [InlineData("10005", false, false)]
    [InlineData("11001", false, false)]
    [InlineData("update closed", true, false)]
    [InlineData("phone offline", false, false)]
    [InlineData("connect-login failed", false, true)]
    [InlineData("closed", false, true)]
    [InlineData("error", false, true)]
    public void Each_opener_opens_one_screen_and_a_lost_connection_first_closes_the_wait_window(string opener, bool offline, bool closesWait)
    {
        // Only the "update closed" row is offline: that opener checks reachability, and the
        // "online" case of the next theory shows it opening nothing.
        using var f = new Fixture();
        if (offline)
            DeviceInfo.SetInternetReachability(NetworkReachability.NotReachable);

        Send(opener);
        f.Host.Step();
        Send(opener);
        f.Host.Step();

        Assert.Equal(1, f.OpenViews);
        // The opener is sent twice, so a lost connection closes the wait window twice, even though
        // the second one finds the screen already open.
        Assert.Equal(closesWait ? [ui_wait_close, ui_wait_close] : [], f.Screens.Heard);
    }

    [Theory]
    [InlineData("logged in")]
    [InlineData("online")]
    [InlineData("hidden by 11002")]
    [InlineData("update window")]
    [InlineData("offline play possible")]
    public void The_screen_stays_closed(string why)
    {
        using var f = new Fixture();
        string opener = "10005";
        switch (why)
        {
            case "logged in":
                WSNetMgr.Instance.SetState(NetState.LoginSuccess);
                // Uses 11001 because that message can bring back a hidden screen; being logged in
                // must stop even that one.
                opener = "11001";
                break;
            case "online":
                opener = "update closed";
                break;
            case "hidden by 11002":
                f.Screens.Send(UICtrlMsg.ReconnectUIMsg11002);
                break;
            case "update window":
                UIHelperConsts.SetUpdateWindowShown(true);
                break;
            default:
                var weak = f.Screens.Start(new WeakNetworkCtrl());
                AppEnv.WeakNetworkEnabled = true;
                weak.SetWeakNetworkMode(true);
                // Confirms that offline play is really available before the opener is sent;
                // otherwise the case would not test this gate.
                Assert.True(weak.CheckOfflineModeAvailable());
                break;
        }

        Send(opener);
        // the gates hold for every opener, a lost connection too
        if (opener == "10005")
            Send("closed");
        f.Host.Step();

        Assert.Equal(0, f.OpenViews);
    }

    [Fact]
    public void A_hidden_screen_comes_back_with_11001_while_not_logged_in()
    {
        using var f = new Fixture();
        f.Screens.Send(UICtrlMsg.ReconnectUIMsg11002);
        Send("10005");
        Assert.Equal(0, f.OpenViews);

        // Being hidden is remembered, so 10005 alone is ignored; 11001 lifts it and opens the
        // screen in one step.
        Send("11001");
        Assert.Equal(1, f.OpenViews);
    }

    public static TheoryData<string, uint, bool> Closers => new()
    {
        { "login", CtrlMsg.LoginSucceed, true },
        { "re-login", CtrlMsg.ReloginSucceed, true },
        { "offline login", CtrlMsg.WeakNetworkLoginSucceed, true },
        { "10006", UICtrlMsg.CloseReconnectUI, false },
    };

    [Theory]
    [MemberData(nameof(Closers))]
    public void A_finished_login_or_10006_closes_the_screen_and_then_the_wait_window_only_when_one_was_open(string name, uint id, bool ctrlMsg)
    {
        using var f = new Fixture();
        void Close()
        {
            if (ctrlMsg)
                CtrlDispatcher.Instance.Dispatch(id, null);
            else
                f.Screens.Send(id);
        }
        // The first close finds no screen, so it must not close a wait window that something else
        // may have opened.
        Close();
        Assert.Empty(f.Screens.Heard);

        Send("10005");
        Close();

        Assert.Equal(0, f.OpenViews);
        // Exactly one close message, from the second call. SequenceEqual is used because
        // Assert.True takes the case name as its failure text.
        Assert.True(f.Screens.Heard.SequenceEqual([ui_wait_close]), name);
    }

    [Theory]
    [InlineData(false, NetState.Connecting, 10.1f, true)]
    [InlineData(false, NetState.Connecting, 9.9f, false)]
    [InlineData(true, NetState.Connecting, 12f, false)]
    [InlineData(false, NetState.LoginSuccess, 12f, false)]
    public void A_connection_still_running_after_ten_seconds_opens_the_screen(bool connects, NetState state, float seconds, bool opens)
    {
        using var f = new Fixture();
        AppDispatcher.Instance.Dispatch(AppMsg.NetConnectStart, null);
        f.Host.StepFor(5f);
        // a second start keeps the first start's timer
        AppDispatcher.Instance.Dispatch(AppMsg.NetConnectStart, null);
        if (connects)
            AppDispatcher.Instance.Dispatch(AppMsg.NetConnected, null);
        WSNetMgr.Instance.SetState(state);

        // Five seconds have already passed, so the 10.1 row steps 5.1 more. Had the second start
        // restarted the timer, only 5.1 seconds would have counted and the screen would stay
        // closed.
        f.Host.StepFor(seconds - 5f);

        Assert.Equal(opens ? 1 : 0, f.OpenViews);
        // True just for the 9.9 row, where the timer still runs. In the 12 second rows it has
        // either been stopped by the connection or run out while logged in.
        Assert.Equal(!opens && !connects && seconds < 10f, f.Ctrl.IsTimingConnect);
    }

    [Theory]
    [InlineData(NetState.LoginFailed_MustDelay, false)]
    [InlineData(NetState.PreferencesParseError, false)]
    [InlineData(NetState.ConfigParseError, false)]
    [InlineData(NetState.ConfigSerializeError, false)]
    [InlineData(NetState.Closed, true)]
    [InlineData(NetState.Exception, true)]
    [InlineData(NetState.LoginSuccess, true)]
    public void Retry_connects_and_shows_the_wait_window_except_where_a_login_must_not_be_retried(NetState state, bool retries)
    {
        using var f = new Fixture();
        WSNetMgr.Instance.SetState(state);

        f.Ctrl.Retry();

        // The log line of LoginCtrl is the proof that a connect was asked for; the wait window
        // must open in exactly the same states.
        Assert.Equal(retries, f.Host.Log.Contains("[LoginCtrl]ConnectLogin"));
        Assert.Equal(retries ? [ui_wait_open] : [], f.Screens.Heard);
    }

    [Fact]
    public void The_report_button_hands_the_screen_text_to_the_channel_only_while_the_screen_is_open()
    {
        using var f = new Fixture();
        // With no screen open there is no text to report, so this call must not reach the channel;
        // the single entry checked below comes from the button.
        f.Ctrl.Feedback("before");
        Send("10005");
        ReconnectUI view = f.Ctrl.OpenView!;

        view.com!.com_btnStatus3!.button1!.OnClick.Call();

        Assert.Equal([view.ErrorText()], f.Channel.Sent);
    }

    [Fact]
    public void With_its_switch_off_the_ctrl_listens_to_nothing()
    {
        using var f = new Fixture(switchOn: false);

        foreach (string opener in new[] { "lost", "10005", "11001", "phone offline", "closed" })
            Send(opener);
        AppDispatcher.Instance.Dispatch(AppMsg.NetConnectStart, null);
        // Eleven seconds go past the ten second connect limit, so a timer started in spite of the
        // switch would show up as an open screen.
        f.Host.StepFor(11f);

        Assert.Equal(0, f.OpenViews);
        Assert.Empty(f.Screens.Heard);
    }

    [Fact]
    public void A_screen_that_cannot_open_is_logged_and_the_next_loss_tries_again()
    {
        // On this host the view fails to open, unlike with ScreenFixture, which makes the failure
        // path reachable.
        using var host = new RuzudezIru.Tests.Game.Session.SessionHost();
        var ctrl = new ReconnectUICtrl();
        ctrl.Init();

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.OpenReconnectUI, null);
        // Sent after the first failure: if the ctrl kept the failed view as its open one, this
        // loss would be ignored and each message below would be logged once instead of twice.
        AppDispatcher.Instance.Dispatch(AppMsg.NetClosed, null);
        ctrl.Dispose();

        Assert.Null(ctrl.OpenView);
        Assert.Equal(2, host.Log.Errors.Count(e => e == "[ReconnectUICtrl]ReconnectUI did not open"));
        Assert.Equal(2, host.Log.Count("[ReconnectUICtrl]The reconnect screen did not open; the automatic reconnect goes on"));
    }
}
