/*
 * Boots a TestHost on the repository's own assets/Resources folder, found by walking up from the
 * test binaries. One test runs the permanent asset load and checks each shader in the table, and
 * the other parses the app information as JSON. ProcessState is reset on both sides of the host's
 * life, so state kept per process does not pass between tests.
 */
using System.Text.Json;
using Engine.Assets;
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

/// <summary>The assets the game ships serve the start-up: the permanent shaders and the app information.</summary>
public sealed class ShippedAssetsTests : IDisposable
{
    private readonly TestHost host;

    public ShippedAssetsTests()
    {
        ProcessState.Reset();
        host = new TestHost(new TestHostOptions { ResourcesRoot = RepoResources() }).Boot("Test");
    }

    public void Dispose()
    {
        host.Dispose();
        ProcessState.Reset();
    }

    [Fact]
    public void Every_permanent_shader_of_the_start_up_lists_loads()
    {
        UIModuleSetup.RegisterModules();
        Dictionary<string, AssetKind> table = ResMgr.Instance.PermanentAssets!;
        bool ready = false;
        // The listener is added before the load starts, so a message sent during the call would
        // not be missed.
        AppDispatcher.Instance.AddListener(AppMsg.PermanentAssetsInitComplete, _ => ready = true);

        ResMgr.Instance.InitPermanentAssets();

        Assert.True(host.StepUntil(() => ready, 30));
        // Pins the size of the table, since the loop below would pass on an empty one. Adding or
        // removing a permanent shader means changing this number.
        Assert.Equal(6, table.Count);
        foreach (string path in table.Keys)
            Assert.True(PermanentAssetCache.Instance.GetShader(path)?.IsWarmedUp, path);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void The_app_information_has_every_key()
    {
        TextAsset info = Resources.Load<TextAsset>("Preset/VersionMgr/AppInfo")!;
        using JsonDocument doc = JsonDocument.Parse(info.Text);

        foreach (string key in new[] { "AppName", "ChannelType", "ChannelName", "IsRelease", "AppVersion", "BundleVersionCode" })
            Assert.True(doc.RootElement.TryGetProperty(key, out _), key);
    }

    private static string RepoResources()
    {
        // The nearest ancestor that has assets/Resources wins. Parent is null at the root of the
        // file system, which ends the loop and leads to the exception.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", "Resources");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException("assets/Resources not found above the test folder");
    }
}
