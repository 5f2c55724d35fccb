/*
 * Runs the booted client against a CodecPeer, which plays the server by hand, and counts the
 * heartbeat packages that reach it. Connect carries a test through the connection, the handshake
 * and the first beat; after that StepFor moves the heartbeat timer, while WaitForBeats and Drain
 * collect what was sent. Two kinds of time are in play, so a test must step the frames first and
 * only then wait for bytes. Received packages gather in order in one list, which both the beat
 * count and the checks on package order read.
 */
using System.Net.WebSockets;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// The heartbeat of the booted game against a peer that shows every byte the client sends. Frames move the game's
/// real-time clock, so the heartbeat timer runs in frames; the peer's bytes arrive in wall time.
/// </summary>
public sealed class HeartBeatCtrlTests : IDisposable
{
    /// <summary>
    /// Beats compares the whole package with this text, so a heartbeat carrying a body would not be
    /// counted.
    /// </summary>
    private const string heartbeat_hex = "03000000";
    /// <summary>
    /// How long a test listens in wall time before it concludes that no further beat was sent.
    /// </summary>
    private static readonly TimeSpan quiet = TimeSpan.FromMilliseconds(300);

    private readonly CodecPeer peer = CodecPeer.Start();
    private readonly LoginGame game;
    private readonly List<byte[]> sent = new();
    private PeerLink? link;
    private int answers;

    public HeartBeatCtrlTests()
    {
        game = new LoginGame(peer.BaseUrl).Boot();
        // after the heartbeat ctrl's own listener: counts answers it has handled
        NetEventDispatcher.Instance.AddListener(OrvexCore.Protocol.HEARTBEAT_EVENT, _ => answers++);
    }

    private PeerLink Link => link!;

    private static HeartBeatCtrl Heartbeat => HeartBeatCtrl.Instance!;

    /// <summary>
    /// The client goes down before the peer it is connected to. Dispose cannot await, so it blocks
    /// until the peer has closed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        peer.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private int Beats => sent.Count(p => ServerBytes.Hex(p) == heartbeat_hex);

