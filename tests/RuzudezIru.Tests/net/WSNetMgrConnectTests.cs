/*
 * Checks how WSNetMgr connects, closes and reports, using in-process peers that accept or stall in
 * TLS, and empty or unusable address lists. A test sets the network with UseNetwork, gives the
 * candidates in AppEnv.ServerUrls or goes through ConnectThroughAsync, and steps frames until the
 * outcome shows. States gathers the reported net states and Events the event names, both in order;
 * some tests clear them after connecting so that only the step under test remains. In the number
 * lists 0 and 2 mark a starting attempt, 3 the win, 4 Closed and 5 Exception.
 */
using Engine.Net;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net;

public sealed class WSNetMgrConnectTests : NetMgrTest
{
    /// <summary>
    /// The list holds an address, so it is the missing network that stops the attempt: no candidate
    /// is made and no event raised. connectRequested is set all the same.
    /// </summary>
    [Fact]
    public void Without_network_connect_gives_no_network_and_starts_nothing()
    {
        UseNetwork(network: false);
        AppEnv.ServerUrls = [CodecPeer.RefusedBaseUrl()];

        Assert.False(Net.Connect(null));

        Assert.Equal([(int)NetState.NoNetwork], States);
        Assert.Empty(Events);
        Assert.False(Net.isConnecting);
        Assert.Empty(WSNetProxyMgr.Instance.Made);
        Assert.True(Net.connectRequested);
    }

    /// <summary>
    /// A peer that stalls in TLS keeps the first attempt open, so the second call meets it still
    /// running. That call returns false and adds no state, event, candidate or log line.
    /// </summary>
    [Fact]
    public async Task A_second_connect_while_an_attempt_runs_changes_nothing()
    {
        await using CodecPeer stalling = CodecPeer.StartStallingTls();
        UseNetwork();
        AppEnv.ServerUrls = [stalling.BaseUrl];

        Assert.True(Net.Connect(null));
        Assert.False(Net.Connect(null));

        Assert.Equal([0, 2], States);
        Assert.Equal(["NetConnectStart"], Events);
        Assert.True(Net.isConnecting);
        Assert.Single(WSNetProxyMgr.Instance.Made);
        Assert.Equal(1, Host.Log.Infos.Count(l => l == "[WSNetMgr]Start ProxyConnection"));
    }

    /// <summary>
    /// Connect returns true for an attempt that was started, even when it has failed by the time
    /// the call returns; the outcome is in the states and in isConnecting.
    /// </summary>
    [Fact]
    public void Connect_over_no_candidates_fails_at_once_and_the_next_connect_starts_again()
    {
        UseNetwork();
        AppEnv.ServerUrls = [];

        Assert.True(Net.Connect(null));
        Assert.Equal([0, 2, 5], States);
        Assert.False(Net.isConnecting || Net.isConnected);
        Assert.True(Net.Connect(null));

        Assert.False(WSNetProxyMgr.Instance.IsConcurrent); // the second attempt polls: over nothing it fails at once too
        Assert.Equal([0, 2, 5, 0, 2, 5], States);
        Assert.Equal(["NetConnectStart", "NetConnectStart"], Events);
        Assert.Equal(2, Host.Log.Infos.Count(l => l == "[WSNetMgr]ProxyConnection Fail"));
    }

    /// <summary>
    /// Close reports the Closed state in both cases, but the NetClosed event and the proxy
    /// manager's log line appear only when a connection was up.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Close_ends_the_session_and_reports_closed_only_when_it_was_connected(bool connected)
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork();
        PeerLink? link = null;
        if (connected)
        {
            link = await ConnectThroughAsync(peer);
            NetSessionFlags.SetLoggedIn(true);
        }
        States.Clear();
        Events.Clear();

        Net.Close();

