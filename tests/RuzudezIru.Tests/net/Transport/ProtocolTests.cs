/*
 * Tests Protocol, the session state machine, through a FakeProtocolSocket that records written
 * packages in Written and reported ends in Ends. A test plays the server by passing bytes to
 * OnFrame, which changes the state at once, while callbacks, events and messages wait for
 * Host.Step. StartWorking takes a session through the handshake for tests that begin after it. The
 * tables list refused handshakes and malformed bytes with the outcome expected of each.
 */
using System.Text;
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;
using static RuzudezIru.Tests.NetHarness.ServerBytes;

namespace RuzudezIru.Tests.Net.Transport;

/// <summary>The session driven by hand on the test thread: frames in, packages out, hand-over in the next frame.</summary>
public sealed class ProtocolTests : NetTest
{
    private const string ack_line = "[HandShakeService] send ack to server!";

    private readonly FakeProtocolSocket socket = new();
    private readonly Protocol protocol;
    private readonly List<string> events = new();
    private readonly List<BaseS2CJsonProto> received = new();

    /// <summary>
    /// The protocol is only constructed here; each test starts it, so handshake tests can hook the
    /// socket first. Heartbeat events are turned into text, with null for a beat without a body, so
    /// that order and content can be compared in one list.
    /// </summary>
    public ProtocolTests()
    {
        protocol = new Protocol(socket, TimeSpan.FromMinutes(1));
        NetEventDispatcher.Instance.AddListener(Protocol.HEARTBEAT_SUCCESS_EVENT, _ => events.Add("HeartBeat_Success"));
        NetEventDispatcher.Instance.AddListener(Protocol.HEARTBEAT_EVENT, data => events.Add("heartbeat " + (data is JObject o ? o.ToString(Newtonsoft.Json.Formatting.None) : "null")));
        WSNetMgr.Instance.RegisterReceive("S2C_a", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_b", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_InvokeUpdateCoin", typeof(TestPush));
        foreach (string name in new[] { "S2C_a", "S2C_b", "S2C_InvokeUpdateCoin" })
            Dispatcher.AddListener(name, received.Add);
    }

    /// <summary>
    /// The step lets the queued handshake hand-over run, and clearing then removes the
    /// HeartBeat_Success it raised, so tests see only their own events.
    /// </summary>
    private void StartWorking(string dict = "")
    {
        protocol.Start(null, null);
        protocol.OnFrame(HandshakeOk(30, dict));
        Host.Step();
        events.Clear();
        Assert.Equal(Protocol.STATE_WORKING, protocol.state);
    }

