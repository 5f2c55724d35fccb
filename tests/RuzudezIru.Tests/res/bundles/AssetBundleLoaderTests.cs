/*
 * Runs AssetBundleLoader and AssetBundleMgr over real zip bundles that the constructor writes
 * together with a manifest. Requests go in through the loader, which queues async ones per bundle
 * in pendingLoads, while the manager keeps open bundles and their reference counts in loaded. The
 * tests read those tables directly to check that counts rise with requests and dependants and fall
 * with unloads. A few tests open a bundle by file path instead and must unload it themselves.
 */
using Engine.Assets;
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Res.Bundles;

/// <summary>The bundle loader and manager over bundle files in the test host's local bundle folder.</summary>
public sealed class AssetBundleLoaderTests : ResHost
{
    /// <summary>
    /// Bundle names are lower case, matching the keys of loaded and pendingLoads.
    /// </summary>
    private const string a = "prefab/a.bytes";
    private const string b = "shared/staticshared.bytes";
    private const string c = "prefab/c.bytes";
    private const string lost = "prefab/lost.bytes";

    /// <summary>
    /// Holds the text of each delivered asset, with null for a failed load, in the order of the
    /// callbacks.
    /// </summary>
    private readonly List<string?> delivered = new();

    public AssetBundleLoaderTests()
    {
        AppConst.IsLocalAssetMode = false;
        // Bundles a and c both need b, which gives the shared dependency. The lost bundle and its
        // dependant are listed, but no file is written for them, so they pass the name check and
        // fail on opening. The manifest has to be on disk before InitAssetBundle runs.
        BundleFiles.Manifest(Folder, (a, [b]), (b, []), (c, [b]), (lost, []), ("prefab/needslost.bytes", [lost]));
        BundleFiles.Write(Folder + a, ("A1.txt", "a one"), ("Sub/A2.txt", "a two"), ("Board.prefab.json", "{ \"name\": \"Board\" }"));
        BundleFiles.Write(Folder + b, ("B1.txt", "b one"));
        BundleFiles.Write(Folder + c, ("C1.txt", "c one"));
        Bundles.InitAssetBundle(null);
    }

    private static string Folder => BundlePaths.LocalBundleDir();

    private static AssetBundleMgr Bundles => AssetBundleMgr.Instance;

    private static AssetBundleLoader Loader => AssetBundleLoader.Instance!;

    /// <summary>
    /// Also asserts that the bundle is open, since indexing a missing key throws.
    /// </summary>
    private int Count(string name) => Bundles.loaded[name].refCount;

    private void LoadText(string bundle, string asset, bool isSync) =>
        Loader.LoadTextAsset(bundle, asset, t => delivered.Add(t?.Text), isSync);

    [Theory]
    [InlineData("Prefab/A.BYTES", "prefab/a.bytes")]
    [InlineData("shared/staticshared.bytes", "shared/staticshared.bytes")]
    [InlineData("Prefab/Nope.bytes", null)]
    public void A_listed_name_is_accepted_in_any_case_and_an_unlisted_one_is_logged(string name, string? accepted)
    {
        Assert.Equal(accepted, Bundles.CheckABPakName(name));
        // The message carries the lower-case form: "Prefab/Nope.bytes" is logged as
        // "prefab/nope.bytes".
        Assert.Equal(accepted == null ? 1 : 0, Errors("[AssetBundleMgr]GetCheckABPakName Error:" + name.ToLowerInvariant()));
    }

    [Fact]
    public void An_unlisted_bundle_calls_back_with_null_at_once_and_queues_nothing()
    {
        // Even an async request answers within the call here, because an unlisted name is rejected
        // before anything is queued.
        LoadText("Prefab/Nope.bytes", "A1", isSync: false);

        Assert.Equal([null], delivered);
        Assert.Empty(Bundles.pendingLoads);
    }

