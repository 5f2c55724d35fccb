/*
 * Packs two versions with BundleBuilder, installs the first as the shipped package and serves the
 * second from a TLS HttpPeer. VersionUpdateMgr then unpacks and compares, stops at a confirmation
 * dialog, and downloads once the test confirms. After that the bundle manager is initialised and
 * the loader reads the updated table. Pump drives the waits, and the dialogs list and done counter
 * carry the results back to the test.
 */
using BundlePack;
using Engine.Assets;
using Engine.Platform;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Res.Update;

/// <summary>
/// The bundle tool's output as the game meets it: shipped as "www.zip", unpacked at the first start, updated from
/// an https asset server (each file's hash as the tool wrote it), then read through the bundle manager and loader.
/// </summary>
public sealed class BundleRoundTripTests : NetTest
{
    private readonly HttpPeer web = new(tls: true);
    private readonly string work = Path.Combine(Path.GetTempPath(), "ruzudeziru-bundlepack-" + Guid.NewGuid().ToString("N"));
    private readonly List<CommonDialogData> dialogs = new();
    private int done;

    public BundleRoundTripTests()
    {
        UseNetwork();
        AppConst.IsLocalAssetMode = false;
        AppConst.IsHotUpdateOn = true;
        // Points the game at the local peer, whose address is known once the peer has started.
        AppSettings.Use(new AppSettings { AssetServerUrl = web.BaseUrl + "/cdn" });
        // Replaces the HTTP handler with one that accepts the peer's own certificate, without
        // which the https downloads would fail.
        HttpMgr.Instance!.UseHandler(HttpPeer.TrustingHandler());
        AppDispatcher.Instance.AddListener(AppMsg.ShowCommonDialog, d => dialogs.Add((CommonDialogData)d!));
    }

    public override void Dispose()
    {
        web.Dispose();
        AssetBundleMgr.Instance.Dispose();
        base.Dispose();
        Directory.Delete(work, recursive: true);
    }

    /// <summary>
    /// Builds one version and returns its output folder. The name is both the working subfolder and
    /// the version passed to the tool. Just the table text differs between calls; the Block prefab
    /// is the same each time.
    /// </summary>
    private string Pack(string name, string table)
    {
        string resources = Path.Combine(work, name, "Resources");
        Directory.CreateDirectory(Path.Combine(resources, "Data", "Config"));
        Directory.CreateDirectory(Path.Combine(resources, "Prefab", "Board"));
        File.WriteAllText(Path.Combine(resources, "Data", "Config", "Local_1.txt"), table);
        File.WriteAllText(Path.Combine(resources, "Prefab", "Board", "Block.prefab.json"), "{ \"name\": \"Block\" }");
        string output = Path.Combine(work, name, "out");
        BundleBuilder.Build(resources, output, PlatformName.LINUX, name);
        // The trailing slash lets callers append file names directly.
        return output + "/";
    }

    private void Serve(string output)
    {
        // Relative paths become URL paths, hence the change of backslashes to forward slashes.
        foreach (string file in Directory.EnumerateFiles(output, "*", SearchOption.AllDirectories))
            web.Route("/cdn/" + Path.GetRelativePath(output, file).Replace('\\', '/'), 200, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_shipped_package_unpacks_updates_from_the_server_and_its_bundles_load()
    {
        string shipped = Pack("1.0.1", "first table");
        string streaming = PlatformInfo.StreamingAssetsPath + "/";
        Directory.CreateDirectory(streaming);
        // The zip and version.txt are all that the first start finds in the streaming folder.
        File.Copy(shipped + "www.zip", streaming + "www.zip");
        File.Copy(shipped + "version.txt", streaming + "version.txt");
        Serve(Pack("1.0.2", "second table"));

        VersionUpdateMgr.Instance!.StartUpProcess(() => done++);
        // Waiting for either outcome means that an update finishing without a dialog fails at the
        // next assertions instead of running out the wait.
        Pump(() => done > 0 || dialogs.Count > 0, "the confirmation");
        // The prefab bundle is unchanged between the versions, so the table's bundle alone is due
        // for download.
        Assert.Equal(["data/config.bytes"], VersionUpdateMgr.Instance.UpdateList.Select(f => f.name));
        dialogs.Single().Confirm!();
        Pump(() => done > 0, "the update");

        // Initialised after the update, so that the manager works from the updated files.
        AssetBundleMgr.Instance.InitAssetBundle(null);
        TextAsset? table = AssetBundleLoader.Instance!.SyncLoadTextAsset("Data/Config.bytes", "Local_1");
        Assert.Equal("second table", table?.Text);
        // Comes from the bundle that was not downloaded again, which shows that the unpacked files
        // still work beside the updated ones.
        Assert.NotNull(AssetBundleLoader.Instance.SyncLoadTemplate(ResPathUtil.GetBundleName("Prefab/Board/Block"), "Block"));
        Assert.Empty(Host.Log.Errors);
    }
}
