/*
 * Plays complete logins between a booted client and a game server that the whole class shares. A
 * test may first script the server's reply, then calls Start, pumps frames until a certain entry
 * appears in the game's timeline, and checks the entries, the server's received requests, the
 * stored login values and the channel calls. The timeline mixes state changes, ctrl messages, tips
 * and log lines in one list, so the order between different kinds of event can be compared by
 * index. Relogin adds a second connection on top of a finished or offline start.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>The login of the booted game against the pinus game server: first login, errors, updates, re-logins, offline starts.</summary>
public sealed class LoginFlowTests : IClassFixture<PinusFixture>, IDisposable
{
    /// <summary>
    /// Sent by the server as the version of pg_settingex in the re-login test, which expects it
    /// back in the client's second request.
    /// </summary>
    private const string hash = "00112233445566778899aabbccddeeff";

    private readonly PinusFixture server;
    /// <summary>
    /// Stays null until Start, because a test needs to script the server before the game boots.
    /// </summary>
    private LoginGame? game;

    /// <summary>
    /// The fixture outlives the single test, so it is reset before each one; otherwise scripted
    /// replies and recorded requests would carry over.
    /// </summary>
    public LoginFlowTests(PinusFixture server)
    {
        this.server = server;
        server.ResetAsync().GetAwaiter().GetResult();
    }

    private LoginGame Game => game!;

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// The beforeBoot step runs once the game object exists but before it boots, so listeners,
    /// switches and cache files are in place when the login begins. The field is set first, so
    /// Dispose still cleans up if that step throws.
    /// </summary>
    private LoginGame Start(Action<AppSettings>? settings = null, Action? beforeBoot = null)
    {
        game = new LoginGame(server.BaseUrl, settings);
        beforeBoot?.Invoke();
        return game.Boot();
    }

    /// <summary>
    /// Code 0 marks success; the error test sends another code and no data.
    /// </summary>
    private static object Reply(object data) => new { code = 0, message = "SUCCESS", data };

    /// <summary>
    /// The token is built from the uid, so a test can tell whose token was stored or sent. The
    /// exchange is closed and the settings have no net option, so the channel should get no
    /// setNetOptConfig call from this reply.
    /// </summary>
    private static object Data(object? upgrade = null, object? pg_settingex = null, long uid = 5005) => new
    {
        uid,
        token = "peer-token-" + uid,
        info = new { channel = "peer", invite_code = "INV", login_time = 1_700_000_000_000, is_open_exchange = false },
        statis = new { online_day = 3, online_count = 7 },
        pg_setting = new { version = "v2", ads_video = new { a = 1 } },
        pg_settingex,
        upgrade,
    };

    // a second connect and login, as the reconnect does
    private static void Relogin()
    {
        // The old connection has to go first. The assertion makes sure the new attempt really
        // started, so a later wait does not time out for an unclear reason.
        WSNetMgr.Instance.Close();
        Assert.True(LoginGame.Login.ConnectLogin());
    }

    [Fact]
    public void The_first_login_goes_logining_then_login_success_then_its_two_messages_and_hands_the_identity_on()
    {
        Start();
        Game.PumpUntil("ctrl LoginSucceed");
        // One more second of frames lets late or repeated messages show up before they are
        // counted.
        Game.Game.Test.StepFor(1f);

        List<string> t = Game.Timeline;
        int logining = t.IndexOf("state 6");
        int request = t.FindIndex(e => e.StartsWith("log [WSNetMgr]ImmediateSend: C2S_reg_login", StringComparison.Ordinal));
        int succeed = t.IndexOf("log [LoginCtrl]Login Succeed");
        int success = t.IndexOf("state 7");
        int handled = t.IndexOf("ctrl LoginReplyHandled");
        int done = t.IndexOf("ctrl LoginSucceed");
        // IndexOf gives -1 for a missing entry, so the chain starts with a check for zero or more;
        // each later entry must then be present too, as its index has to be larger. The whole
        // timeline is the failure message.
        Assert.True(logining >= 0 && logining < request && request < succeed && succeed < success && success < handled && handled < done, string.Join("\n", t));
        Assert.Equal(1, Game.Count("ctrl LoginSucceed"));
        JObject body = LoginGame.Requests(server.Peer).Single();
        // With no earlier login stored, the client sends uid -1, no token and is_reconnect 0.
        Assert.Equal((0, -1L), ((int)body["is_reconnect"]!, (long)body["uid"]!));
        Assert.Null(body["token"]);

        // No reply was scripted, so the uid is read from the model and the other places are
        // compared with it.
        long uid = LoginGame.Model.loginData!.uid;
        Assert.True(LoginGame.Model.isNewUser);
        Assert.Equal(uid.ToString(System.Globalization.CultureInfo.InvariantCulture), AppFacade.currentUser?.userId);
        Assert.Equal((uid, "peer-token-" + uid), (LoginLocalCache.GetLocalUid(), LoginLocalCache.GetToken()));
        Assert.Equal("0", LoginLocalCache.GetOperationConfigLocalVersion());
        // The calls are filtered to these three kinds but stay in the order they were made. The
        // reply's invite code is empty, hence the trailing space after onProfileSignIn.
        Assert.Equal(["onLoginSuccess " + uid + " " + server.Peer.Url, "sendUID " + uid, "onProfileSignIn "],
            Game.Channel.Calls.Where(c => c.StartsWith("onLoginSuccess", StringComparison.Ordinal) || c.StartsWith("sendUID", StringComparison.Ordinal) || c.StartsWith("onProfileSignIn", StringComparison.Ordinal)));
        Assert.True(File.Exists(PathConst.CacheLoginMsgFile));
        Assert.True(NetSessionFlags.IsOnline());
        // The token must not appear in any log entry; the next check shows that the response is
        // still logged, with the token masked as three asterisks.
        Assert.DoesNotContain(Game.Game.Log.Entries, e => e.Message.Contains("peer-token-", StringComparison.Ordinal));
        Assert.Contains(Game.Game.Log.Infos, l => l.StartsWith("[WSNetDispatcher]Response: S2C_reg_login", StringComparison.Ordinal) && l.Contains("\"token\":\"***\"", StringComparison.Ordinal));
        Assert.Equal(1, Game.Channel.Count("login_succeed"));
    }

    [Fact]
    public void A_reply_with_an_error_shows_the_login_error_tip_and_the_state_stays_logining()
    {
        LoginGame.Script(server.Peer, new { code = 500, message = "server busy" });
        Start();
        Game.PumpUntil("tip Login server error!");
        Game.Game.Test.StepFor(1f);

        Assert.Contains("[LoginCtrl]Login Resp Error: server busy", Game.Game.Log.Errors);
        // The last state entry is still the logining one, so the failed reply led to no further
        // state. It is not counted as a login either.
        Assert.Equal("state 6", Game.Timeline.Last(e => e.StartsWith("state ", StringComparison.Ordinal)));
        Assert.Equal(-1, Game.IndexOf("ctrl LoginReplyHandled"));
        Assert.Equal(0, LoginGame.Login.loginCount);
        Assert.False(NetSessionFlags.IsLoggedIn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_forced_update_holds_the_login_for_the_run(bool screen)
    {
        var shown = new List<object?>();
        Update? update = null;
        LoginGame.Script(server.Peer, Reply(Data(upgrade: new { mode = 3, url = "https://store.example/app", scope = 1 })));
        Start(beforeBoot: () =>
        {
            // With a listener the forced update is handed to the screen. With the switch off there
            // is no screen, and the client calls updateApp on the channel instead, once.
            if (screen)
                UICtrlDispatcher.Instance.AddListener(UICtrlMsg.ShowForceUpdate, shown.Add);
            else
                UICtrlSwitches.Set(UICtrlSwitches.UPDATA_UI, false);
        });
        Game.PumpUntil("log [LoginCtrl]Must Need Update Apk");
        // Seven more seconds pass with nobody answering, so the missing messages below also rule
        // out a login that finishes late, online or as a weak-network one.
        Game.Game.Test.StepFor(7f);

        if (screen)
            update = Assert.IsType<Update>(Assert.Single(shown));
        // Without a screen no update object was received, so the expected mode falls back to 0.
        Assert.Equal(screen ? 3 : 0, update?.mode ?? 0);
        Assert.Equal(screen ? 0 : 1, Game.Channel.Calls.Count(c => c == "updateApp"));
        Assert.True(LoginGame.Login.isUpdatingApk);
        Assert.Equal(-1, Game.IndexOf("ctrl LoginReplyHandled"));
        Assert.Equal(-1, Game.IndexOf("ctrl LoginSucceed"));
        Assert.Equal(-1, Game.IndexOf("ctrl WeakNetworkLoginSucceed"));
    }

    [Fact]
    public void An_optional_update_opens_the_update_prompt_whose_close_button_goes_on_with_the_login()
    {
        LoginGame.Script(server.Peer, Reply(Data(upgrade: new { mode = 2, url = "https://store.example/app" })));
        Start();
        Game.PumpUntil("log [LoginCtrl]Need Update Apk");
        Game.Game.Test.StepFor(1f);

        // No listener replaces the screen here, so the game's own prompt opens, and exactly one of
        // it.
        UpdataUI prompt = Assert.Single(UIMgr.Instance!.OpenUIs.OfType<UpdataUI>());
        Assert.Equal(UpdataUI.OFFERED_PAGE, prompt.com!.com_buttomStatus4!.ctrl0!.SelectedIndex);
        Assert.Equal(-1, Game.IndexOf("ctrl LoginSucceed"));
        // Clicking the close button is what releases the login, which had not succeeded one second
        // after the prompt was asked for.
        prompt.com.com_buttomStatus4.image0!.OnClick.Call();
        Game.PumpUntil("ctrl LoginSucceed");

        Assert.False(LoginGame.Login.isUpdatingApk);
        Assert.True(prompt.isClosed);
        Assert.False(UIHelperConsts.updateWindowShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_optional_update_on_the_first_reply_shows_its_notice_and_closing_it_goes_on_with_the_login(bool screen)
    {
        var notices = new List<UpdateNoticeArgs>();
        LoginGame.Script(server.Peer, Reply(Data(upgrade: new { mode = 2, url = "https://store.example/app" })));
        Start(beforeBoot: () =>
        {
            // The listener stands in for the screen and collects the notice with its close
            // callback. The other case switches the screen off, so nothing can show the notice.
            if (screen)
                UICtrlDispatcher.Instance.AddListener(UICtrlMsg.ShowUpdateNotice, a => notices.Add((UpdateNoticeArgs)a!));
            else
                UICtrlSwitches.Set(UICtrlSwitches.UPDATA_UI, false);
        });
        Game.PumpUntil("log [LoginCtrl]Need Update Apk");
        Game.Game.Test.StepFor(1f);

        if (screen)
        {
            UpdateNoticeArgs notice = Assert.Single(notices);
            Assert.Equal(2, notice.update.mode);
            Assert.True(LoginGame.Login.isUpdatingApk);
            Assert.Equal(-1, Game.IndexOf("ctrl LoginSucceed"));
            // The login waits for this callback. Without a screen the client logs an error and
            // closes the notice itself, so the login is not left hanging.
            notice.onClose();
        }
        else
        {
            Assert.Contains("[ProtocolUpdateEvents]No Update Notice Screen: Closing It At Once", Game.Game.Log.Errors);
        }
        Game.PumpUntil("ctrl LoginSucceed");

        Assert.False(LoginGame.Login.isUpdatingApk);
        // The update is dealt with before the login's own processing starts, so the prompt's log
        // line comes first.
        Assert.True(Game.IndexOf("log [LoginCtrl]Need Update Apk") < Game.IndexOf("log [LoginCtrl]LoginProcess SequenceNumber: 1"));
    }

    [Fact]
    public void A_relogin_is_the_second_sequence_sends_is_reconnect_and_the_stored_set_and_raises_relogin_succeeded_with_two()
    {
        LoginGame.Script(server.Peer, Reply(Data(pg_settingex: new { version = hash, tables = 1 })));
        Start();
        Game.PumpUntil("ctrl LoginSucceed");

        Relogin();
        Game.PumpUntil("ctrl ReloginSucceed 2");
        Game.Game.Test.StepFor(1f);

        JObject[] requests = LoginGame.Requests(server.Peer);
        Assert.Equal(2, requests.Length);
        // The values stored by the first login come back in the second request: is_reconnect 1,
        // the uid 5005 and its token.
        Assert.Equal((1, 5005L, "peer-token-5005"), ((int)requests[1]["is_reconnect"]!, (long)requests[1]["uid"]!, (string?)requests[1]["token"]));
        Assert.Equal("v2", (string?)requests[1]["pg_setting_version"]);
        // The first request names the version built into the client, the second the one received
        // with the first reply. A stored set therefore replaces the built-in version in what the
        // server is told.
        Assert.Equal((ConfigVOVersion.InternalVersion, hash), ((string?)requests[0]["pg_settingex_version"], (string?)requests[1]["pg_settingex_version"]));
        Assert.Equal(2, LoginGame.Login.loginCount);
        // The second login raises ReloginSucceed with its sequence number instead of a second
        // LoginSucceed, so work meant for the first login does not run again.
        Assert.Equal(1, Game.Count("ctrl LoginSucceed"));
        Assert.Contains("log [LoginCtrl]LoginProcess SequenceNumber: 2", Game.Timeline);
        Assert.DoesNotContain(Game.Channel.Calls, c => c.StartsWith("setNetOptConfig", StringComparison.Ordinal));
        // the token travels in the second request and the replies, never in a log line
        Assert.Contains(Game.Game.Log.Infos, l => l.StartsWith("[WSNetMgr]ImmediateSend: C2S_reg_login\n", StringComparison.Ordinal) && l.Contains("\"token\":\"***\"", StringComparison.Ordinal));
        Assert.DoesNotContain(Game.Game.Log.Entries, e => e.Message.Contains("peer-token-", StringComparison.Ordinal));
    }

    [Fact]
    public void After_an_offline_start_on_an_earlier_runs_cache_the_first_online_reply_is_applied_as_a_relogin()
    {
        // The first login request gets no answer, so the client falls back to the cache written
        // before the boot and starts offline.
        LoginGame.Script(server.Peer, new Dictionary<string, object> { ["$noReply"] = true });
        Start(beforeBoot: () => TestLogin.WriteEarlierRunCaches(new S2C_reg_login
        {
            data = new S2C_reg_login_data { uid = 5005, info = new Info { invite_code = "OLD" }, statis = new Statis() },
        }));
        Game.PumpUntil("ctrl WeakNetworkLoginSucceed", TimeSpan.FromSeconds(20));
        Assert.Contains("[MainScene]Can Offline Login", Game.Game.Log.Infos);
        // The offline start does not count as being logged in, and it writes no local uid even
        // though the cached reply holds one.
        Assert.False(NetSessionFlags.IsLoggedIn);
        Assert.False(PrefsUtil.HasKey("LoginCtrl_localUid"));

        Relogin();
        // The number is 2 although this is the first reply the server gave: the offline start has
        // already taken the place of the first login.
        Game.PumpUntil("ctrl ReloginSucceed 2");

        Assert.True(LoginGame.Login.firstLoginDone);
        Assert.False(WeakNetworkCtrl.Instance!.IsInWeakNetworkMode);
        // Index 1 is the request from Relogin, as the unanswered one is recorded too. It says
        // is_reconnect 1 even though no online login has succeeded before.
        Assert.Equal(1, (int)LoginGame.Requests(server.Peer)[1]["is_reconnect"]!);
        Assert.Equal(LoginGame.Model.loginData!.uid, LoginLocalCache.GetLocalUid());
        Assert.True(NetSessionFlags.IsOnline());
        // LoginSucceed is not raised at any point in this run; the weak-network message and
        // ReloginSucceed take its place.
        Assert.Equal(-1, Game.IndexOf("ctrl LoginSucceed"));
    }
}
