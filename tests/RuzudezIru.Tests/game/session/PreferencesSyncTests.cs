/*
 * Plays the booted game against a pinus server to check which preference changes arrive, under
 * which version, and what stays on the device when they can't be sent. The constructor resets the
 * server, logs in, waits for the main scene and lets the start-up's batches be answered, so a
 * test's version counts start from rest. A test then changes Prefs, flushes or pumps the game, and
 * looks at the server through Control, either at the requests it received or at the player it
 * stored. The server is shared by the class and the game's state is static, so tests depend on
 * that reset.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The player's record between the booted game and the pinus game server: the batches of the ticks, refusals,
/// a disconnected stretch and a re-login that finds a newer copy on the server.
/// </summary>
public sealed class PreferencesSyncTests : IClassFixture<PinusFixture>, IDisposable
{
    private const string update_route = "user.handler.updatePref";

    /// <summary>
    /// One fixture serves the whole class, while xUnit builds this class anew for each test.
    /// </summary>
    private readonly PinusFixture server;
    private readonly LoginGame game;

    /// <summary>
    /// The reset has to come before the boot, since the boot logs the player in on that server. A
    /// constructor can't await, so the call blocks.
    /// </summary>
    public PreferencesSyncTests(PinusFixture server)
    {
        this.server = server;
        server.ResetAsync().GetAwaiter().GetResult();
        game = new LoginGame(server.BaseUrl).Boot();
        game.PumpUntil("ctrl LoginSucceed");
        game.Pump(() => NetSessionFlags.MainSceneShown, "the main scene");
        Quiet();
    }

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    private static ServerPreferencesSender Sender => (ServerPreferencesSender)Prefs.ServerSender!;

    /// <summary>
    /// Needs a finished login, as loginData is null-forgiven here.
    /// </summary>
    private static long Uid => LoginGame.Model.loginData!.uid;

    public void Dispose() => game.Dispose();

    /// <summary>The bodies of every preferences request the server received, oldest first.</summary>
    private JObject[] Requests() =>
        Control("requests", new { route = update_route }, backend: true)["requests"]!.Select(r => (JObject)r["body"]!).ToArray();

    /// <summary>
    /// Asks the server again at each call, so a condition passed to Pump sees the record change.
    /// </summary>
    private JObject StoredPref() => (JObject)Control("player", new { uid = Uid })["player"]!["pref"]!;

    /// <summary>
    /// Blocks until the peer answers, which lets the tests use it inside plain conditions and
    /// assertions.
    /// </summary>
    private JObject Control(string command, object args, bool backend = false) =>
        server.Peer.ControlAsync(command, args, backend).GetAwaiter().GetResult();

    /// <summary>What the start-up changed is sent and answered: the next request is the test's.</summary>
    private void Quiet()
    {
        Prefs.FlushAndSync();
        // Both conditions count: Unanswered covers requests on their way, while Outgoing can still
        // hold a refused batch when nothing is on its way.
        game.Pump(() => Sender.Unanswered == 0 && Prefs.Outgoing.Count == 0, "the start-up's batches answered");
    }

    /// <summary>
    /// The list of requests is fetched again at each check and the newest match is taken. The
    /// result is known to be set because Pump is left once the condition holds.
    /// </summary>
    private JObject RequestWhere(Func<JObject, bool> match, string what)
    {
        JObject? found = null;
        game.Pump(() => (found = Requests().LastOrDefault(match)) != null, what);
        return found!;
    }

    /// <summary>
    /// A missing key gives false. Floats are accepted because a double such as diamon may arrive as
    /// 123.0, which still equals 123.
    /// </summary>
    private static bool Sets(JObject body, string key, long value) => body["set"]?[key] is JToken v && v.Type is JTokenType.Integer or JTokenType.Float && (long)v == value;

    [Fact]
    public void A_ticks_batch_arrives_as_a_set_with_the_version_raised_by_one_and_an_empty_inc()
    {
        // Read before the change, since making a batch raises the version.
        long version = Prefs.data_ver;
        Prefs.exp = 77;

        // No flush is called here: the pumped ticks have to make the batch by themselves.
        JObject body = RequestWhere(b => Sets(b, "exp", 77), "the batch");

        Assert.Equal("{}", body["inc"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(version + 1, (long)body["set"]!["data_ver"]!);
        // A tick may add lastOnline_timestamp on its own; any other key would mean that unchanged
        // fields are sent too.
        Assert.All(((JObject)body["set"]!).Properties(), p => Assert.Contains(p.Name, new[] { "exp", "data_ver", "lastOnline_timestamp" }));
        // A request is listed once received, so the stored record is read after the answer, when
        // the server has dealt with it.
        game.Pump(() => Sender.Unanswered == 0, "the answer");
        Assert.Equal((77, version + 1), ((long)StoredPref()["exp"]!, (long)StoredPref()["data_ver"]!));
    }

    [Fact]
    public void Going_to_the_background_sends_the_stamp_at_once_and_keeps_it_on_the_device_first()
    {
        long version = Prefs.data_ver;
        // seen as the game's own pause handling ends: later in the same frame the answer may already be taken (it can
        // arrive while the pause waits for the file) and the tick may send a batch of its own
        (int Unanswered, long Stamp, Preferences? Kept)? atPause = null;
        Action<object?> seePause = _ => atPause = (Sender.Unanswered, Prefs.offline_timestamp, LoginLocalCache.ReadLocalPreferencesCache());
        AppDispatcher.Instance.AddListener(AppMsg.ApplicationPaused, seePause);

        game.Game.Test.RaisePause(true);
        game.Game.Test.Step();
        // Removed at once so that a later pause can't replace the values just taken.
        AppDispatcher.Instance.RemoveListener(AppMsg.ApplicationPaused, seePause);

        Assert.NotNull(atPause);
        (int unanswered, long stamp, Preferences? kept) = atPause.Value;
        Assert.NotEqual(0, stamp);
        Assert.Equal(1, unanswered);
        // The device's file already holds the stamp and the raised version at the moment the pause
        // handling ends, so the change survives even if the game is closed then.
        Assert.Equal((stamp, version + 1), (kept?.offline_timestamp, kept?.data_ver));
        JObject body = RequestWhere(b => Sets(b, "offline_timestamp", stamp), "the stamp");
        Assert.Equal(version + 1, (long)body["set"]!["data_ver"]!);
    }

    [Fact]
    public void A_tick_while_disconnected_keeps_the_change_on_the_device_and_the_next_connection_sends_it()
    {
        WSNetMgr.Instance.Close();
        Prefs.diamon = 123;
        Prefs.FlushAndSync();
        // Read after the flush, unlike in the other tests, because it's compared with the version
        // kept on the device.
        long version = Prefs.data_ver;

        // Unlike after a refused send, no batch waits here: the change lives in the record and its
        // file, and the re-login has to push it.
        Assert.Empty(Prefs.Outgoing);
        Preferences kept = LoginLocalCache.ReadLocalPreferencesCache()!;
        Assert.Equal((123d, version), (kept.diamon, kept.data_ver));
        Assert.DoesNotContain(Requests(), b => Sets(b, "diamon", 123));

        Assert.True(LoginGame.Login.ConnectLogin());
        game.PumpUntil("ctrl ReloginSucceed 2");
        JObject pushed = RequestWhere(b => Sets(b, "diamon", 123), "the difference push");

        // the re-login's own bookkeeping may have made a batch of its own before the push
        Assert.InRange((long)pushed["set"]!["data_ver"]!, version, version + 2);
        Assert.Contains(WeakNetworkCtrl.LOCAL_WINS_LINE, game.Game.Log.Infos);
        game.Pump(() => (double?)StoredPref()["diamon"] == 123, "the server's copy");
    }

    [Fact]
    public void A_send_refused_before_the_login_keeps_the_batch_on_the_device_and_the_next_tick_sends_it_with_a_new_version()
    {
        // Clears the flag and leaves the connection open, so the send is refused for the missing
        // login and not for a lost connection.
        NetSessionFlags.SetLoggedIn(false);
        long version = Prefs.data_ver;
        Prefs.exp = 5;
        Prefs.FlushAndSync();

        // The refused batch stays in Outgoing, where the next flush picks its keys up.
        Assert.Equal(PreferenceValue.Of(5), Prefs.Outgoing["exp"]);
        Preferences kept = LoginLocalCache.ReadLocalPreferencesCache()!;
        Assert.Equal((5, version + 1), (kept.exp, kept.data_ver));

        NetSessionFlags.SetLoggedIn(true);
        Prefs.health = 2;
        Prefs.FlushAndSync();
        JObject body = RequestWhere(b => Sets(b, "health", 2), "the retry");

        // exp comes from the refused batch and health from the new change, both in one request. It
        // carries version + 2, because version + 1 was used up by the refused batch and must never
        // reach the server.
        Assert.Equal((5L, version + 2), ((long)body["set"]!["exp"]!, (long)body["set"]!["data_ver"]!));
        Assert.DoesNotContain(Requests(), b => Sets(b, "data_ver", version + 1));
    }

    [Fact]
    public void An_answer_with_an_error_counts_as_refused_and_its_keys_go_again_with_the_next_tick()
    {
        // Scripted before the flush so that the first batch meets the error; the second attempt
        // has to be answered normally.
        Control("script", new { route = update_route, reply = new { code = 500, message = "busy" } }, backend: true);
        long version = Prefs.data_ver;
        Prefs.exp = 6;
        Prefs.FlushAndSync();
        game.Pump(() => Sender.Unanswered == 0, "the refusal");

        Assert.Contains(game.Game.Log.Errors, e => e.StartsWith("[ServerPreferencesSender]The server refused exp, data_ver: busy", StringComparison.Ordinal));
        // the tick may have sent it again in the step the refusal came in; else it goes now
        Prefs.FlushAndSync();
        // Matched by version, because a match on exp 6 would also find the refused first request.
        JObject again = RequestWhere(b => Sets(b, "data_ver", version + 2), "the second attempt");

        Assert.Equal(6, (long)again["set"]!["exp"]!);
        game.Pump(() => Sender.Unanswered == 0, "the answer");
        Assert.Equal((6L, version + 2), ((long)StoredPref()["exp"]!, (long)StoredPref()["data_ver"]!));
    }

    [Fact]
    public void A_relogin_that_finds_a_newer_server_copy_goes_on_from_it_with_the_unsent_changes_on_top()
    {
        // Changes the stored player behind the game's back. Version 100 is what makes the server's
        // copy the newer one, and exp 4 differs from the 8 set below, so the test shows which
        // value wins.
        Control("player", new { uid = Uid, set = new { pref = new { data_ver = 100, diamon = 999, exp = 4 } } });
        var diamonds = new List<double>();
        ValueChangedDispatcher<double>.Instance.AddListener(PreferenceEvents.diamon, c => diamonds.Add(c.newValue));
        // changes made as the reply arrives, before it is applied: one queued, one in the outgoing batch
        AppDispatcher.Instance.AddListener(AppMsg.NetStateChanged, state =>
        {
            if ((NetState)state! != NetState.LoginSuccess)
                return;
            Prefs.health = 3;
            Prefs.exp = 8;
            // Moves health and exp into the outgoing batch, while maxExp, set afterwards, stays
            // queued; the re-login has to carry both kinds over.
            Prefs.FlushPendingChanges();
            Prefs.maxExp = 30;
        });

        WSNetMgr.Instance.Close();
        Assert.True(LoginGame.Login.ConnectLogin());
        game.PumpUntil("ctrl ReloginSucceed 2");

        Assert.Contains(WeakNetworkCtrl.SERVER_WINS_LINE, game.Game.Log.Infos);
        Assert.Equal((999d, 3, 8, 30), (Prefs.diamon, Prefs.health, Prefs.exp, Prefs.maxExp));
        // Taking over the server's record must announce the changed diamonds, and do so once.
        Assert.Equal([999d], diamonds);
        // Record and login model share one object, so a change to the record is also seen through
        // the model.
        Assert.Same(Prefs.Record, LoginGame.Model.loginData!.pref);
        // The version goes on from the server's 100 to 101, not from the game's former count.
        JObject body = RequestWhere(b => Sets(b, "data_ver", 101), "the changes on top");
        Assert.Equal((3L, 8L, 30L), ((long)body["set"]!["health"]!, (long)body["set"]!["exp"]!, (long)body["set"]!["maxExp"]!));
        game.Pump(() => (long?)StoredPref()["data_ver"] == 101, "the server's copy");
        // The push left diamon out, so the server's own value is still there.
        Assert.Equal(999, (double)StoredPref()["diamon"]!);
    }
}
