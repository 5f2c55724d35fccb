using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net;

/// <summary>
/// A network-manager test: the connection states and the manager's app events as they were raised, and a connect
/// through a <see cref="CodecPeer"/> that answers the protocol handshake.
/// </summary>
public abstract class NetMgrTest : NetTest
{
    private static readonly (uint Id, string Name)[] watched =
    [
        (AppMsg.NetConnectStart, "NetConnectStart"),
        (AppMsg.NetConnected, "NetConnected"),
        (AppMsg.NetClosed, "NetClosed"),
        (AppMsg.NetError, "NetError"),
        (AppMsg.PreferencesParseError, "PreferencesParseError"),
    ];

    protected NetMgrTest()
    {
        AppDispatcher.Instance.AddListener(AppMsg.NetStateChanged, state => States.Add((int)(NetState)state!));
        foreach ((uint id, string name) in watched)
            AppDispatcher.Instance.AddListener(id, _ => Events.Add(name));
    }

    /// <summary>Every state assignment, as its number.</summary>
    protected List<int> States { get; } = new();

    /// <summary>The manager's app events by name, in order.</summary>
    protected List<string> Events { get; } = new();

    protected static WSNetMgr Net => WSNetMgr.Instance;

    /// <summary>Connects to <paramref name="peer"/> alone, answers the handshake and waits until the session works.</summary>
    protected async Task<PeerLink> ConnectThroughAsync(CodecPeer peer, Action? onConnected = null)
    {
        AppEnv.ServerUrls = [peer.BaseUrl];
        Assert.True(Net.Connect(onConnected));
        PeerLink link = await peer.NextLinkAsync();
        Pump(() => link.TryReceive(out _), "the handshake request");
        await link.SendAsync(ServerBytes.HandshakeOk());
        Pump(() => Net.IsSessionWorking && Events.Contains("NetConnected"), "the handshake");
        return link;
    }

    public override void Dispose()
    {
        AppDispatcher.Instance.Dispose();
        base.Dispose();
    }
}
