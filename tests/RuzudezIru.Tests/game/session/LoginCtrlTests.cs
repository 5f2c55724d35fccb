/*
 * Tests the login rules by handing replies over directly instead of talking to a server. The
 * simpler tests call InitSDK or LoginModel.Fill on fresh objects and look at the channel calls or
 * the model. The others boot a whole GameHost, step its frames until the login has started, and
 * then either feed in replies through TestLogin or provoke a failure. Listeners for what happens
 * during start-up are added before Boot, as they would miss it otherwise.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The login ctrl's rules that need no server: replies the test hands in, the channel hand-over, the model.</summary>
public sealed class LoginCtrlTests
{
    private static readonly JObject net_opts = new() { ["net_opt_v1"] = new JObject { ["v"] = 1 }, ["net_opt"] = new JObject { ["v"] = 0 } };

    /// <summary>
    /// The last column lists the calls expected after the three that each case makes. Text is
    /// passed as it is, while objects and numbers are written as JSON, so "[1]" stays [1] and 3
    /// becomes 3. The ads, icon and event settings go out even with the exchange closed; the net
    /// options need it open, and net_opt_v1 wins over net_opt.
    /// </summary>
    public static TheoryData<string, JToken?, bool, string[]> Hand_overs => new()
    {
        { "no settings", null, true, [] },
        { "ads, icons and events", new JObject { ["ads_video"] = "[1]", ["ads_icon"] = new JObject(), ["adjust_event"] = 3 }, false,
            ["setAdsNewConfig [1]", "setAdsIconConfig {}", "setTrackEventTokenMap 3"] },
        { "both net opts, exchange open", net_opts, true, ["setNetOptConfig {\"v\":1} 88"] },
        { "net opt only, exchange open", new JObject { ["net_opt"] = new JObject { ["v"] = 0 } }, true, ["setNetOptConfig {\"v\":0} 88"] },
        { "net opts, exchange closed", net_opts, false, [] },
        { "settings as text", new JValue("{\"net_opt\":5}"), true, ["setNetOptConfig 5 88"] },
    };

    [Theory]
    [MemberData(nameof(Hand_overs))]
    public void The_identity_lifetime_value_and_operation_config_reach_the_channel_in_order(string name, JToken? setting, bool exchange, string[] then)
    {
        using var host = new SessionHost();
        var reply = new S2C_reg_login
        {
            data = new S2C_reg_login_data
            {
                uid = 88,
                info = new Info { invite_code = "IC", is_open_exchange = exchange },
                ltv_24h = new JObject { ["d"] = 2 },
                pg_setting = setting,
            },
        };

        new LoginCtrl().InitSDK(reply);

        // SequenceEqual checks the order too: identity first, then the 24-hour value, then the
        // settings.
        Assert.True(new[] { "sendUID 88", "onProfileSignIn IC", "onUpdateLtv24HJson {\"d\":2}" }.Concat(then).SequenceEqual(host.Channel.Calls), name + ": " + string.Join(", ", host.Channel.Calls));
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    public void A_new_user_is_one_whose_online_day_and_count_are_both_one(int day, int count, bool newUser)
    {
        var model = new LoginModel();
        var data = new S2C_reg_login_data { statis = new Statis { online_day = day, online_count = count } };

        // The shift binds tighter than the |, so the time has bit 40 set above the low half
        // 0x80000001. The model keeps just the low 32 bits, which read as a negative int; hence
        // the unchecked cast in the expected value.
        model.Fill(data, 1L << 40 | 0x8000_0001L);

        Assert.Equal((newUser, day, count), (model.isNewUser, model.onlineDay, model.onlineCount));
        Assert.Same(data, model.loginData);
        Assert.Equal(unchecked((int)0x8000_0001), model.loginTimeMs);
    }

    [Fact]
    public void A_reply_without_statistics_is_held_but_keeps_the_earlier_statistics()
    {
        var model = new LoginModel();
        model.Fill(new S2C_reg_login_data { statis = new Statis { online_day = 1, online_count = 1 } }, 5);
        var later = new S2C_reg_login_data();

        // Fill stores the data and the time before it reaches the missing statistics and throws.
        // That is why the time is already 9 while day, count and the new-user flag still come from
        // the first reply.
        Assert.Throws<InvalidOperationException>(() => model.Fill(later, 9));

        Assert.Same(later, model.loginData);
        Assert.Equal((9, 1, 1, true), (model.loginTimeMs, model.onlineDay, model.onlineCount, model.isNewUser));
    }

    [Fact]
    public void A_relogin_reply_before_the_first_login_finished_is_counted_but_dropped()
    {
        using var game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        var notices = new List<UpdateNoticeArgs>();
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.ShowUpdateNotice, a => notices.Add((UpdateNoticeArgs)a!));
        int handled = 0;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.LoginReplyHandled, _ => handled++);
        game.Boot();
        Assert.True(game.Test.StepUntil(() => TestLogin.Started(game), maxFrames: 60));
        S2C_reg_login first = TestLogin.Reply();
        // An update with mode 2 holds the first login open until its notice is closed, which gives
        // the second reply time to arrive in between.
        first.data!.upgrade = new Update { mode = 2 };

        TestLogin.Succeed(first);
        game.Test.Step(2);
        TestLogin.Succeed();
        game.Test.Step(2);

        LoginCtrl login = LoginCtrl.Instance!;
        // Both replies were counted, but no handling has finished: the first waits for the notice
        // and the second was dropped.
        Assert.Equal((2, 0, NetState.LoginSuccess), (login.loginCount, handled, WSNetMgr.Instance.State));
        Assert.Contains("[LoginCtrl]Login Reply 2 Dropped: The First Login Is Still Running", game.Log.Warnings);
        Assert.False(login.firstLoginDone);

        Assert.Single(notices).onClose();
        game.Test.StepFor(1f);

        // Closing the notice resumes the first login. The count ends at one and the sequence
        // number is 1, so the dropped reply was not taken up later.
        Assert.Equal(1, handled);
        Assert.True(login.firstLoginDone);
        Assert.True(game.Log.Contains("[LoginCtrl]LoginProcess SequenceNumber: 1"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Without_network_nothing_starts_and_with_weak_network_logins_off_the_login_failure_is_raised(bool weakNetwork, int failures)
    {
        using var game = new GameHost(settings: TestLogin.ServerSettings());
        TestLogin.NoNetwork();
        game.Boot();
        Assert.True(game.Test.StepUntil(() => TestLogin.Started(game), maxFrames: 60));
        AppEnv.WeakNetworkEnabled = weakNetwork;
        int raised = 0;
        // Added after the boot, so failures raised while starting up are not counted, only those
        // from the call below.
        AppDispatcher.Instance.AddListener(AppMsg.ConnectLoginFailed, _ => raised++);

        Assert.False(LoginCtrl.Instance!.ConnectLogin());

        Assert.Equal(failures, raised);
        Assert.Equal(NetState.NoNetwork, WSNetMgr.Instance.State);
    }

    [Fact]
    public void A_version_check_that_cannot_make_the_folders_is_logged_and_the_start_up_goes_on()
    {
        // The trailing slash is trimmed so that the file takes the folder's own name, and creating
        // a directory where a file of that name exists fails. It has to be in place before Boot,
        // which runs the version check.
        using var game = new GameHost();
        // a file where the data folder should be
        File.WriteAllText(PathConst.DataDir.TrimEnd('/'), "in the way");
        int weakLogins = 0;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.WeakNetworkLoginSucceed, _ => weakLogins++);
        game.Boot();
        game.Test.StepFor(2f);

        Assert.Contains(game.Log.Errors, e => e.StartsWith("[LoginLocalCache] CheckAppDir is error.", StringComparison.Ordinal));
        Assert.Contains(game.Log.Errors, e => e.StartsWith("[LoginCtrl]CheckVersion Fail: ", StringComparison.Ordinal));
        // Despite both errors the start-up still ends in a weak-network login, exactly once.
        Assert.Equal(1, weakLogins);
    }
}