        Assert.Equal([(int)NetState.Closed], States);
        Assert.Equal(connected ? ["NetClosed"] : [], Events);
        Assert.Contains("[WSNetMgr]Close", Host.Log.Infos);
        Assert.False(NetSessionFlags.IsLoggedIn || Net.isConnected || Net.isConnecting);
        Assert.Equal(connected, Host.Log.Infos.Contains("[WSNetProxyMgr]连接正常关闭:True"));
        Assert.Null(WSNetProxyMgr.Instance.Winner);
        if (link != null)
            Assert.Equal(System.Net.WebSockets.WebSocketCloseStatus.NormalClosure, (await link.Closed.WaitAsync(TimeSpan.FromSeconds(5))).Code);
    }

    /// <summary>
    /// The loss of network arrives as a channel message, and a frame is stepped to have it handled.
    /// Without an earlier Connect it must close nothing, hence the count of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public async Task A_lost_network_closes_the_connection_once_a_connect_was_asked_for(bool connectFirst, int closes)
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork();
        Net.Init();
        if (connectFirst)
            await ConnectThroughAsync(peer);

        ChannelDispatcher.Instance!.Dispatch(ChannelRawMsg.NetDisconnected, false);
        Host.Step();

        Assert.Equal(closes, Host.Log.Infos.Count(l => l == "[WSNetMgr]Close"));
        Assert.False(Net.isConnected);
    }

    /// <summary>
    /// The states 4, 0, 2 are complete as soon as Connect returns, with no frame stepped in
    /// between: the old connection is closed before the new attempt is reported.
    /// </summary>
    [Fact]
    public async Task Connect_while_connected_closes_first_and_starts_over()
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork();
        PeerLink first = await ConnectThroughAsync(peer);
        States.Clear();

        Assert.True(Net.Connect(null));

        Assert.Equal([4, 0, 2], States);
        Assert.Equal(System.Net.WebSockets.WebSocketCloseStatus.NormalClosure, (await first.Closed.WaitAsync(TimeSpan.FromSeconds(5))).Code);
        PeerLink second = await peer.NextLinkAsync();
        Pump(() => Net.isConnected, "the second winner");
        Assert.NotNull(second);
    }

    /// <summary>
    /// The close comes before the error in both lists, so State ends as Exception, not as Closed.
    /// </summary>
    [Fact]
    public async Task A_socket_error_on_the_current_connection_closes_it_and_reports_the_error()
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork();
        PeerLink link = await ConnectThroughAsync(peer);
        States.Clear();
        Events.Clear();

        link.Cut();
        Pump(() => Events.Contains("NetError"), "the error report");

        Assert.Equal([(int)NetState.Closed, (int)NetState.Exception], States);
        Assert.Equal(["NetClosed", "NetError"], Events);
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[WSNetMgr]OnWebSocketError", StringComparison.Ordinal));
        Assert.Equal(NetState.Exception, Net.State);
    }

    /// <summary>
    /// The stalling candidate gets 1.5 s, which leaves the other time to win first. Its time-out
    /// then has to end as a warning; handled like an error of the current connection, it would
    /// close the session.
    /// </summary>
    [Fact]
    public async Task A_losing_candidate_that_fails_after_the_win_leaves_the_current_connection_alone()
    {
        await using CodecPeer peer = CodecPeer.Start();
        await using CodecPeer stalling = CodecPeer.StartStallingTls();
        UseNetwork(settings: Settings(socket: new WebSocketClientOptions { TrustedRoots = TestCertificates.Shared.Roots, ConnectTimeout = TimeSpan.FromMilliseconds(1500) }));
        AppEnv.ServerUrls = [peer.BaseUrl, stalling.BaseUrl];
        Assert.True(Net.Connect(null));
        PeerLink link = await peer.NextLinkAsync();
        Pump(() => Net.isConnected, "the winner");

        Pump(() => Host.Log.Warnings.Any(w => w.StartsWith("[WSNetProxyMgr]OnError: 连接异常" + stalling.BaseUrl, StringComparison.Ordinal)), "the loser's time-out");

        Assert.True(Net.isConnected);
        Assert.Equal(peer.Url, Net.CurrentUrl);
        Assert.DoesNotContain((int)NetState.Exception, States);
        Assert.False(link.Closed.IsCompleted);
    }

    /// <summary>
    /// A won socket is not yet a usable session. Sending is refused before the win and again after
    /// it, while the handshake is unanswered; the log line shows connection and network as present,
    /// so neither is the cause. After the time-out, TryReceive confirms that the peer got nothing
    /// beyond the handshake.
    /// </summary>
    [Fact]
    public async Task Nothing_is_sent_while_the_protocol_handshake_runs_and_a_handshake_that_never_comes_fails_the_connection()
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork(settings: Settings(handshakeTimeout: TimeSpan.FromMilliseconds(1500)));
        ProtocolRegistry.Register();
        AppEnv.ServerUrls = [peer.BaseUrl];
        Assert.True(Net.Connect(null));
        Assert.False(Net.ImmediateSend(new C2S_reg_login(), notify: false));
        PeerLink link = await peer.NextLinkAsync();
        Pump(() => Net.isConnected, "the winner");
        NetSessionFlags.SetLoggedIn(true);

        Assert.False(Net.ImmediateSend(new C2S_reg_login(), notify: false));
        Assert.False(Net.Send(new C2S_preferences { data = new C2S_preferences_data() }, notify: false));
        Assert.Contains(Host.Log.Infos, l => l.StartsWith("[WSNetMgr]Can't ImmediateSend: C2S_reg_login | Param: webSocket != null:True isConnected:True NetConst.IsNetAvailable:True\n", StringComparison.Ordinal));
        Assert.Equal(PackageType.HANDSHAKE, (await link.ReceiveAsync())[0]);
        Pump(() => Events.Contains("NetError"), "the handshake time-out");

        Assert.False(link.TryReceive(out _));
        Assert.Equal([0, 2, 3, 4, 5], States);
        Assert.Equal(["NetConnectStart", "NetClosed", "NetError"], Events);
        Assert.False(Net.isConnected || Net.isConnecting);
    }

    [Fact]
    public async Task Heartbeats_need_a_connection_and_a_network_and_are_not_logged()
    {
        await using CodecPeer peer = CodecPeer.Start();
        UseNetwork();
        Net.AddQuietSend("C2S_heartbeat");
        Assert.False(Net.SendHeartbeat(new C2S_heartbeat()));
        PeerLink link = await ConnectThroughAsync(peer);

        Assert.True(Net.SendHeartbeat(new C2S_heartbeat()));
        byte[] package;
        // The handshake acknowledgement may still be unread on the link, so it is skipped. The
        // heartbeat itself is a bare head, type 3 with length 0: nothing of the C2S_heartbeat
        // object is sent.
        do
            package = await link.ReceiveAsync();
        while (package[0] == PackageType.HANDSHAKE_ACK);
        Assert.Equal(new byte[] { 3, 0, 0, 0 }, package);
        // No close is asked for here; losing reachability is enough to have the next heartbeat
        // refused.
        Engine.Platform.DeviceInfo.SetInternetReachability(Engine.Platform.NetworkReachability.NotReachable);
        Assert.False(Net.SendHeartbeat(new C2S_heartbeat()));

        Assert.DoesNotContain(Host.Log.Entries, e => e.Message.Contains("C2S_heartbeat", StringComparison.Ordinal));
    }
}
