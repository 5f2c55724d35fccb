/*
 * Runs WSProxyConnection against an in-process peer over real sockets and checks the messages,
 * relay calls, log entries and states that result. Tests that need a live session start from
 * WorkingAsync, which drives the handshake to the working state and returns both ends; the others
 * open a connection through Connect. The peer's side is awaited, while game-side results are
 * waited for by stepping host frames with Pump or FramePump. Messages gather in received, close
 * and error relays in reports. Stepping another 200 ms after a report gives a duplicate the chance
 * to show up.
 */
using System.Net.WebSockets;
using Engine.Net;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;
using static RuzudezIru.Tests.NetHarness.ServerBytes;

namespace RuzudezIru.Tests.Net.Transport;

/// <summary>Connections over real loopback sockets to the in-process codec peer.</summary>
public sealed class WSConnectionTests : NetTest
{
    private readonly List<BaseS2CJsonProto> received = new();
    private readonly List<string> reports = new();

    /// <summary>
    /// The manager maps each message name to the class its JSON is read into, and the listeners put
    /// what the dispatcher delivers into received. S2C_a and S2C_b share TestReply, so a test tells
    /// them apart by the type field, not by the class.
    /// </summary>
    public WSConnectionTests()
    {
        WSNetMgr.Instance.RegisterReceive("S2C_a", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_b", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_push", typeof(TestPush));
        foreach (string name in new[] { "S2C_a", "S2C_b", "S2C_push" })
            Dispatcher.AddListener(name, received.Add);
    }

    private WSProxyConnection Connect(string url, WSConnectionSettings? settings = null)
    {
        WSProxyConnection connection = Track(new WSProxyConnection(0, url, null, settings ?? Settings()));
        // An empty reason leaves a trailing space: a close with 1000 and no text is recorded as
        // "closed 1000 ".
        connection.OnClosed = (_, code, reason) => reports.Add("closed " + code + " " + reason);
        connection.OnError = (_, error) => reports.Add("error " + error);
        return connection;
    }

    /// <summary>A connection through the handshake with the peer's link, its handshake already read.</summary>
    private async Task<(WSProxyConnection Connection, PeerLink Link)> WorkingAsync(CodecPeer peer, string dict = "")
    {
        WSProxyConnection connection = Connect(peer.Url);
        connection.AddPushRoute("NOTIFY_X", "S2C_push");
        OpenAndStart(connection);
        PeerLink link = await peer.NextLinkAsync();
        Assert.Equal(PackageType.HANDSHAKE, (await link.ReceiveAsync())[0]);
        await link.SendAsync(HandshakeOk(30, dict));
        // This is a bare package head, type 2 and a three-byte length of 0: the acknowledgement of
        // the handshake. It has to be read here, or a test's first ReceiveAsync would return it in
        // place of the request it waits for.
        Assert.Equal([0x02, 0x00, 0x00, 0x00], await link.ReceiveAsync());
        Pump(() => connection.Protocol.state == Protocol.STATE_WORKING, "the session to work");
        return (connection, link);
    }

    [Fact]
    public async Task Packages_arrive_whole_two_in_one_frame_and_one_split_over_three_frames_and_an_empty_frame_is_logged()
    {
        await using CodecPeer peer = CodecPeer.Start();
        (_, PeerLink link) = await WorkingAsync(peer);

        await link.SendAsync(Concat(Push("NOTIFY_X", "{\"n\":1}"), Push("NOTIFY_X", "{\"n\":2}")));
        // The padding makes the package well over 20 bytes, so all three slices hold data. The
        // first slice ends after 2 bytes, inside the four-byte head, where the length cannot be
        // read yet.
        byte[] split = Push("NOTIFY_X", "{\"n\":3,\"pad\":\"" + new string('x', 40) + "\"}");
        await link.SendFramesAsync(split[..2], split[2..20], split[20..]);
        await link.SendAsync([]);
        Pump(() => received.Count == 3 && Host.Log.Errors.Contains("[Transporter] length < 0, length : 0"), "three pushes and the empty frame");

        Assert.Equal(["1", "2", "3"], received.Select(m => (string)((TestPush)m).data!["n"]!));
        Assert.Empty(reports);
    }

