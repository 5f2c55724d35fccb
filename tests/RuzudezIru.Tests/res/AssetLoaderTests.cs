/*
 * Pins down how AssetLoader and DynamicAssetLoader deliver assets, record paths and use the two
 * caches kept by ResMgr. A load looks in the cache first; a hit is delivered directly and leaves
 * LoadedPaths alone, while a miss loads and records the path. LoadedPaths is what ReleaseAll later
 * walks to remove cache entries. The dynamic loader works mainly on the dynamic cache, which
 * ClearAssetCache empties while leaving the asset cache in place. The ResHost base gives each test
 * fresh caches, so error lists can be compared whole.
 */
using Engine.Assets;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class AssetLoaderTests : ResHost
{
    private readonly List<object?> delivered = new();

    /// <summary>
    /// Kinds 0 and 14 both fall outside the accepted range. A caller that waits for the callback
    /// with such a kind would wait forever, in sync and async mode alike.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(14, true)]
    [InlineData(0, false)]
    [InlineData(14, false)]
    public void LoadTypeAsset_outside_the_kinds_never_calls_back(int kind, bool isSync)
    {
        var loader = new AssetLoader();

        loader.LoadTypeAsset(CONFIG, (AssetKind)kind, delivered.Add, isSync);
        // Five frames give a deferred callback time to arrive, so the empty list also covers the
        // async rows.
        Host.Step(5);

        Assert.Empty(delivered);
        Assert.Empty(loader.LoadedPaths);
        Assert.Null(loader.SyncLoadTypeAsset(CONFIG, (AssetKind)kind));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Kind_Instance_on_a_cached_template_gives_a_new_instance_each_call_from_either_cache(bool dynamicLoader, bool inDynamicCache)
    {
        // Loading through ResourcesLoader and caching by hand keeps the loader under test out of
        // it, which is why its LoadedPaths can be expected to stay empty.
        SceneObject template = ResourcesLoader.Instance!.SyncLoadTemplate(BLOCK)!;
        if (inDynamicCache)
            Mgr.AddDynamicCache(BLOCK, template);
        else
            Mgr.AddCache(BLOCK, template);
        AssetLoader loader = dynamicLoader ? new DynamicAssetLoader() : new AssetLoader();

        loader.LoadTypeAsset(BLOCK, AssetKind.Instance, delivered.Add, false);
        loader.LoadTypeAsset(BLOCK, AssetKind.Instance, delivered.Add, false);

        // Both results are there without a frame being run, even though isSync is false: a cache
        // hit does not wait.
        Assert.Equal(2, delivered.Count);
        Assert.NotSame(delivered[0], delivered[1]);
        Assert.All(delivered, o => Assert.NotSame(template, o));
        Assert.All(delivered, o => Assert.False(((SceneObject)o!).IsTemplate));
        Assert.Empty(loader.LoadedPaths);
    }

    [Fact]
    public void A_sync_load_calls_back_before_the_path_is_recorded()
    {
        var loader = new AssetLoader();
        // Starting at -1 tells a callback that never ran apart from one that saw zero recorded
        // paths.
        int recordedAtCallback = -1;

        loader.LoadTextAsset(CONFIG, _ => recordedAtCallback = loader.LoadedPaths.Count, true);

        Assert.Equal(0, recordedAtCallback);
        Assert.Equal([CONFIG], loader.LoadedPaths);
    }

    [Fact]
    public void An_async_load_records_the_path_at_once_calls_back_later_and_caches_nothing()
    {
        var loader = new AssetLoader();

        loader.LoadTextAsset(CONFIG, delivered.Add, false);
        // The path is recorded when the load starts, not when it ends, so LoadedPaths can name
        // assets that have not arrived yet.
        Assert.Equal([CONFIG], loader.LoadedPaths);
        Assert.Empty(delivered);
        StepUntil(() => delivered.Count == 1);

        Assert.IsType<TextAsset>(delivered[0]);
        // This async load delivers the asset to the callback only. A later request for the same
        // path would not find it in the cache.
        Assert.False(Mgr.HasCache(CONFIG));
    }

    [Fact]
    public void A_cached_path_calls_back_at_once_with_the_cached_asset_and_records_nothing()
    {
        var cached = new TextAsset("cached", []);
        Mgr.AddCache(CONFIG, cached);
        var loader = new AssetLoader();

        loader.LoadTextAsset(CONFIG, delivered.Add, false);

        Assert.Same(cached, Assert.Single(delivered));
        // The sync form gives the same cached object, so both forms share one lookup.
        Assert.Same(cached, loader.SyncLoadTextAsset(CONFIG));
        Assert.Empty(loader.LoadedPaths);
    }

    /// <summary>
    /// A failed load is stored as a null entry. The second call finds that entry and returns null
    /// without going to ResourcesLoader, hence one error line for two calls.
    /// </summary>
    [Fact]
    public void GetAsset_caches_a_missing_asset_as_null_so_it_is_neither_loaded_nor_logged_again()
    {
        var loader = new AssetLoader();

        Assert.Null(loader.GetAsset<SceneObject>(MISSING, AssetKind.Template));
        Assert.Null(loader.GetAsset<SceneObject>(MISSING, AssetKind.Template));

        Assert.Equal(1, Errors("[ResourcesLoader]Load Asset Is Null:Prefab/Nope"));
        Assert.Single(Log.Errors);
        Assert.True(Mgr.HasCache(MISSING));
        // The path is recorded even though nothing was loaded, and only once, because the second
        // call was a cache hit.
        Assert.Equal([MISSING], loader.LoadedPaths);
    }

    [Fact]
    public void InstantiateTemplate_twice_loads_once_and_gives_two_instances()
    {
        var loader = new AssetLoader();

        SceneObject? first = loader.InstantiateTemplate(BLOCK);
        SceneObject? second = loader.InstantiateTemplate(BLOCK);

        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal([BLOCK], loader.LoadedPaths);
        // The cache holds the template itself; callers get instances made from it, so changing an
        // instance does not replace what is cached.
        Assert.True(Mgr.GetCache<SceneObject>(BLOCK)!.IsTemplate);
        Assert.Null(loader.InstantiateTemplate(MISSING));
    }

    [Fact]
    public void Cache_edits_keep_the_first_asset_and_log_removals_of_absent_paths()
    {
        var first = new TextAsset("first", []);
        Mgr.AddCache(CONFIG, first);
        Mgr.AddCache(CONFIG, new TextAsset("second", []));
        Mgr.AddDynamicCache(CONFIG, first);
        // Adding null over an existing entry does not erase it; the first asset stays in the
        // dynamic cache too.
        Mgr.AddDynamicCache(CONFIG, null);

        Mgr.DelCache("Data/Absent");
        Mgr.DelDynamicCache("Data/Absent");

        Assert.Same(first, Mgr.GetCache<TextAsset>(CONFIG));
        Assert.Same(first, Mgr.GetDynamicCache<TextAsset>(CONFIG));
        Assert.Equal(
            ["[ResMgr]Del Cache Asset Is Null:Data/Absent", "[ResMgr]Del Dynamic Asset Cache Is Null:Data/Absent"],
            Log.Errors);
    }

    /// <summary>
    /// Four lookups give three log lines. GetCache with the wrong type returns null silently,
    /// InstantiateFromCache on a text asset reports that it is no template, and both calls for the
    /// absent path log the same line.
    /// </summary>
    [Fact]
    public void Cache_lookups_of_another_type_give_null_and_of_an_uncached_path_log()
    {
        Mgr.AddCache(CONFIG, new TextAsset("t", []));

        Assert.Null(Mgr.GetCache<SceneObject>(CONFIG));
        Assert.Null(Mgr.InstantiateFromCache(CONFIG));
        Assert.Null(Mgr.GetCache<TextAsset>("Data/Absent"));
        Assert.Null(Mgr.InstantiateFromCache("Data/Absent"));

        Assert.Equal(
            ["[ResMgr]Cached Asset Is Not A Template:" + CONFIG, "[ResMgr]Get Cache Asset Is Null:Data/Absent",
                "[ResMgr]Get Cache Asset Is Null:Data/Absent"],
            Log.Errors);
    }

    /// <summary>
    /// Three entries are recorded: CONFIG twice and T0 once, with only CONFIG in the cache. The
    /// first CONFIG entry removes it, the second finds it gone and logs, and T0 was not cached and
    /// logs: two errors.
    /// </summary>
    [Fact]
    public void ReleaseAll_logs_once_for_each_recorded_entry_not_cached_at_that_moment()
    {
        var loader = new AssetLoader();
        loader.LoadTextAsset(CONFIG, delivered.Add, false);
        loader.LoadTextAsset(CONFIG, delivered.Add, false);
        loader.LoadTextAsset(TextPath(0), delivered.Add, false);
        StepUntil(() => delivered.Count == 3);
        // Async loads leave the cache empty, so the entry that ReleaseAll can remove has to be
        // added by hand.
        Mgr.AddCache(CONFIG, delivered[0]);

        loader.ReleaseAll();

        Assert.False(Mgr.HasCache(CONFIG));
        Assert.Equal(
            ["[ResMgr]Del Cache Asset Is Null:" + CONFIG, "[ResMgr]Del Cache Asset Is Null:" + TextPath(0)],
            Log.Errors);
        // ReleaseAll empties the cache entries but not the list, so the same paths are still
        // recorded afterwards.
        Assert.Equal(3, loader.LoadedPaths.Count);
    }

    [Fact]
    public void A_dynamic_loader_fills_the_dynamic_cache_looks_there_first_and_releases_from_it()
    {
        var loader = new DynamicAssetLoader();
        var older = new TextAsset("asset cache", []);
        Mgr.AddCache(TextPath(1), older);

        TextAsset? loaded = loader.SyncLoadTextAsset(CONFIG);
        // T1 is now in both caches under different names, so the name that comes back shows which
        // cache was asked first.
        Mgr.AddDynamicCache(TextPath(1), new TextAsset("dynamic cache", []));

        Assert.Same(loaded, Mgr.GetDynamicCache<TextAsset>(CONFIG));
        Assert.False(Mgr.HasCache(CONFIG));
        Assert.Equal("dynamic cache", loader.SyncLoadTextAsset(TextPath(1))!.Name);
        loader.ReleaseAll();
        Assert.False(Mgr.HasDynamicCache(CONFIG));
        Assert.Empty(Log.Errors);

        // Only the dynamic cache is emptied here; the older T1 asset survives in the asset cache.
        Mgr.ClearAssetCache();
        Assert.Empty(Mgr.GetDynamicCachedPaths());
        Assert.Same(older, Mgr.GetCache<TextAsset>(TextPath(1)));
    }

    [Fact]
    public void A_load_by_name_goes_into_the_dynamic_cache_once_which_the_scene_switch_empties()
    {
        object? first = Mgr.LoadAsset(CONFIG);
        Mgr.LoadAsset(MISSING);
        Mgr.LoadAsset(MISSING);

        Assert.IsType<TextAsset>(first);
        Assert.Same(first, Mgr.LoadAsset(CONFIG));
        // The missing path counts as loaded because its null result is stored, which also explains
        // the single error for two requests.
        Assert.Equal(2, Mgr.LoadedAssetCount);
        Assert.Equal(1, Errors("[ResourcesLoader]Load Asset Is Null:Prefab/Nope"));
        Mgr.ClearAssetCache();
        Assert.Equal(0, Mgr.LoadedAssetCount);
    }

    /// <summary>
    /// GetAsset differs from SyncLoadTextAsset here: on a dynamic loader it leaves the same
    /// template in the asset cache as well, so clearing the dynamic cache alone does not drop it.
    /// </summary>
    [Fact]
    public void A_dynamic_loaders_GetAsset_fills_both_caches()
    {
        var loader = new DynamicAssetLoader();

        SceneObject? template = loader.GetAsset<SceneObject>(BLOCK, AssetKind.Template);

        Assert.Same(template, Mgr.GetCache<SceneObject>(BLOCK));
        Assert.Same(template, Mgr.GetDynamicCache<SceneObject>(BLOCK));
    }

    [Fact]
    public void A_pool_takes_its_template_from_a_dynamic_loader()
    {
        var loader = new DynamicAssetLoader();
        var pool = new KeyedObjectPool();
        pool.SetLoader(loader);

        SceneObject a = pool.Get(BLOCK);
        SceneObject b = pool.Get(BLOCK);

        Assert.NotSame(a, b);
        Assert.False(a.IsTemplate);
        // Two objects came from one recorded load, so the pool makes instances from a template it
        // does not load again.
        Assert.Equal([BLOCK], loader.LoadedPaths);
    }

    /// <summary>
    /// Destruction clears the loader's path list but leaves the cached asset, so it is not a
    /// release. On quit the component lets go of its loader reference instead.
    /// </summary>
    [Fact]
    public void The_component_clears_its_loaders_paths_when_destroyed_and_drops_the_loader_on_quit()
    {
        var loader = new DynamicAssetLoader();
        loader.SyncLoadTextAsset(CONFIG);
        var owner = new SceneObject("view");
        owner.AddComponent<DynamicAssetLoaderComponent>().Set(loader);

        EngineObject.Destroy(owner);
        Host.Step();
        Assert.Empty(loader.LoadedPaths);
        Assert.True(Mgr.HasDynamicCache(CONFIG));

        var kept = new DynamicAssetLoader();
        kept.SyncLoadTextAsset(CONFIG);
        var other = new SceneObject("other").AddComponent<DynamicAssetLoaderComponent>();
        other.Set(kept);
        Host.RaiseQuit();
        Host.Step();
        Assert.Null(other.Loader);
    }
}
