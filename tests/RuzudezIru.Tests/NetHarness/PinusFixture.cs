namespace RuzudezIru.Tests.NetHarness;

/// <summary>One <see cref="PinusPeer"/> for all tests of a class (<c>IClassFixture</c>); each test resets it first.</summary>
public sealed class PinusFixture : IAsyncLifetime
{
    private PinusPeer? peer;

    public PinusPeer Peer => peer ?? throw new InvalidOperationException("the peer is not started");

    /// <summary>The frontend's address without a path, as the game's server list holds it.</summary>
    public string BaseUrl => "wss://127.0.0.1:" + Peer.ClientPort;

    public async Task InitializeAsync() => peer = await PinusPeer.StartAsync(heartbeatSeconds: 10);

    public async Task DisposeAsync()
    {
        if (peer != null)
            await peer.DisposeAsync();
    }

    /// <summary>Forgets the scripts, requests and players of both servers.</summary>
    public async Task ResetAsync()
    {
        await Peer.ControlAsync("reset");
        await Peer.ControlAsync("reset", backend: true);
    }
}