    /// <summary>
    /// The connection has to remember which message name each request id was sent for. Answering id
    /// 2 before id 1 separates that lookup from plain arrival order: S2C_b must come out first,
    /// holding "two".
    /// </summary>
    [Fact]
    public async Task Requests_sent_back_to_back_get_ids_1_and_2_and_replies_in_the_other_order_reach_their_own_class()
    {
        await using CodecPeer peer = CodecPeer.Start();
        (WSProxyConnection connection, PeerLink link) = await WorkingAsync(peer);

        Assert.True(connection.Request("conn.handler.login", "S2C_a", "{\"n\":1}"));
        Assert.True(connection.Request("user.handler.updatePref", "S2C_b", "{\"n\":2}"));
        var ids = new List<uint>();
        for (int i = 0; i < 2; i++)
        {
            byte[] frame = await link.ReceiveAsync();
            Assert.Equal(MessageDecodeResult.Ok, MessageCodec.Decode(frame.AsSpan(PackageCodec.HEAD_LENGTH), RouteDictionary.Empty, out PomeloMessage message, out _));
            Assert.Equal(MessageType.REQUEST, message.Type);
            ids.Add(message.Id);
        }
        await link.SendAsync(Response(2, "{\"code\":0,\"data\":\"two\"}"));
        await link.SendAsync(Response(1, "{\"code\":0,\"data\":\"one\"}"));
        Pump(() => received.Count == 2, "both replies");

        Assert.Equal([1u, 2u], ids);
        Assert.Equal(["S2C_b two", "S2C_a one"], received.Select(m => m.type + " " + ((TestReply)m).data));
        // RequestId holds the next id to hand out: it starts at 1, and two requests move it to 3.
        Assert.Equal(3u, connection.RequestId);
    }

    /// <summary>
    /// The second StartProtocol logs an InvalidOperationException and returns false instead of
    /// throwing. Both requests are refused, one before the protocol starts and one while the
    /// handshake is unanswered, and neither uses up an id.
    /// </summary>
    [Fact]
    public async Task The_open_relay_fires_once_the_close_relay_carries_code_and_reason_and_requests_before_working_are_dropped()
    {
        await using CodecPeer peer = CodecPeer.Start();
        WSProxyConnection connection = Connect(peer.Url);
        int opened = 0;
        connection.OnOpen = _ => opened++;
        connection.Open();
        Pump(() => opened == 1, "the open relay");
        Assert.Null(connection.OnOpen);
        Assert.Equal(1, connection.GetState());
        connection.EnableReceive();
        Assert.False(connection.Request("conn.handler.login", "S2C_a", "{}"));
        Assert.True(connection.StartProtocol(null, null));
        Assert.False(connection.StartProtocol(null, null));
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[WSConnection]StartProtocol Exception: System.InvalidOperationException", StringComparison.Ordinal));
        Assert.False(connection.Request("conn.handler.login", "S2C_a", "{}"));
        Assert.Equal(1u, connection.RequestId);

        PeerLink link = await peer.NextLinkAsync();
        await link.CloseAsync((WebSocketCloseStatus)4001, "server says bye");
        Pump(() => reports.Count > 0, "the close relay");
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Equal(["closed 4001 server says bye"], reports);
        Assert.Equal(1, opened);
        Assert.Equal(Protocol.STATE_CLOSED, connection.Protocol.state);
    }

    /// <summary>
    /// A close asked for by the game side runs the closing handlers but must not come back through
    /// OnClosed or OnError, even after the peer has seen the link end.
    /// </summary>
    [Fact]
    public async Task CloseAndNotify_runs_the_closing_handlers_once_clears_the_callbacks_and_reports_nothing()
    {
        await using CodecPeer peer = CodecPeer.Start();
        (WSProxyConnection connection, PeerLink link) = await WorkingAsync(peer);
        var closing = new List<int>();
        connection.AddClosing(c => closing.Add(c.idx));
        // Four threads register at the same time, so a lost registration would show as a count
        // below 5. Their order is open; only the handler added before them has a known place, the
        // first.
        var adders = Enumerable.Range(1, 4).Select(i => Task.Run(() => connection.AddClosing(_ => closing.Add(i)))).ToArray();
        await Task.WhenAll(adders);

        connection.CloseAndNotify();
        connection.CloseAndNotify();
        Assert.Null(connection.OnClosed);
        Assert.Null(connection.OnError);
        await link.Closed.WaitAsync(TimeSpan.FromSeconds(5));
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Equal(5, closing.Count);
        Assert.Equal(0, closing[0]);
        Assert.Equal(Protocol.STATE_CLOSED, connection.Protocol.state);
        Assert.Equal(4, connection.GetState());
        Assert.Empty(reports);
        Assert.False(connection.SendHeartbeat());
    }

