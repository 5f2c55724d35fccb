/*
 * Runs a booted game against a live game server and checks the way there and back: a ctrl sends a
 * request or the test makes the server push, the game is pumped until the dispatcher reports the
 * change, and then the model is read. The constructor resets the shared server, logs in and waits
 * for the main scene before it adds its listeners, so `sent` starts without the login's own
 * updates. `Control` is the side channel for steering the server and for reading back the requests
 * it received.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The coin, information and timer ctrls of the booted game logged in to the pinus game server: the server's pushes
/// reach them through the real start-up, and a timer add (a message with no route) is refused on a working session.
/// </summary>
public sealed class SessionCtrlsServerTests : IClassFixture<PinusFixture>, IDisposable
{
    private readonly PinusFixture server;
    private readonly LoginGame game;
    private readonly List<string> sent = [];

    public SessionCtrlsServerTests(PinusFixture server)
    {
        this.server = server;
        // The server is shared by the tests of this class through the fixture, so what an earlier
        // test left there has to go before the login.
        server.ResetAsync().GetAwaiter().GetResult();
        game = new LoginGame(server.BaseUrl).Boot();
        game.PumpUntil("ctrl LoginSucceed");
        // Login success comes before the scene is up; the tests rely on both.
        game.Pump(() => NetSessionFlags.MainSceneShown, "the main scene");
        CtrlDispatcher.Instance.AddListener(CtrlMsg.CoinsUpdated, _ => Add("coins"));
        CtrlDispatcher.Instance.AddListener(CtrlMsg.InfoUpdated, _ => Add("info"));
    }

    private static long Uid => LoginGame.Model.loginData!.uid;

    public void Dispose() => game.Dispose();

    private void Add(string entry)
    {
        // The lock keeps two listener callbacks from changing the list at the same time.
        lock (sent)
            sent.Add(entry);
    }

    /// <summary>
    /// Blocks until the server has answered, so a push ordered here has been accepted before the
    /// test starts pumping.
    /// </summary>
    private JObject Control(string command, object args, bool backend = false) =>
        server.Peer.ControlAsync(command, args, backend).GetAwaiter().GetResult();

    [Fact]
    public void A_special_coin_change_comes_back_as_the_servers_coin_push()
    {
        int before = CoinCtrl.Instance!.Coins;
        var row = new QVCoinVO { level = 10 };

        // True means the request was handed over; the new balance is checked after the push has
        // arrived.
        Assert.True(CoinCtrl.Instance.SendSpecCoinUpdate(25L, row, "merge"));

        game.Pump(() => sent.Contains("coins"), "the coin push");
        Assert.Equal(before + 25, CoinCtrl.Instance.Coins);
        // Reads the first request the server recorded on this route, to check what was really
        // sent: the account type, and the caller's tag as the third entry of `checkpos`.
        JObject request = (JObject)Control("requests", new { route = "user.handler.updateAcct" }, backend: true)["requests"]![0]!["body"]!;
        Assert.Equal("coin", (string)request["type"]!);
        Assert.Equal("merge", (string)request["checkpos"]![2]!);
    }

    [Fact]
    public void An_information_push_is_applied_and_a_lost_network_with_a_working_session_opens_nothing()
    {
        Control("push", new { uid = Uid, route = "NOTIFY_UPDATE_USER_INFO", body = new { invite_code = "AB12" } });
        game.Pump(() => sent.Contains("info"), "the information push");
        Assert.Equal("AB12", LoginGame.Model.loginData!.info!.invite_code);

        var screens = new List<uint>();
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenReconnectUIOnLost, _ => screens.Add(UICtrlMsg.OpenReconnectUIOnLost));
        // The counterpart to the case without a session: with the login working, the reconnect
        // window must not be asked for.
        ProtocolUpdateEvents.OnNetworkLost();
        Assert.Empty(screens);
    }

    [Fact]
    public void A_server_timer_whose_add_has_no_route_runs_on_the_device_persisted()
    {
        NetTimerCtrl timers = NetTimerCtrl.Instance!;
        timers.ServerTimersEnabled = true;

        NetTimerData t = timers.CreateTimer(60, new TimerCallBackData { tag = "chest" }, runOffline: true)!;

        // The add fails while sending because its message has no route; the exception is caught
        // and logged, and the timer is turned into a local one. It must then be the very object in
        // the persisted record and be missing from the server count.
        Assert.True(t.isLocal);
        Assert.Same(t, PlayerPrefsData.Instance.netTimers[t.id!]);
        Assert.Equal(0, timers.Model!.ServerCount);
        // Matched by its beginning, so whatever text follows the exception message does not
        // matter.
        Assert.Contains(game.Game.Log.Errors, e => e.StartsWith("[WSNetMgr]Send: C2S_timer_add Exception: System.ArgumentException: the message has no route", StringComparison.Ordinal));
        Assert.Contains("[NetTimerCtrl] Timer Add Refused, Kept On The Device: " + t.id, game.Game.Log.Warnings);
    }
}
