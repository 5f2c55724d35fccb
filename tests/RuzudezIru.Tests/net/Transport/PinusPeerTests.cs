/*
 * Drives one WSProxyConnection through a whole session against a PinusPeer server: handshake,
 * heartbeat, login request, server push and kick. Replies and pushes arrive through the
 * dispatcher, raw frames through OnBinary and the end through OnClosed, while peer.ControlAsync
 * makes the server act. The stages depend on each other, since the push and the kick address the
 * uid that the login signed in.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net.Transport;

public sealed class PinusPeerTests : NetTest
{
    [Fact]
    public async Task A_session_against_the_game_server_handshakes_logs_in_receives_a_compressed_push_and_is_kicked()
    {
        await using PinusPeer peer = await PinusPeer.StartAsync(heartbeatSeconds: 3);
        WSNetMgr.Instance.RegisterReceive("S2C_reg_login", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_InvokeUpdateCoin", typeof(TestPush));
        var replies = new List<BaseS2CJsonProto>();
        Dispatcher.AddListener("S2C_reg_login", replies.Add);
        Dispatcher.AddListener("S2C_InvokeUpdateCoin", replies.Add);
        var beats = new List<object?>();
        NetEventDispatcher.Instance.AddListener(Protocol.HEARTBEAT_EVENT, beats.Add);
        var frames = new List<byte[]>();
        string? closedReason = null;

        WSProxyConnection connection = Track(new WSProxyConnection(0, peer.Url, null, Settings()));
        // Binds the server's route to a message name; a push whose route is not bound is logged
        // and dropped.
        connection.AddPushRoute("NOTIFY_UPDATE_USER_ACCT", "S2C_InvokeUpdateCoin");
        connection.OnBinary = (_, frame) => frames.Add(frame);
        connection.OnClosed = (_, _, reason) => closedReason = reason;
        int handshakes = 0;
        OpenAndStart(connection, _ => handshakes++);
        Pump(() => handshakes == 1, "the handshake");
        Assert.Equal(Protocol.STATE_WORKING, connection.Protocol.state);
        // The interval equals the heartbeatSeconds the peer was started with, so it was taken from
        // the handshake reply.
        Assert.Equal(3, DateTimeUtil.HeartbeatInterval);
        Pump(() => beats.Count > 0, "the server's first heartbeat");
        Assert.True((long)((JObject)beats[0]!)["ts"]! > 1_600_000_000_000);

        RouteDictionary dictionary = connection.Protocol.Dictionary;
        Assert.True(dictionary.TryGetCode("conn.handler.login", out _));
        // Byte 4 is the first after the four-byte package head and holds the message flags. Its
        // lowest bit says that the route is sent as a dictionary code, so this request is
        // compressed.
        Assert.Equal(0x01, MessageCodec.EncodePackage(MessageType.REQUEST, 1, "conn.handler.login", "{}", dictionary)[4]);
        Assert.True(connection.Request("conn.handler.login", "S2C_reg_login", new JObject { ["uid"] = 4242 }));
        Pump(() => replies.Count == 1, "the login reply");
        var login = (TestReply)replies[0];
        Assert.Equal("", login.err);
        Assert.Equal(4242, (int)login.data!["uid"]!);
        Assert.True(login.sequenceNumber > 0);

        await peer.ControlAsync("push", new { uid = 4242, route = "NOTIFY_UPDATE_USER_ACCT", body = new { coin = 5 } });
        Pump(() => replies.Count == 2, "the push");
        // The server sent only the coin object; the client wraps it in a success envelope, so
        // pushes and replies can be parsed alike.
        Assert.Equal("{\"code\":0,\"message\":\"SUCCESS\",\"data\":{\"coin\":5}}", replies[1].rawJson);
        Assert.Contains(frames, f => f.Length > 5 && f[0] == PackageType.DATA && f[4] == 0x07); // push, route compressed

        await peer.ControlAsync("kick", new { uid = 4242, reason = "signed in elsewhere" });
        Pump(() => closedReason != null, "the kick");
        Assert.Equal("signed in elsewhere", closedReason);
        Assert.Equal(Protocol.STATE_CLOSED, connection.Protocol.state);
        // After the kick a request returns false instead of throwing.
        Assert.False(connection.Request("conn.handler.login", "S2C_reg_login", new JObject()));
    }
}