    // everything the client sent so far, without stepping the game
    private void Drain(TimeSpan wait)
    {
        // Listens for the full wait even when packages arrive early, which lets a test prove that
        // nothing more came.
        DateTime until = DateTime.UtcNow + wait;
        while (DateTime.UtcNow < until)
        {
            while (Link.TryReceive(out byte[] package))
                sent.Add(package);
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Polls for up to ten seconds and then demands the exact count, so a surplus beat fails as
    /// well as a missing one. It steps no frames: the caller must already have moved the timer past
    /// the interval.
    /// </summary>
    private void WaitForBeats(int count)
    {
        DateTime until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (Beats < count && DateTime.UtcNow < until)
            Drain(TimeSpan.FromMilliseconds(20));
        Assert.Equal(count, Beats);
    }

    /// <summary>The connection with the handshake answered (heartbeat in seconds) and the first heartbeat received.</summary>
    private void Connect(int heartbeat)
    {
        // The link is asked for before the pumping, because it is the pumped frames that make the
        // client connect.
        Task<PeerLink> next = peer.NextLinkAsync();
        game.Pump(() => next.IsCompleted, "the connection");
        link = next.Result;
        // The handshake request is thrown away here, so the first entry in the sent list is the
        // client's ack.
        game.Pump(() => Link.TryReceive(out _), "the handshake request");
        Link.SendAsync(ServerBytes.HandshakeOk(heartbeat)).GetAwaiter().GetResult();
        // The condition also collects: packages that arrive ahead of the beat are kept in order,
        // and the first test checks them by index.
        game.Pump(() =>
        {
            while (Link.TryReceive(out byte[] package))
                sent.Add(package);
            return Beats > 0;
        }, "the first heartbeat");
    }

    private void Send(byte[] package) => Link.SendAsync(package).GetAwaiter().GetResult();

    private void CloseFromTheServer() => Link.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye").GetAwaiter().GetResult();

    private void Answer(string body = "") => Send(ServerBytes.Package(PackageType.HEARTBEAT, body));

    // the answer crosses to the main thread in a frame
    private void AnswerAndStep(string body = "")
    {
        // The count is read before the answer goes out, so the wait ends on this answer and not on
        // an earlier one.
        int before = answers;
        Answer(body);
        game.Pump(() => answers > before, "the answer");
    }

    [Fact]
    public void One_beat_right_after_the_handshake_then_one_per_interval_while_answered_and_none_while_one_is_outstanding()
    {
        Connect(heartbeat: 3);

        // the handshake's ack, the login request, then the beat
        Assert.Equal("02000000", ServerBytes.Hex(sent[0]));
        Assert.Equal(PackageType.DATA, sent[1][0]);
        Assert.Equal(heartbeat_hex, ServerBytes.Hex(sent[2]));
        Assert.Equal(3f, Heartbeat.Period);

        // The beat sent after the handshake is still unanswered, yet the second one goes out after
        // 3 s. With the second outstanding, another 3 s adds nothing and MayBeat is false until an
        // answer arrives.
        game.Game.Test.StepFor(3f);
        WaitForBeats(2);
        game.Game.Test.StepFor(3f);
        Drain(quiet);
        Assert.Equal(2, Beats);
        Assert.False(Heartbeat.MayBeat);

        AnswerAndStep();
        game.Game.Test.StepFor(3f);
        WaitForBeats(3);
        // These answers had an empty body, which must neither sync the time nor log an error.
        Assert.Equal(-1, game.IndexOf("ctrl ServerTimeSynced"));
        Assert.DoesNotContain(game.Game.Log.Errors, e => e.StartsWith("[HeartBeatCtrl]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_servers_time_is_taken_only_once_the_preferences_are_loaded_and_becomes_the_last_online_time()
    {
        // The long interval keeps further beats out of the way while the two answers are compared.
        Connect(heartbeat: 30);
        AnswerAndStep("{\"ts\":1700000000000}");
        Assert.Equal(-1, game.IndexOf("ctrl ServerTimeSynced"));
        Assert.Equal(0, DateTimeUtil.SyncServerTime);

        // The client's login request is decoded, past its four header bytes, to get the message id
        // that the reply must carry. Handling that reply is what gets the preferences loaded.
        byte[] request = sent.First(p => p[0] == PackageType.DATA);
        Assert.Equal(MessageDecodeResult.Ok, MessageCodec.Decode(request.AsSpan(4), RouteDictionary.Empty, out PomeloMessage message, out _));
        Send(ServerBytes.Response(message.Id, "{\"code\":0,\"data\":{\"uid\":61,\"token\":\"t\",\"info\":{\"login_time\":1}," +
            "\"statis\":{\"online_day\":1,\"online_count\":1}}}"));
        game.Pump(() => PlayerPrefsData.Instance.IsLoaded, "the preferences");
        // The timestamp differs from the first answer's, so the values below show which of the two
        // was taken.
        AnswerAndStep("{\"ts\":1700000123456}");

        Assert.Equal(1, game.Count("ctrl ServerTimeSynced"));
        Assert.Equal(1_700_000_123_456, DateTimeUtil.SyncServerTime);
        Assert.Equal(1_700_000_123_456, PlayerPrefsData.Instance.lastOnline_timestamp);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(70, false)]
    public void A_round_trip_is_reported_only_within_sixty_seconds(int seconds, bool reported)
    {
        var clock = new FixedDeviceClock(new DateTime(2024, 5, 1, 12, 0, 0));
        DateTimeUtil.UseClock(clock);
        Connect(heartbeat: 3);
        game.Game.Test.StepFor(3f);
        WaitForBeats(2);

        // The fixed clock stood still since before the second beat, so the round trip is exactly
        // this advance: 30 s is reported as 30000 ms, and 70 s is not reported. Either way the
        // answer allows the next beat.
        clock.Advance(seconds);
        AnswerAndStep();

        Assert.Equal(reported ? [seconds * 1000] : [], game.Channel.Values.Where(v => v.Key == "networkavailable_delay").Select(v => v.Value));
        Assert.True(Heartbeat.MayBeat);
    }

    [Fact]
    public void The_handshakes_interval_is_the_period_and_a_closed_connection_stops_the_beat()
    {
        Connect(heartbeat: 30);
        Assert.Equal((true, 30f), (Heartbeat.IsBeating, Heartbeat.Period));

        CloseFromTheServer();
        game.Pump(() => !Heartbeat.IsBeating, "the beat to stop");
        // 31 s is longer than the 30 s period, so a timer still running would have sent a second
        // beat.
        game.Game.Test.StepFor(31f);
        Drain(quiet);

        Assert.Equal(1, Beats);
        Assert.True(game.IndexOf("state 4") >= 0);
    }
}
