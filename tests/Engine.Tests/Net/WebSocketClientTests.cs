/*
 * Tests the WebSocket client against a local peer over real connections: messages both ways,
 * closing from either side, and failures. The client reports to a Recorder, whose Opened and Ended
 * tasks let a test wait for a stage instead of sleeping. Events are compared once Ended has
 * completed, so a repeated or missing report shows in the list. Waits on the client's progress
 * carry a ten-second limit, so a hang becomes a failure.
 */
using System.Net.WebSockets;
using Engine.Net;
using RuzudezIru.Tests.NetHarness;

namespace Engine.Tests.Net;

public sealed class WebSocketClientTests
{
    private sealed class Recorder : IWebSocketHandler
    {
        /// <summary>
        /// Guarded by its own lock, because callbacks may come from another thread than the test's;
        /// readers get a copy.
        /// </summary>
        private readonly List<string> events = new();
        /// <summary>
        /// Asynchronous continuations keep the waiting test from running inside the client's
        /// callback.
        /// </summary>
        private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Ended => ended.Task;

        public Task Opened => opened.Task;

        public List<string> Events
        {
            get
            {
                lock (events)
                    return events.ToList();
            }
        }

        public void OnOpened()
        {
            Add("opened");
            opened.TrySetResult();
        }

        /// <summary>
        /// Two hex digits per byte, so 40,000 zero bytes become 80,000 "0" characters.
        /// </summary>
        public void OnFrame(ReadOnlySpan<byte> frame) => Add("frame " + Convert.ToHexString(frame));

        public void OnIncompleteFrame(int receivedBytes) => Add("incomplete " + receivedBytes);

        public void OnError(string error)
        {
            Add("error " + error);
            // Errors and closes complete the same task. TrySetResult accepts a second call, so a
            // duplicate report ends up in the event list instead of throwing in the callback.
            ended.TrySetResult();
        }

        public void OnClosed(ushort code, string reason)
        {
            Add("closed " + code + " " + reason);
            ended.TrySetResult();
        }

        private void Add(string e)
        {
            lock (events)
                events.Add(e);
        }
    }

    /// <summary>
    /// Options that accept the test peer's certificate; plain default options make the connection
    /// fail, as the untrusted case below shows.
    /// </summary>
    private static WebSocketClientOptions Trusting() => new() { TrustedRoots = TestCertificates.Shared.Roots };

    [Fact]
    public async Task Messages_go_both_ways_whole_and_the_peer_close_is_reported_once_with_its_code()
    {
        await using CodecPeer peer = CodecPeer.Start();
        var recorder = new Recorder();
        using var client = new WebSocketClient(new Uri(peer.Url), Trusting(), recorder);
        client.Open();
        // The repeated call must have no effect: the expected list holds one "opened".
        client.Open();
        await recorder.Opened.WaitAsync(TimeSpan.FromSeconds(10));
        PeerLink link = await peer.NextLinkAsync();

        Assert.True(client.Send([1, 2, 3]));
        Assert.Equal([1, 2, 3], await link.ReceiveAsync());
        await link.SendAsync(new byte[40_000]);
        await link.SendAsync([0xAB]);
        // The peer has already sent both messages by now. They must still arrive whole and in
        // order, ahead of the close.
        client.StartReceiving();
        await link.CloseAsync((WebSocketCloseStatus)4002, "bye");
        await recorder.Ended.WaitAsync(TimeSpan.FromSeconds(10));
        // Ended is set from inside a callback, so the client's own completion is awaited before
        // its final state is read.
        await client.Completion.WaitAsync(TimeSpan.FromSeconds(10));

        List<string> events = recorder.Events;
        Assert.Equal(["opened", "frame " + new string('0', 80_000), "frame AB", "closed 4002 bye"], events);
        Assert.Equal(WebSocketClientState.Closed, client.State);
        Assert.False(client.Send([1]));
    }

    [Fact]
    public async Task Closing_sends_what_is_queued_then_the_close_code_and_reports_the_close()
    {
        await using CodecPeer peer = CodecPeer.Start();
        var recorder = new Recorder();
        using var client = new WebSocketClient(new Uri(peer.Url), Trusting(), recorder);
        client.Open();
        await recorder.Opened.WaitAsync(TimeSpan.FromSeconds(10));
        PeerLink link = await peer.NextLinkAsync();
        client.StartReceiving();

        client.Send([7]);
        // Called straight after Send: the queued byte must still go out ahead of the close, and
        // the peer reads it below.
        client.Close(1002, "no protocol");
        var closed = await link.Closed.WaitAsync(TimeSpan.FromSeconds(10));
        await recorder.Ended.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal([7], await link.ReceiveAsync());
        Assert.Equal((WebSocketCloseStatus)1002, closed.Code);
        Assert.Equal("no protocol", closed.Reason);
        Assert.Equal(["opened", "closed 1002 no protocol"], recorder.Events);
    }

    [Fact]
    public async Task A_refused_port_an_untrusted_certificate_and_a_cut_link_end_in_one_error()
    {
        await using CodecPeer peer = CodecPeer.Start();
        var refused = new Recorder();
        var untrusted = new Recorder();
        var cut = new Recorder();
        using var a = new WebSocketClient(new Uri(CodecPeer.RefusedUrl()), Trusting(), refused);
        using var b = new WebSocketClient(new Uri(peer.Url), new WebSocketClientOptions(), untrusted);
        using var c = new WebSocketClient(new Uri(peer.Url), Trusting(), cut);
        // These two fail before they open, so their only event is the error. The third opens first
        // and therefore records two events.
        a.Open();
        b.Open();
        await refused.Ended.WaitAsync(TimeSpan.FromSeconds(10));
        await untrusted.Ended.WaitAsync(TimeSpan.FromSeconds(10));
        c.Open();
        await cut.Opened.WaitAsync(TimeSpan.FromSeconds(10));
        c.StartReceiving();
        PeerLink link = await peer.NextLinkAsync();
        // Drops the connection without a closing handshake, so the client reports an error and not
        // a close.
        link.Cut();
        await cut.Ended.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.StartsWith("error ", Assert.Single(refused.Events), StringComparison.Ordinal);
        Assert.Contains("SSL", Assert.Single(untrusted.Events), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(2, cut.Events.Count);
        Assert.StartsWith("error ", cut.Events[1], StringComparison.Ordinal);
    }
}