    [Fact]
    public void A_sync_request_opens_the_bundle_and_its_dependency_and_calls_back_before_it_returns()
    {
        LoadText(a, "A1", isSync: true);

        Assert.Equal(["a one"], delivered);
        // Nothing asked for an asset of b; its count of 1 stands for its open dependant a.
        Assert.Equal((1, 1), (Count(a), Count(b)));
    }

    [Fact]
    public void Two_queued_requests_open_the_bundle_once_and_are_served_in_order()
    {
        LoadText(a, "Sub/A2", isSync: false);
        // Asset names match in any case as well: "a1" finds the entry A1.txt.
        LoadText(a, "a1", isSync: false);

        Assert.Empty(delivered);
        Assert.Equal(2, Bundles.pendingLoads[a].Count);
        StepUntil(() => delivered.Count == 2);

        Assert.Equal(["a two", "a one"], delivered);
        // Each served request adds one to a, giving 2. The dependency b rises once, because a was
        // opened once for both requests.
        Assert.Equal((2, 1), (Count(a), Count(b)));
        Assert.Empty(Bundles.pendingLoads);
    }

    [Fact]
    public void A_shared_dependency_is_counted_once_per_dependant_and_released_once_by_each_unload()
    {
        // The count of b runs 1 with a open, 2 with a and c, 1 after a is unloaded, and b is gone
        // after c. Counting b per request instead of per dependant would break this balance and
        // leave it open.
        LoadText(a, "A1", isSync: true);
        Assert.Equal(1, Count(b));
        LoadText(c, "C1", isSync: false);
        StepUntil(() => delivered.Count == 2);
        Assert.Equal(2, Count(b));

        Bundles.UnloadAB(a, false);
        Assert.False(Bundles.loaded.ContainsKey(a));
        Assert.Equal(1, Count(b));
        Bundles.UnloadAB(c, false);

        Assert.Empty(Bundles.loaded);
        Assert.Empty(Bundles.dependencies);
    }

    [Fact]
    public void A_permanent_bundle_and_a_bundle_with_a_waiting_task_stay_loaded()
    {
        Bundles.AddSharedBundle(b);
        LoadText(b, "B1", isSync: true);
        LoadText(c, "C1", isSync: true);
        // Unloading both b and its dependant c would normally close b; its registration as a
        // shared bundle keeps it.
        Bundles.UnloadAB(b, false);
        Bundles.UnloadAB(c, false);
        Assert.True(Bundles.loaded.ContainsKey(b));

        LoadText(c, "C1", isSync: true);
        // Stays queued while UnloadAB runs, and this waiting request is what keeps c open.
        LoadText(c, "C1", isSync: false);
        Bundles.UnloadAB(c, false);
        Assert.True(Bundles.loaded.ContainsKey(c));
        StepUntil(() => delivered.Count == 4);

        // Two requests less one unload leave 1. The unload therefore lowered the count even though
        // the bundle stayed open; had it been ignored, the count would be 2.
        Assert.Equal(1, Count(c));
    }

    [Fact]
    public void A_listed_bundle_that_cannot_open_delivers_null_to_its_queue_and_ends_the_waits_of_its_dependants()
    {
        LoadText(lost, "X", isSync: false);
        // This request waits on the lost bundle as a dependency, so the failure must also release
        // it, or its callback would never come.
        LoadText("prefab/needslost.bytes", "Y", isSync: false);
        LoadText(lost, "Z", isSync: false);
        StepUntil(() => delivered.Count == 3);

        Assert.Equal([null, null, null], delivered);
        Assert.Empty(Bundles.loaded);
        Assert.Empty(Bundles.pendingLoads);
        // One failed opening gives one line, although two requests and one dependant were waiting
        // for it.
        Assert.Equal(1, Errors("[AssetBundleLoader]OnGetAssetBundle Error: Dependency Incomplete " + lost));
    }

