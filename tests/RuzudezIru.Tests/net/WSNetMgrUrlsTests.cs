/*
 * Tests how WSNetMgr builds its candidate addresses from AppEnv.ServerUrls, the channel's debug
 * flag and the AppConst server settings, and how it answers IsAllSecure. The settings must be in
 * place before the first EnsureUrls call, because its result is kept.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Net;

public sealed class WSNetMgrUrlsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so every row starts with its own
    /// host.
    /// </summary>
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// In the fifth row the own test server is on and its URL is set, so it replaces a.test, while
    /// b.test keeps the qv2-test path. In the last two rows the URL matching the dev switch is
    /// empty, and the other one is not used in its place.
    /// </summary>
    public static TheoryData<bool, bool, bool, string, string, string[]> Lists => new()
    {
        // debug channel, dev server, own test server, test URL, dev URL, candidates
        { false, false, false, "", "", ["wss://a.test/qv2-pro/websocket/", "wss://b.test/qv2-pro/websocket/"] },
        { false, true, true, "wss://own.test/t/", "wss://own.test/d/", ["wss://a.test/qv2-pro/websocket/", "wss://b.test/qv2-pro/websocket/"] },
        { true, false, false, "wss://own.test/t/", "", ["wss://a.test/qv2-test/websocket/", "wss://b.test/qv2-test/websocket/"] },
        { true, true, false, "", "wss://own.test/d/", ["wss://a.test/qv2-dev/websocket/", "wss://b.test/qv2-dev/websocket/"] },
        { true, false, true, "wss://own.test/t/", "wss://own.test/d/", ["wss://own.test/t/", "wss://b.test/qv2-test/websocket/"] },
        { true, true, true, "wss://own.test/t/", "wss://own.test/d/", ["wss://own.test/d/", "wss://b.test/qv2-dev/websocket/"] },
        { true, false, true, "", "wss://own.test/d/", ["wss://a.test/qv2-test/websocket/", "wss://b.test/qv2-test/websocket/"] },
        { true, true, true, "wss://own.test/t/", "", ["wss://a.test/qv2-dev/websocket/", "wss://b.test/qv2-dev/websocket/"] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_base_address_gets_the_channels_server_path_and_the_own_server_replaces_the_first_when_set(
        bool debug, bool devServer, bool fixedTestHost, string testUrl, string devUrl, string[] expected)
    {
        Channel.Init(new DebugChannel(debug));
        // One base ends in a slash and one does not; both must give a single slash before the
        // path.
        AppEnv.ServerUrls = ["wss://a.test", "wss://b.test/"];
        AppConst.IsDevServer = devServer;
        AppConst.IsFixedTestHost = fixedTestHost;
        AppConst.TestServerUrl = testUrl;
        AppConst.DevServerUrl = devUrl;

        Assert.Equal(expected, WSNetMgr.Instance.EnsureUrls());
        Assert.Equal(expected[0], WSNetMgr.Instance.CurrentUrl);
    }

    [Fact]
    public void The_list_is_built_once_and_no_base_address_gives_none()
    {
        Channel.Init(new DebugChannel(false));
        Assert.Empty(WSNetMgr.Instance.EnsureUrls());

        // The empty result already counts as built, so this address comes too late.
        AppEnv.ServerUrls = ["wss://a.test"];
        Assert.Empty(WSNetMgr.Instance.EnsureUrls());
        Assert.Equal("", WSNetMgr.Instance.CurrentUrl);
    }

    [Theory]
    [InlineData(new string[0], true)]
    [InlineData(new[] { "wss://a.test", "WSS://b.test" }, true)]
    [InlineData(new[] { "wss://a.test", "ws://b.test" }, false)]
    [InlineData(new[] { "ws://a.test/?wss://" }, false)]
    public void All_secure_is_asked_of_the_base_addresses_until_the_list_is_built_and_then_kept(string[] bases, bool secure)
    {
        Channel.Init(new DebugChannel(false));
        AppEnv.ServerUrls = bases;
        Assert.Equal(secure, WSNetMgr.Instance.IsAllSecure);

        WSNetMgr.Instance.EnsureUrls();
        // The new list would give the opposite answer, so an unchanged result shows that the old
        // one was kept.
        AppEnv.ServerUrls = secure ? ["ws://later.test"] : ["wss://later.test"];

        Assert.Equal(secure, WSNetMgr.Instance.IsAllSecure);
    }

    private sealed class DebugChannel(bool isDebug) : BaseChannel
    {
        public override bool debug => isDebug;
    }
}
