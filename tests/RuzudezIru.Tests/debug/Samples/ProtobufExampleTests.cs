/*
 * Runs the protocol sample against a game server and checks the exchange order it sends. The
 * constructor resets the server, sets up the network and protocols, points the app at the server's
 * address and creates the sample in a scene. The online test connects, logs in, sends an order and
 * then asks the server what it received; the offline test skips the connection and looks for the
 * refusal in the log.
 */
using Engine.Scene;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Net;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Debug.Samples;

/// <summary>The protocol sample against the game server: a goods list orders goods 17 for the test account.</summary>
public sealed class ProtobufExampleTests : NetMgrTest, IClassFixture<PinusFixture>
{
    private readonly PinusFixture server;
    private readonly ProtobufExample sample;

    public ProtobufExampleTests(PinusFixture server)
    {
        this.server = server;
        // The server is shared by the tests of this class, so orders recorded for an earlier one
        // must be cleared. The call blocks because a constructor cannot await.
        server.ResetAsync().GetAwaiter().GetResult();
        UseNetwork();
        ProtocolRegistry.Register();
        AppEnv.ServerUrls = [server.BaseUrl];
        sample = new SceneObject("sample").AddComponent<ProtobufExample>();
        Host.Step();
    }

    private async Task<JArray> OrdersAsync()
    {
        // Asks the server itself which requests reached this route, so the check does not rely on
        // the client's own record.
        JObject requests = await server.Peer.ControlAsync("requests", new { route = "user.handler.exchangeOrder" }, backend: true);
        return (JArray)requests["requests"]!;
    }

    private void ConnectAndLogIn()
    {
        Assert.True(Net.Connect(null));
        Pump(() => Events.Contains("NetConnected"), "the handshake");
        bool replied = false;
        // Added before the login is sent, so the reply cannot arrive unheard.
        Dispatcher.AddListener("S2C_reg_login", _ => replied = true);
        Assert.True(Net.ImmediateSend(new C2S_reg_login(), notify: false));
        Pump(() => replied, "the login reply");
        // Set here by hand once the reply is in; receiving it through this listener does not set
        // the flag.
        NetSessionFlags.SetLoggedIn(true);
    }

    [Fact]
    public async Task A_goods_list_sends_the_exchange_order_and_no_list_logs_the_error_and_sends_nothing()
    {
        ConnectAndLogIn();

        sample.OnGoodsList(null);
        Assert.Contains("S2C_goodsList is null", Host.Log.Errors);
        Assert.True(sample.SendExchangeOrder(new S2C_goodsList()));
        bool answered = false;
        Dispatcher.AddListener("S2C_exchangeOrder", _ => answered = true);
        Pump(() => answered, "the exchange order's reply");

        JArray orders = await OrdersAsync();
        // Exactly one order also proves that the null list above sent nothing.
        JObject body = (JObject)Assert.Single(orders)["body"]!;
        Assert.Equal(17, (int)body["goods_id"]!);
        Assert.Equal("test", (string?)body["recv_acct"]!["name"]);
        Assert.Equal("123", (string?)body["recv_acct"]!["account"]);
    }

    [Fact]
    public void Offline_the_order_is_refused_by_the_network_manager()
    {
        sample.OnGoodsList(new S2C_goodsList());

        // The refusal is logged as information, not as an error, and names the message that was
        // held back.
        Assert.Contains(Host.Log.Infos, l => l.StartsWith("[WSNetMgr]Can't Send: C2S_exchangeOrder", StringComparison.Ordinal));
    }
}