    [Fact]
    public void A_missing_asset_is_logged_and_still_counted()
    {
        Assert.Null(Loader.SyncLoadTextAsset(a, "Nope"));

        Assert.Equal(1, Errors("[AssetBundleLoader]Loaded Asset Is Null:" + a + "->Nope"));
        // The bundle did open, so the request counts and needs an unload like a successful one.
        Assert.Equal(1, Count(a));
    }

    [Fact]
    public void The_resource_manager_instantiates_from_a_bundle_and_finds_its_loaded_assets()
    {
        AssetBundle bundle = AssetBundleLoader.SyncLoadSingleAB(Folder + a)!;

        SceneObject? board = Mgr.InstantiateFromBundle(bundle, "Prefab/Board");
        // The same entry is asked for without a folder. "Prefab/Board" finds it, while the bare
        // "Board" gives null and a log line.
        SceneObject? none = Mgr.InstantiateFromBundle(bundle, "Board");

        Assert.Equal("Board", board?.Name.Replace("(Clone)", "", StringComparison.Ordinal));
        Assert.Null(none);
        Assert.Equal(1, Errors("[ResMgr]InstantiateFromBundle: no template for Board in a.bytes"));
        Loader.SyncLoadTextAsset(c, "C1");
        Assert.Contains(Mgr.FindAllObjects(), o => o is TextAsset { Text: "c one" });
        bundle.Unload(true);
    }

    [Fact]
    public void A_packed_bundle_opens_past_its_prefix_and_a_name_leaving_its_folder_is_refused()
    {
        string folder = Engine.Platform.PlatformInfo.StreamingAssetsPath + ResMgr.PACKED_BUNDLE_FOLDER;
        // The zip begins after BundlePrefixLength filler bytes. Taking the length from the
        // settings keeps the written file in step with what the game skips.
        BundleFiles.Write(folder + "packed.bytes", AppSettings.Current.BundlePrefixLength, ("P.txt", "packed"u8.ToArray()));

        AssetBundle? packed = Mgr.LoadPackedBundle("packed.bytes");

        Assert.Equal("packed", packed?.LoadAsset<TextAsset>("P")?.Text);
        Assert.Null(Mgr.LoadPackedBundle("../packed.bytes"));
        // The refusal line shows that the name itself was rejected, not that a read failed.
        Assert.Equal(1, Errors("[ResMgr]LoadPackedBundle: refused name ../packed.bytes"));
        packed!.Unload(true);
    }

    [Fact]
    public void A_ui_package_from_a_bundle_takes_its_pictures_from_the_bundle()
    {
        // The picture sits in a folder named after the package, next to the description that lists
        // it by file name.
        BundleFiles.Write(Folder + "ui/b001_bundled.bytes", 0,
            ("UI/B001_bundled.uipkg.json", """
                { "name": "B001_bundled", "id": "b001bd", "dependencies": [], "items": [
                  { "id": "im001", "name": "img_star", "type": "image", "file": "img_star.png", "width": 8, "height": 4 } ] }
                """u8.ToArray()),
            ("UI/B001_bundled/img_star.png", Png(8, 4)));
        AssetBundle bundle = AssetBundleLoader.SyncLoadSingleAB(Folder + "ui/b001_bundled.bytes")!;

        UiPackage? package = Mgr.AddUIPackage(bundle);

        Assert.Equal("B001_bundled", package?.Name);
        Assert.IsType<Engine.Rendering.Sprite>(UiPackages.GetItemAsset("B001_bundled", "img_star"));
        // The package goes first, then the bundle that supplied its pictures.
        UiPackages.RemovePackage("B001_bundled");
        bundle.Unload(true);
    }

    [Fact]
    public void Unloading_everything_empties_the_manager()
    {
        LoadText(a, "A1", isSync: true);
        LoadText(c, "C1", isSync: true);

        // Both dependants of b are open here, so this must clear shared counts without an unload
        // per bundle.
        Bundles.UnloadAllLoadedAB();

        Assert.Empty(Bundles.loaded);
        Assert.Empty(Bundles.dependencies);
    }
}
