/*
 * Drives the network manager of the NetMgrTest base class against a Pinus server shared through a
 * class fixture, from the handshake to server pushes. The constructor resets that server and
 * routes the receivable messages into one list. A test then calls ConnectAndWait, usually Login,
 * and acts; the waiting helpers pump until the expected event or message is there.
 * Server.Peer.ControlAsync scripts replies, reads back requests and sends pushes, while States,
 * Events and Host.Log show the client's side.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net;

/// <summary>The network manager against the game server: connect, login, sending and receiving by registered name.</summary>
public sealed class WSNetMgrSessionTests : NetMgrTest, IClassFixture<PinusFixture>
{
    private readonly PinusFixture server;
    private readonly List<BaseS2CJsonProto> received = new();

    public WSNetMgrSessionTests(PinusFixture server)
    {
        this.server = server;
        // A constructor cannot await, so it blocks; the reset must be over before the test
        // connects, because the tests of this class share the server.
        server.ResetAsync().GetAwaiter().GetResult();
        UseNetwork();
        ProtocolRegistry.Register();
        foreach ((string name, _) in ProtocolRegistry.RECEIVE)
            Dispatcher.AddListener(name, received.Add);
        AppEnv.ServerUrls = [server.BaseUrl];
    }

    /// <summary>
    /// Returns the first message of class T and leaves it in the list, so a second call for the
    /// same class gives the same object, not a later reply.
    /// </summary>
    private T Received<T>() where T : BaseS2CJsonProto
    {
        Pump(() => received.OfType<T>().Any(), "a " + typeof(T).Name);
        return received.OfType<T>().First();
    }

    private void ConnectAndWait()
    {
        // Counts the callback's calls, so that 1 after the handshake rules out both a skipped and
        // a repeated call.
        int connected = 0;
        Assert.True(Net.Connect(() => connected++));
        Pump(() => Events.Contains("NetConnected"), "the handshake");
        Assert.Equal(1, connected);
    }

    /// <summary>
    /// Needs ConnectAndWait first. The request goes through ImmediateSend because Send refuses
    /// before login, and the logged-in flag is set by this helper once the reply has arrived.
    /// </summary>
    private S2C_reg_login Login(long uid)
    {
        var login = new C2S_reg_login();
        login.data!.uid = uid;
        Assert.True(Net.ImmediateSend(login, notify: false));
        S2C_reg_login reply = Received<S2C_reg_login>();
        NetSessionFlags.SetLoggedIn(true);
        return reply;
    }

    [Fact]
    public void A_good_connect_goes_none_connecting_connected_connected_and_announces_start_then_connected()
    {
        ConnectAndWait();

        // By the test's name 0 is none, 2 connecting and 3 connected, which is reported twice;
        // comparing the whole list also catches an extra state.
        Assert.Equal([0, 2, 3, 3], States);
        Assert.Equal(["NetConnectStart", "NetConnected"], Events);
        int start = Host.Log.Infos.ToList().IndexOf("[WSNetMgr]Start ProxyConnection");
        int open = Host.Log.Infos.ToList().IndexOf("[WSNetMgr]OnWebSocketOpen");
        // IndexOf gives -1 for a missing line, and with start at 0 or more, open > start rules
        // that out for the second line too.
        Assert.True(start >= 0 && open > start);
        Assert.True(Net.IsSessionWorking);
        Assert.Equal(server.Peer.Url, Net.CurrentUrl);
    }

    [Fact]
    public async Task Before_login_only_immediate_traffic_goes_out_and_the_login_request_reaches_the_server()
    {
        ConnectAndWait();
        var preferences = new C2S_preferences { data = new C2S_preferences_data() };

        // The handshake is done but the login flag is not set, so Send returns false and logs it,
        // while the ImmediateSend inside Login passes on the same connection.
        Assert.False(Net.Send(preferences, notify: false));
        Assert.Contains(Host.Log.Infos, l => l.StartsWith("[WSNetMgr]Can't Send: C2S_preferences \n", StringComparison.Ordinal));
        S2C_reg_login reply = Login(4242);

        Assert.Equal("", reply.err);
        Assert.Equal(4242, reply.data!.uid);
        Assert.True(reply.sequenceNumber > 0);
        Assert.True(reply.data.info!.is_open_exchange);
        JObject requests = await server.Peer.ControlAsync("requests", new { route = "conn.handler.login" });
        JObject body = (JObject)requests["requests"]![0]!["body"]!;
        Assert.Equal("com.marvost.pindora", (string?)body["pgname"]);
        // Passes only when the key is absent, since a JSON null would come back as a JValue
        // object.
        Assert.Null(body["token"]);
        Assert.NotNull(body["device"]);
        Assert.Contains(Host.Log.Infos, l => l.StartsWith("[WSNetMgr]ImmediateSend: C2S_reg_login\n", StringComparison.Ordinal));
    }

    [Fact]
    public void A_logged_in_session_sends_registered_messages_and_refuses_unregistered_names_and_routeless_ones()
    {
        ConnectAndWait();
        Login(4243);
        Assert.True(NetSessionFlags.IsOnline());

        Assert.True(new C2S_preferences { data = new C2S_preferences_data { set = { ["level"] = 3 } } }.Send());
        Assert.Equal("", Received<S2C_preferences>().err);
        // Three refusals that return false instead of throwing: a type name without registration
        // gets its own error line, the other two messages fail with an exception that is caught
        // and logged.
        Assert.False(Net.Send(new C2S_preferences { type = "C2S_unknown", data = new C2S_preferences_data() }, notify: false));
        Assert.False(Net.Send(new C2S_timer_add(), notify: false));
        Assert.False(Net.Send(new C2S_goodsList(), notify: false)); // the sender did not make its payload

        Assert.Contains("[WSNetMgr]Send: C2S_unknown No Registered Message", Host.Log.Errors);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[WSNetMgr]Send: C2S_timer_add Exception: ", StringComparison.Ordinal) && e.Contains("\nRawJson:{", StringComparison.Ordinal));
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[WSNetMgr]Send: C2S_goodsList Exception: ", StringComparison.Ordinal));
        Assert.True(Net.IsSessionWorking);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_network_or_login_a_working_session_is_not_online_and_sends_nothing(bool network, bool loggedIn)
    {
        // The handshake and login run with both conditions met; only afterwards is one of them
        // taken away, so the session itself still works.
        ConnectAndWait();
        Login(4244);
        NetSessionFlags.SetLoggedIn(loggedIn);
        Engine.Platform.DeviceInfo.SetInternetReachability(network ? Engine.Platform.NetworkReachability.ReachableViaLocalAreaNetwork : Engine.Platform.NetworkReachability.NotReachable);

        Assert.False(NetSessionFlags.IsOnline());
        Assert.False(Net.Send(new C2S_preferences { data = new C2S_preferences_data() }, notify: false));
        // ImmediateSend needs the network but not the login, so it returns false in the first row
        // and true in the second.
        Assert.Equal(network, Net.ImmediateSend(new C2S_reg_login(), notify: false));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public async Task A_reply_that_does_not_fit_its_class_fails_the_session_data_only_before_the_main_scene_shows(bool shown, int reports)
    {
        NetSessionFlags.MainSceneShown = shown;
        // The reply's uid is numeric in its class, so this text makes the conversion fail although
        // the server answered with code 0.
        await server.Peer.ControlAsync("script", new { route = "conn.handler.login", reply = new { code = 0, data = new { uid = "not a number" } } });
        ConnectAndWait();
        // Drops the states of the connect, leaving only what the bad reply causes.
        States.Clear();

        Assert.True(Net.ImmediateSend(new C2S_reg_login(), notify: false));
        Pump(() => Host.Log.Errors.Any(e => e.StartsWith("[WSNetMgr]ReceiveProtoMsg: 0 S2C_reg_login Exception: ", StringComparison.Ordinal)), "the parse error");
        // A further frame gives a late report time to show, which matters for the row that expects
        // none.
        Host.Step();

        Assert.Equal(reports, Events.Count(e => e == "PreferencesParseError"));
        Assert.Equal(shown ? [] : [(int)NetState.PreferencesParseError], States);
        Assert.Empty(received);
    }

    [Fact]
    public async Task A_push_on_a_route_bound_before_the_candidate_opened_arrives_as_its_message()
    {
        ConnectAndWait();
        Login(4245);

        // The uid must be the one used for Login. The message is found by its class, while its
        // route keeps the name sent by the server.
        await server.Peer.ControlAsync("push", new { uid = 4245, route = "NOTIFY_UPDATE_USER_ACCT", body = new { coin = 5 } });
        S2C_InvokeUpdateCoin push = Received<S2C_InvokeUpdateCoin>();

        Assert.Equal("NOTIFY_UPDATE_USER_ACCT", push.route);
        Assert.Equal(5, (int)push.data!["coin"]!);
        Assert.Equal("", push.err);
    }
}