    /// <summary>
    /// Each row holds a label, the raw bytes and the expected report. The first byte of a package
    /// is its type, so 0x99 is reported as 153. The last row is a whole package whose body is the
    /// single byte 0x0E: its type bits, (14 &gt;&gt; 1) &amp; 7, give 7, which is no Pomelo message
    /// type.
    /// </summary>
    public static TheoryData<string, byte[], string> StreamFaults => new()
    {
        { "garbage", [0x99, 0x12, 0x00, 0x00, 0x01], "closed 1002 [Transporter] unknown package type 153" },
        { "unknown type", [0x06, 0x00, 0x00, 0x00], "closed 1002 [Transporter] unknown package type 6" },
        { "no message", Package(PackageType.DATA, "\u000e"), "closed 1002 [Protocol] a data package that is no message" },
    };

    /// <summary>
    /// The connection closes the link itself, so the fault shows on both sides: the game side
    /// records 1002 with a reason, and the peer sees ProtocolError, which is the same 1002.
    /// </summary>
    [Theory]
    [MemberData(nameof(StreamFaults))]
    public async Task A_stream_that_is_no_protocol_ends_in_a_clean_close_reported_once(string name, byte[] bytes, string report)
    {
        await using CodecPeer peer = CodecPeer.Start();
        (WSProxyConnection connection, PeerLink link) = await WorkingAsync(peer);

        await link.SendAsync(bytes);
        Pump(() => reports.Count > 0, name);
        var closed = await link.Closed.WaitAsync(TimeSpan.FromSeconds(5));
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Equal([report], reports);
        Assert.Equal(WebSocketCloseStatus.ProtocolError, closed.Code);
        Assert.Equal(Protocol.STATE_CLOSED, connection.Protocol.state);
        Assert.DoesNotContain(Host.Log.Entries, e => e.Level == Engine.Platform.LogLevel.Exception);
    }

    [Fact]
    public async Task A_gzip_message_is_dropped_and_the_session_goes_on()
    {
        await using CodecPeer peer = CodecPeer.Start();
        (WSProxyConnection connection, PeerLink link) = await WorkingAsync(peer);

        // The length 0x0C = 12 covers one flag byte, one route-length byte, eight route bytes and
        // the two bytes of "{}". The flag 0x16 is a push (3 << 1 = 6) with the gzip bit 0x10 set;
        // the body is plain text, so the flag alone gets it dropped.
        await link.SendAsync([0x04, 0x00, 0x00, 0x0C, 0x16, 0x08, .. "NOTIFY_X"u8, 0x7B, 0x7D]);
        await link.SendAsync(Push("NOTIFY_X", "{\"after\":1}"));
        Pump(() => received.Count == 1, "the push after the gzip one");

        Assert.Contains("[Protocol] a gzip-compressed message is not supported; dropped", Host.Log.Errors);
        Assert.Equal(Protocol.STATE_WORKING, connection.Protocol.state);
        Assert.Empty(reports);
    }

    [Fact]
    public async Task A_package_still_incomplete_when_the_peer_closes_is_logged_and_the_close_reported_once()
    {
        await using CodecPeer peer = CodecPeer.Start();
        (_, PeerLink link) = await WorkingAsync(peer);

        // The head announces 0x000100 = 256 body bytes, so with its own 4 bytes the package would
        // take 260; only 6 arrive before the close.
        await link.SendAsync([0x04, 0x00, 0x01, 0x00, 0x06, 0x01]);
        await link.CloseAsync(WebSocketCloseStatus.NormalClosure, "");
        Pump(() => reports.Count > 0, "the close");
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.Contains("[Transporter] the link closed inside a package: 6 of 260 bytes", Host.Log.Errors);
        Assert.Equal(["closed 1000 "], reports);
    }

    /// <summary>
    /// Three ways for an open to fail, each ending in one error report. Each failure is waited for
    /// before the next connection is opened, so reports[0] to reports[2] match the refusal, the
    /// time-out and the bad address.
    /// </summary>
    [Fact]
    public async Task A_refused_port_and_a_peer_that_never_finishes_TLS_are_reported_once_through_the_error_relay()
    {
        await using CodecPeer stalling = CodecPeer.StartStallingTls();
        var quickOpen = Settings(socket: new WebSocketClientOptions { TrustedRoots = TestCertificates.Shared.Roots, ConnectTimeout = TimeSpan.FromMilliseconds(500) });
        WSProxyConnection refused = Connect(CodecPeer.RefusedUrl());
        refused.Open();
        Pump(() => reports.Count == 1, "the refusal");
        WSProxyConnection stalled = Connect(stalling.Url, quickOpen);
        stalled.Open();
        Pump(() => reports.Count == 2, "the TLS time-out");
        WSProxyConnection notAnAddress = Connect("http://127.0.0.1/");
        notAnAddress.Open();
        notAnAddress.Open();
        Pump(() => reports.Count == 3, "the address error");
        FramePump.For(Host, TimeSpan.FromMilliseconds(200));

        Assert.StartsWith("error ", reports[0], StringComparison.Ordinal);
        Assert.Contains("took longer than 0.5 s", reports[1], StringComparison.Ordinal);
        Assert.Equal("error not a websocket address: http://127.0.0.1/", reports[2]);
        Assert.Equal(3, reports.Count);
        Assert.Equal(4, notAnAddress.GetState());
    }

