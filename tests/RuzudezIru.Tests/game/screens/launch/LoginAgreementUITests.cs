/*
 * Tests the agreement window and the login window, each driven through its own ctrl in a fresh
 * ScreenFixture. Agreement tests look at the order of closing and messaging and at whether the
 * game quits. Login tests put a channel behind the window, either a recorder or the plain
 * BaseChannel, and check that a button only asks for a login while the AccountBound message is
 * what closes the window.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class LoginAgreementUITests
{
    [Fact]
    public void Quitting_from_the_agreement_ends_the_game_and_sends_no_agreement()
    {
        using var f = new ScreenFixture();
        f.Start(new AgreementUICtrl());
        f.WatchUi(UICtrlMsg.AgreementAccepted);
        f.Send(UICtrlMsg.OpenAgreementUI);
        AgreementUI view = Assert.Single(f.Open<AgreementUI>());
        Assert.Equal((UILayer.Loading, true, true, true, true),
            (view.config.layer, view.config.hasMask, view.config.blockWorldTouch, view.config.openAnim, view.config.closeAnim));

        view.com!.btn_confirm2!.OnClick.Call();
        // The quit is checked after one stepped frame, and the empty Heard list shows that
        // quitting never counts as accepting.
        f.Host.Step();

        Assert.True(f.Host.Host.HasQuit);
        Assert.Empty(f.Heard);
    }

    [Fact]
    public void Accepting_closes_the_agreement_before_the_accepted_message_goes_out()
    {
        using var f = new ScreenFixture();
        f.Start(new AgreementUICtrl());
        f.Send(UICtrlMsg.OpenAgreementUI);
        AgreementUI view = f.Open<AgreementUI>()[0];
        bool closedFirst = false;
        // The listener samples the view at the moment the message arrives. Checking after the
        // click could not tell which came first, since both are done by then.
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.AgreementAccepted, _ => closedFirst = view.isClosed);

        view.com!.btn_confirm1!.OnClick.Call();

        Assert.True(closedFirst);
        Assert.False(f.Host.Host.HasQuit);
    }

    [Theory]
    [InlineData(false, "facebook")]
    [InlineData(true, "google")]
    public void The_login_buttons_ask_the_channel_for_their_login_and_a_bound_account_closes_the_window(bool google, string type)
    {
        using var f = new ScreenFixture();
        var channel = new LoginRecorder();
        Channel.Init(channel);
        f.Start(new LoginUICtrl());
        // Sent before a window exists, to show that an account bound without an open login window
        // does no harm and does not keep it from opening later.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.AccountBound, null);

        f.Send(UICtrlMsg.OpenLoginUI);
        LoginUI view = Assert.Single(f.Open<LoginUI>());
        Assert.IsType<LoginUIBinding>(view);
        Assert.Equal((UILayer.Top, true), (view.config.layer, view.config.hasMask));
        (google ? view.button6 : view.button5)!.OnClick.Call();
        Assert.Equal([type], channel.Logins);

        // Pressing the button did not close the window; this message does. It is then reopened to
        // test the close button separately.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.AccountBound, null);
        Assert.Empty(f.Open<LoginUI>());
        f.Send(UICtrlMsg.OpenLoginUI);
        f.Open<LoginUI>()[0].contentView!.btnClose!.OnClick.Call();
        Assert.Empty(f.Open<LoginUI>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_simulated_social_login_binds_only_with_the_developer_setting(bool developer)
    {
        using var f = new ScreenFixture();
        AppSettings.Current.DeveloperMode = developer;
        var payloads = new List<object?>();
        Channel.Init(new BaseChannel());
        ChannelDispatcher.Instance!.AddListener(ChannelRawMsg.LoginBindToken, payloads.Add);
        f.Start(new LoginUICtrl());
        f.Send(UICtrlMsg.OpenLoginUI);

        f.Open<LoginUI>()[0].button5!.OnClick.Call();
        f.Host.Step();

        var record = Newtonsoft.Json.Linq.JObject.Parse((string)Assert.Single(payloads)!);
        // The payload is sent in both cases and names facebook; the developer setting decides its
        // isSuccess value.
        Assert.Equal((developer, "facebook"), ((bool)record["isSuccess"]!, (string?)record["type"]));
        // Even a successful token leaves the window open, because no AccountBound message has been
        // sent here.
        Assert.Single(f.Open<LoginUI>());
    }

    /// <summary>
    /// Overrides both logins without calling the base, so a click is recorded and no simulated
    /// login starts.
    /// </summary>
    private sealed class LoginRecorder : BaseChannel
    {
        public List<string> Logins { get; } = [];

        public override void facebookLogin() => Logins.Add("facebook");

        public override void googleLogin() => Logins.Add("google");
    }
}