    [Fact]
    public void The_handshake_goes_out_as_version_0_3_0_and_an_accepted_reply_acks_then_works_then_calls_back_once()
    {
        var order = new List<string>();
        // Samples the session at the moment the ack is written: the interval is already set and
        // the log line is out, but the state is still 2. It becomes 3 by the time the callback
        // runs.
        socket.OnWrite = package =>
        {
            if (package[0] == PackageType.HANDSHAKE_ACK)
                order.Add("ack interval=" + DateTimeUtil.HeartbeatInterval + " logged=" + Host.Log.Contains(ack_line) + " state=" + protocol.state);
        };
        NetEventDispatcher.Instance.AddListener(Protocol.HEARTBEAT_SUCCESS_EVENT, _ => order.Add("HeartBeat_Success"));
        int callbacks = 0;
        protocol.Start(null, user =>
        {
            callbacks++;
            order.Add("callback state=" + protocol.state + " user=" + user.ToString(Newtonsoft.Json.Formatting.None));
        });

        JObject request = JObject.Parse(Encoding.UTF8.GetString(socket.Written[0].AsSpan(PackageCodec.HEAD_LENGTH)));
        Assert.Equal(PackageType.HANDSHAKE, socket.Written[0][0]);
        Assert.Equal("0.3.0", (string)request["sys"]!["version"]!);
        Assert.Equal("{}", request["user"]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(Protocol.STATE_HANDSHAKING, protocol.state);

        protocol.OnFrame(Handshake("{\"code\":200,\"sys\":{\"heartbeat\":30}}"));
        Assert.Equal(Protocol.STATE_WORKING, protocol.state);
        Assert.Equal(0, callbacks); // handed to the main thread
        Host.Step();
        // A second accepted reply must be ignored: the written count stays at two, handshake and
        // ack, and the callback count at one.
        protocol.OnFrame(HandshakeOk());
        Host.Step(3);

        Assert.Equal(["ack interval=30 logged=True state=2", "callback state=3 user={}", "HeartBeat_Success"], order);
        // Type 2 followed by a three-byte length of zero: an ack has no body.
        Assert.Equal([0x02, 0x00, 0x00, 0x00], socket.Written[1]);
        Assert.Equal(2, socket.Written.Count);
        Assert.Equal(1, callbacks);
        Assert.Empty(socket.Ends);
    }

    /// <summary>
    /// A refusal follows from a code other than the number 200, a missing sys object, text that is
    /// not JSON, or a server protos table with entries. The code must be a number, so "200" in
    /// quotes is refused although sys is present.
    /// </summary>
    public static TheoryData<string, string> RefusedHandshakes => new()
    {
        { "{\"code\":500}", HandShakeService.HANDSHAKE_ERROR },
        { "{\"code\":501}", HandShakeService.HANDSHAKE_ERROR },
        { "{\"code\":200}", HandShakeService.HANDSHAKE_ERROR },
        { "{\"code\":\"200\",\"sys\":{}}", HandShakeService.HANDSHAKE_ERROR },
        { "not json", HandShakeService.HANDSHAKE_ERROR },
        { "{\"code\":200,\"sys\":{\"heartbeat\":3,\"protos\":{\"server\":{\"a\":1},\"client\":{}}}}", HandShakeService.PROTOS_UNSUPPORTED },
    };

    [Theory]
    [MemberData(nameof(RefusedHandshakes))]
    public void A_refused_handshake_sends_no_ack_calls_no_one_never_works_and_ends_through_the_error_relay(string reply, string error)
    {
        bool called = false;
        protocol.Start(null, _ => called = true);

        protocol.OnFrame(Handshake(reply));
        // Three frames are run so that a callback or event queued by mistake would show up before
        // the checks.
        Host.Step(3);

        Assert.Equal(Protocol.STATE_CLOSED, protocol.state);
        Assert.Single(socket.Written); // the handshake only
        Assert.False(called);
        Assert.Empty(events);
        Assert.Contains(error, Host.Log.Errors);
        Assert.Equal(["error " + error], socket.Ends);
        Assert.False(Host.Log.Contains(ack_line));
    }

    /// <summary>
    /// Values that are no positive whole number leave the interval at 15 and log an error, but the
    /// session still reaches the working state. A number in quotes is accepted, so "30" gives 30,
    /// while 1.5 and "0" fall back.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", 15)]
    [InlineData("0", 15)]
    [InlineData("-5", 15)]
    [InlineData("\"0\"", 15)]
    [InlineData("1.5", 15)]
    [InlineData("\"30\"", 30)]
    [InlineData("45", 45)]
    public void Only_a_whole_number_of_seconds_above_0_becomes_the_heartbeat_interval_and_the_handshake_goes_on(string heartbeat, long expected)
    {
        protocol.Start(null, null);

        protocol.OnFrame(Handshake("{\"code\":200,\"sys\":{\"heartbeat\":" + heartbeat + "}}"));

        Assert.Equal(expected, DateTimeUtil.HeartbeatInterval);
        // Compares two booleans, so the error must be logged in the fallback cases and must be
        // absent in the accepted ones.
        Assert.Equal(expected == 15, Host.Log.Errors.Contains("[Protocol] heartbeat is error."));
        Assert.Equal(Protocol.STATE_WORKING, protocol.state);
    }

    [Fact]
    public void Heartbeats_go_out_as_03_00_00_00_and_server_beats_raise_heartbeat_only_while_working()
    {
        protocol.Start(null, null);
        // This beat has a valid body, so only the handshaking state can be the reason why no event
        // is raised.
        protocol.OnFrame(Package(PackageType.HEARTBEAT, "{\"ts\":1}"));
        Host.Step();
        Assert.Empty(events); // handshaking

        protocol.OnFrame(HandshakeOk());
        Host.Step();
        events.Clear();
        Assert.True(protocol.SendHeartbeat());
        protocol.OnFrame(Package(PackageType.HEARTBEAT, "{\"ts\":1767225600000}"));
        protocol.OnFrame(Package(PackageType.HEARTBEAT));
        Host.Step();

        Assert.Equal([0x03, 0x00, 0x00, 0x00], socket.Written[^1]);
        // The body arrives as a parsed object, and a beat without one is still raised, with null
        // data, and logs no error.
        Assert.Equal(["heartbeat {\"ts\":1767225600000}", "heartbeat null"], events);
        Assert.Empty(Host.Log.Errors);

        protocol.Close();
        Assert.False(protocol.SendHeartbeat());
        // Handshake, ack and one heartbeat make three; the attempt after closing wrote nothing.
        Assert.Equal(3, socket.Written.Count);
    }

    [Fact]
    public void A_data_package_while_handshaking_is_ignored()
    {
        protocol.Start(null, null);
        // Binding id 1 beforehand rules out a missing binding as the cause, so the reply is
        // dropped because of the state alone.
        protocol.AddCallBack(1, "S2C_a");

        protocol.OnFrame(Response(1, "{\"code\":0}"));
        Host.Step(2);

        Assert.Empty(received);
        Assert.Equal(Protocol.STATE_HANDSHAKING, protocol.state);
    }

    [Fact]
    public void A_kick_closes_the_session_and_reports_its_reason_through_the_close_relay_and_later_sends_are_dropped()
    {
        StartWorking();
        // Taken after the handshake, so the later comparison shows that neither the refused
        // request nor the refused heartbeat was written.
        int written = socket.Written.Count;

        protocol.OnFrame(Package(PackageType.KICK, "{\"reason\":\"signed in elsewhere\"}"));

        Assert.Equal(Protocol.STATE_CLOSED, protocol.state);
        Assert.True(protocol.Transporter.IsClosed);
        // The server's reason is passed on unchanged, with code 1000, through the close relay and
        // not the error relay.
        Assert.Equal(["close 1000 signed in elsewhere"], socket.Ends);
        Assert.False(protocol.Request(1, "conn.handler.login", "S2C_a", "{}"));
        Assert.False(protocol.SendHeartbeat());
        protocol.OnFrame(Response(1, "{}"));
        Host.Step(2);
        Assert.Equal(written, socket.Written.Count);
        Assert.Empty(received);
    }

    [Fact]
    public void Replies_reach_the_class_bound_to_their_id_once_and_an_unbound_or_answered_id_is_dropped()
    {
        StartWorking();
        Assert.True(protocol.Request(1, "conn.handler.login", "S2C_a", "{}"));
        Assert.True(protocol.Request(2, "user.handler.updatePref", "S2C_b", "{}"));

        // Both replies share one frame and come in the reverse order of their requests. Delivery
        // follows arrival, and the id chooses the class, so S2C_b comes first.
        protocol.OnFrame(Concat(Response(2, "{\"code\":0,\"data\":2}"), Response(1, "{\"code\":0,\"data\":1}")));
        // The first answer used up the binding of id 1, so this repeat is handled like id 9, which
        // never had one.
        protocol.OnFrame(Response(1, "{\"code\":0,\"data\":\"again\"}"));
        protocol.OnFrame(Response(9, "{\"code\":0}"));
        Host.Step();

        Assert.Equal(["S2C_b 2", "S2C_a 1"], received.Select(m => m.type + " " + ((TestReply)m).data));
        Assert.Contains("ProtoTypeById_s2c is error, id :1", Host.Log.Errors);
        Assert.Contains("ProtoTypeById_s2c is error, id :9", Host.Log.Errors);
        // A reply without a binding goes on with an empty name, which ends in the unregistered
        // warning, once for the repeated id 1 and once for id 9.
        Assert.Equal(2, Host.Log.Warnings.Count(w => w.StartsWith("[WSNetMgr]ReceiveProtoMsg:  No Registered Message", StringComparison.Ordinal)));
    }

    [Fact]
    public void Pushes_are_wrapped_in_the_success_envelope_by_route_and_the_session_timeout_push_reaches_no_one()
    {
        StartWorking("{\"NOTIFY_UPDATE_USER_ACCT\":7}");
        protocol.AddPushRoute("NOTIFY_UPDATE_USER_ACCT", "S2C_InvokeUpdateCoin");
        // A route keeps its first name, so this second binding has no effect; the type check on
        // the received messages would fail if it did.
        protocol.AddPushRoute("NOTIFY_UPDATE_USER_ACCT", "S2C_a");
        // Bound on purpose: the timeout push must still reach no listener, so its silence does not
        // come from a missing binding.
        protocol.AddPushRoute(Protocol.SESSION_HEARTBEAT_TIMEOUT, "S2C_a");

        protocol.OnFrame(Push(Protocol.SESSION_HEARTBEAT_TIMEOUT, "{}"));
        protocol.OnFrame(Push("NOTIFY_UPDATE_USER_ACCT", "{\"coin\":5}"));
        // The same route sent as its dictionary code, which must lead to the same binding as the
        // full text above.
        protocol.OnFrame(Push("NOTIFY_UPDATE_USER_ACCT", "{\"coin\":6}", protocol.Dictionary));
        // A JSON parser may turn such text into a date and write it back in another format; the
        // body must come out exactly as it was sent.
        protocol.OnFrame(Push("NOTIFY_UPDATE_USER_ACCT", "{\"at\":\"2021-07-29T13:05:09Z\"}"));
        protocol.OnFrame(Push("NOTIFY_NOBODY", "{}"));
        protocol.OnFrame(Push("NOTIFY_UPDATE_USER_ACCT", "{broken"));
        Host.Step();

        Assert.Equal(0x07, Push("NOTIFY_UPDATE_USER_ACCT", "{}", protocol.Dictionary)[4]);
        Assert.Equal(
            [
                "{\"code\":0,\"message\":\"SUCCESS\",\"data\":{\"coin\":5}}",
                "{\"code\":0,\"message\":\"SUCCESS\",\"data\":{\"coin\":6}}",
                "{\"code\":0,\"message\":\"SUCCESS\",\"data\":{\"at\":\"2021-07-29T13:05:09Z\"}}",
            ],
            received.Select(m => m.rawJson));
        Assert.All(received, m => Assert.Equal("S2C_InvokeUpdateCoin", m.type));
        Assert.Contains("[Protocol] push route is not bound: NOTIFY_NOBODY", Host.Log.Errors);
        Assert.Contains("[Protocol] MSG_PUSH data is error .", Host.Log.Errors);
        Assert.Equal(Protocol.STATE_WORKING, protocol.state);
    }

    /// <summary>
    /// Package bytes are a type, a three-byte length and the body, whose first byte holds the
    /// message type shifted left by one plus flags. Type 5 thus appears as 10, or 0x0A. In the cut
    /// id, 0x80 announces another byte that never comes. The long id carries five groups of seven
    /// bits, 35 in all, too many for 32. 0x09 promises a nine-byte route where one byte follows,
    /// and C3 28 is not valid UTF-8. The last three rows can be framed and split, so only the
    /// message is dropped.
    /// </summary>
    public static TheoryData<string, byte[], string?> Faults => new()
    {
        // name, bytes after the handshake, the end reported (null: none, the session goes on)
        { "unknown package type", [0x09, 0x00, 0x00, 0x00], "close 1002 [Transporter] unknown package type 9" },
        { "type 0", [0x00, 0x00, 0x00, 0x01, 0x7B], "close 1002 [Transporter] unknown package type 0" },
        { "message type 5", Package(PackageType.DATA, "\u000a"), "close 1002 [Protocol] a data package that is no message" },
        { "cut id", [0x04, 0x00, 0x00, 0x02, 0x04, 0x80], "close 1002 [Protocol] a data package that is no message" },
        { "id over 32 bits", [0x04, 0x00, 0x00, 0x06, 0x04, 0xFF, 0xFF, 0xFF, 0xFF, 0x7F], "close 1002 [Protocol] a data package that is no message" },
        { "route longer than the body", [0x04, 0x00, 0x00, 0x03, 0x06, 0x09, 0x41], "close 1002 [Protocol] a data package that is no message" },
        { "route not UTF-8", [0x04, 0x00, 0x00, 0x04, 0x06, 0x02, 0xC3, 0x28], "close 1002 [Protocol] a data package that is no message" },
        { "empty data package", Package(PackageType.DATA), "close 1002 [Protocol] a data package that is no message" },
        { "gzip flag", [0x04, 0x00, 0x00, 0x03, 0x14, 0x01, 0x7B], null },
        { "route code not in the dictionary", [0x04, 0x00, 0x00, 0x05, 0x07, 0x01, 0x02, 0x7B, 0x7D], null },
        { "request from the server", MessageCodec.EncodePackage(MessageType.REQUEST, 1, "a.b.c", "{}", RouteDictionary.Empty), null },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Bytes_that_are_no_protocol_end_the_session_once_and_dropped_messages_leave_it_working(string name, byte[] bytes, string? end)
    {
        StartWorking();

        // Feeding the bytes twice checks both outcomes: a fatal fault must not report a second
        // end, and a dropped message must leave a session that can take the next one.
        protocol.OnFrame(bytes);
        protocol.OnFrame(bytes);
        Host.Step();

        Assert.True(end == null ? socket.Ends.Count == 0 : socket.Ends.SequenceEqual([end]), name + ": " + string.Join(", ", socket.Ends));
        Assert.Equal(end == null ? Protocol.STATE_WORKING : Protocol.STATE_CLOSED, protocol.state);
        Assert.Empty(received);
        // A fault has to be handled as a normal result and not as an exception that was caught and
        // logged.
        Assert.DoesNotContain(Host.Log.Entries, e => e.Level == Engine.Platform.LogLevel.Exception);
    }

    [Fact]
    public void An_empty_frame_is_logged_and_a_frame_after_close_is_ignored()
    {
        StartWorking();
        // With id 1 bound, the reply below would be delivered if the closed session still read
        // frames.
        protocol.AddCallBack(1, "S2C_a");

        protocol.OnFrame([]);
        protocol.Close();
        protocol.OnFrame(Response(1, "{}"));
        Host.Step();

        Assert.Contains("[Transporter] length < 0, length : 0", Host.Log.Errors);
        Assert.Empty(received);
    }

    [Fact]
    public void A_handshake_without_reply_ends_through_the_error_relay_when_its_time_is_up()
    {
        // Uses its own session because the shared one waits a minute; the state stays private to
        // it, but its ends land in the same socket list.
        var quick = new Protocol(socket, TimeSpan.FromMilliseconds(100));
        bool called = false;
        quick.Start(null, _ => called = true);

        Pump(() => socket.Ends.Count > 0, "the handshake time-out");
        // A valid reply that comes too late must neither revive the session nor run the callback.
        quick.OnFrame(HandshakeOk());
        Host.Step();

        Assert.Equal(["error [Protocol] handshake time-out: no reply in 0.1 s"], socket.Ends);
        Assert.Equal(Protocol.STATE_CLOSED, quick.state);
        Assert.False(called);
        // A session is good for one run: once closed it cannot be started again, so a reconnect
        // needs a new Protocol.
        Assert.Throws<InvalidOperationException>(() => quick.Start(null, null));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void The_encoder_refuses_a_message_without_route_and_binds_nothing(string? route)
    {
        StartWorking();

        // ThrowsAny also accepts derived types, so a null route may raise ArgumentNullException
        // and an empty one a plain ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => protocol.Request(1, route!, "S2C_a", "{}"));
        // The route length is sent in a single byte, so 255 bytes is the limit and 256 is the
        // first length that cannot be encoded.
        Assert.ThrowsAny<ArgumentException>(() => protocol.Request(1, new string('r', 256), "S2C_a", "{}"));
        // A reply to id 1 reveals whether the failed requests left a binding behind: the logged id
        // error shows that they did not.
        protocol.OnFrame(Response(1, "{}"));
        Host.Step();

        Assert.Empty(received);
        Assert.Contains("ProtoTypeById_s2c is error, id :1", Host.Log.Errors);
    }
}