    /// <summary>
    /// Default settings name no extra roots, so the peer's test certificate is judged by the
    /// machine's own trust store and fails. Only "SSL" is looked for, not the whole error text.
    /// </summary>
    [Fact]
    public async Task A_server_certificate_outside_the_trust_store_is_refused()
    {
        await using CodecPeer peer = CodecPeer.Start();
        WSProxyConnection connection = Connect(peer.Url, new WSConnectionSettings());
        int opened = 0;
        connection.OnOpen = _ => opened++;
        connection.Open();
        Pump(() => reports.Count == 1, "the certificate refusal");

        Assert.Equal(0, opened);
        Assert.Contains("SSL", reports[0], StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_shipped_socket_settings_ping_every_15_s_give_up_after_15_s_without_pong_and_6_s_to_open_or_handshake()
    {
        var settings = new WSConnectionSettings();

        Assert.Equal(15_000, settings.Socket.KeepAliveInterval.TotalMilliseconds);
        Assert.Equal(TimeSpan.FromSeconds(15), settings.Socket.KeepAliveTimeout);
        Assert.Equal(TimeSpan.FromSeconds(6), settings.Socket.ConnectTimeout);
        Assert.Equal(TimeSpan.FromSeconds(6), settings.HandshakeTimeout);
        Assert.Null(settings.Socket.TrustedRoots);
    }

    /// <summary>
    /// No protocol session is started, so no handshake limit plays a part. The short times replace
    /// the 15 s defaults, which lets two seconds decide both cases: Until returns true at the first
    /// report, or false when the time runs out without one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_link_whose_pings_go_unanswered_is_closed_and_a_quiet_answered_one_is_not(bool answered)
    {
        await using CodecPeer peer = CodecPeer.Start(answerPings: answered);
        var quickPing = Settings(socket: TrustingSocket(TimeSpan.FromMilliseconds(200), TimeSpan.FromMilliseconds(400)));
        WSProxyConnection connection = Connect(peer.Url, quickPing);
        bool opened = false;
        connection.OnOpen = _ => opened = true;
        connection.Open();
        Pump(() => opened, "the open");
        connection.EnableReceive();

        bool ended = FramePump.Until(Host, () => reports.Count > 0, TimeSpan.FromSeconds(2));

        Assert.Equal(!answered, ended);
        if (!answered)
            Assert.Contains("Pong", Assert.Single(reports), StringComparison.Ordinal);
    }

    /// <summary>
    /// The peer takes the link but never answers the handshake. The game side learns of it through
    /// the error relay, while the peer sees a close with ProtocolError.
    /// </summary>
    [Fact]
    public async Task A_handshake_without_reply_closes_the_connection_when_its_time_is_up()
    {
        await using CodecPeer peer = CodecPeer.Start();
        WSProxyConnection connection = Connect(peer.Url, Settings(handshakeTimeout: TimeSpan.FromMilliseconds(300)));
        OpenAndStart(connection);
        PeerLink link = await peer.NextLinkAsync();

        Pump(() => reports.Count > 0, "the handshake time-out");
        var closed = await link.Closed.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Equal(["error [Protocol] handshake time-out: no reply in 0.3 s"], reports);
        Assert.Equal(WebSocketCloseStatus.ProtocolError, closed.Code);
    }

    /// <summary>
    /// The clock starts at Open, not at StartProtocol. After 1.1 s of a 1 s limit StartProtocol
    /// still returns true, and the time-out is then reported during the frames that follow.
    /// </summary>
    [Fact]
    public async Task Opening_and_the_handshake_share_one_time_limit()
    {
        await using CodecPeer peer = CodecPeer.Start();
        WSProxyConnection connection = Connect(peer.Url, Settings(handshakeTimeout: TimeSpan.FromSeconds(1)));
        bool opened = false;
        connection.OnOpen = _ => opened = true;
        connection.Open();
        Pump(() => opened, "the open");
        FramePump.For(Host, TimeSpan.FromMilliseconds(1100)); // the whole limit passes before the session starts

        Assert.True(connection.StartProtocol(null, null));

        // with a limit of its own the handshake would have a whole second left
        Pump(() => reports.Count > 0, "the time-out", TimeSpan.FromMilliseconds(500));
        Assert.Equal(["error [Protocol] handshake time-out: no reply in 1 s"], reports);
    }
}
