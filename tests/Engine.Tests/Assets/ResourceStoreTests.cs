/*
 * Checks loading, caching and asynchronous requests of ResourceStore, and the static Resources
 * facade in front of it. CreateStore indexes the shared temporary folder and registers a counting
 * loader for textures, while text uses the loader that is there by default. The index is built at
 * that moment, so a test that adds a file must do so before it calls CreateStore. Asynchronous
 * requests finish only inside the store's Update, which the tests call by hand.
 */
using System.Text;
using Engine.Assets;
using Engine.Platform;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>
    /// UIx shares its first letters with UI to catch folder matching by bare string prefix, and
    /// Icons/Star exists as both texture and text to exercise the choice between kinds.
    /// </summary>
    private readonly ResourceFolder resources = new(
        "Data/Config.json", "UI/Main.prefab.json", "UI/Sub/Panel.txt", "UIx/Other.txt", "Icons/Star.png", "Icons/Star.txt");
    /// <summary>
    /// Counts real runs of the texture loader, which tells a cached result from a reload. xUnit
    /// makes a new instance for each test, so it starts at 0.
    /// </summary>
    private int textureLoads;

    public void Dispose() => resources.Dispose();

    /// <summary>
    /// Covers an unknown key, a key with its ending left on, wrong letter case, and a kind without
    /// a loader. Asking for object accepts any loaded type, so a null there rules out a mere type
    /// mismatch.
    /// </summary>
    [Theory]
    [InlineData("Missing")]
    [InlineData("Data/Config.json")]
    [InlineData("data/config")]
    [InlineData("UI/Main")] // a template, and no template loader is registered
    public void A_key_that_is_missing_or_has_no_fitting_loader_gives_null(string path)
    {
        ResourceStore store = CreateStore();

        Assert.Null(store.Load<TextAsset>(path));
        Assert.Null(store.Load<object>(path));
    }

    [Fact]
    public void Text_is_loaded_by_default_with_the_last_key_segment_as_its_name()
    {
        // The byte order mark must vanish from Text but remain in Bytes, which is the file as
        // stored.
        byte[] withBom = [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes("{\"lang\":\"日本語\"}")];
        resources.Add("Data/Config.json", withBom);

        TextAsset? asset = CreateStore().Load<TextAsset>("Data/Config");

        Assert.NotNull(asset);
        Assert.Equal("Config", asset.Name);
        Assert.Equal("{\"lang\":\"日本語\"}", asset.Text);
        Assert.Equal(withBom, asset.Bytes);
    }

    [Fact]
    public void Loading_again_returns_the_cached_object_until_the_cache_is_cleared()
    {
        ResourceStore store = CreateStore();
        TextAsset? first = store.Load<TextAsset>("Data/Config");

        Assert.Same(first, store.Load<TextAsset>("Data/Config"));
        // Asking for a wider type returns the same cached object, not a second copy.
        Assert.Same(first, store.Load<object>("Data/Config"));

        store.Clear();
        TextAsset? fresh = store.Load<TextAsset>("Data/Config");
        Assert.NotNull(fresh);
        Assert.NotSame(first, fresh);
    }

    [Fact]
    public void Unload_unused_gives_back_an_object_that_is_still_held()
    {
        // The local is used again after UnloadUnused, which keeps the texture reachable; the count
        // of 1 shows that it was not loaded anew.
        ResourceStore store = CreateStore();
        FakeTexture? held = store.Load<FakeTexture>("Icons/Star");

        store.UnloadUnused();

        Assert.Same(held, store.Load<FakeTexture>("Icons/Star"));
        Assert.Equal(1, textureLoads);
    }

    [Fact]
    public void A_loader_matches_when_its_type_is_assignable_to_the_requested_type()
    {
        ResourceStore store = CreateStore();

        // The loader's type decides: FakeTexture fits FakeAsset, a request for TextAsset passes
        // over the texture to the text file, and string fits neither. The two texture requests
        // share one load.
        Assert.IsType<FakeTexture>(store.Load<FakeAsset>("Icons/Star"));
        Assert.IsType<TextAsset>(store.Load<TextAsset>("Icons/Star"));
        Assert.IsType<FakeTexture>(store.Load<object>("Icons/Star")); // textures come before text in kind order
        Assert.Null(store.Load<string>("Icons/Star"));
        Assert.Equal(1, textureLoads);
    }

    [Fact]
    public void A_loader_that_throws_is_logged_once_and_gives_null_from_then_on()
    {
        var loaders = new ResourceLoaders();
        // The type argument is written out because a lambda that only throws gives the compiler no
        // return type to infer.
        loaders.Register<FakeTexture>(ResourceKind.Texture, _ => throw new InvalidDataException("bad header"));
        var store = new ResourceStore(ResourceIndex.Build(resources.Root), loaders);
        using var log = new LogCapture();

        // The failure is remembered, so fifty requests run into one logged error and not fifty.
        for (int i = 0; i < 50; i++)
            Assert.Null(store.Load<FakeTexture>("Icons/Star"));

        string error = Assert.Single(log.At(LogLevel.Error));
        Assert.Contains("Star.png", error);
        Assert.Contains("bad header", error);
    }

    /// <summary>
    /// A folder matches whole path segments, with or without a trailing slash: UI takes UI/Main and
    /// UI/Sub/Panel but not UIx/Other. A full key matches itself, and the empty string takes
    /// everything.
    /// </summary>
    [Theory]
    [InlineData("UI", new[] { "Main", "Panel" })]
    [InlineData("UI/", new[] { "Main", "Panel" })]
    [InlineData("UI/Sub", new[] { "Panel" })]
    [InlineData("UIx", new[] { "Other" })]
    [InlineData("Data/Config", new[] { "Config" })]
    [InlineData("", new[] { "Config", "Star", "Main", "Panel", "Other" })]
    [InlineData("Nowhere", new string[0])]
    public void Load_all_takes_the_folder_and_everything_below_it_in_key_order(string folder, string[] names)
    {
        // UI/Main now holds a template and a text; only the text fits the requested type, so Main
        // appears once.
        resources.Add("UI/Main.txt", "main");

        TextAsset[] loaded = CreateStore().LoadAll<TextAsset>(folder);

        Assert.Equal(names, loaded.Select(a => a.Name));
    }

    [Fact]
    public void An_async_load_is_done_at_the_next_update_and_not_before()
    {
        ResourceStore store = CreateStore();
        // Loading first puts the asset in the cache, which shows that even a cached asset is not
        // delivered before Update. A caller can therefore still subscribe after LoadAsync returns.
        TextAsset? cached = store.Load<TextAsset>("Data/Config");
        var seen = new List<string>();

        ResourceRequest request = store.LoadAsync<TextAsset>("Data/Config");
        request.Completed += r => seen.Add("completed " + r.IsDone);

        Assert.False(request.IsDone);
        Assert.Equal(0f, request.Progress);
        Assert.Null(request.Asset);
        Assert.Empty(seen);

        store.Update();

        Assert.True(request.IsDone);
        Assert.Equal(1f, request.Progress);
        Assert.Same(cached, request.Asset);
        Assert.Equal(["completed True"], seen);

        // A finished request has left the queue, so a further update must not raise Completed
        // again.
        store.Update();
        Assert.Single(seen);
    }

    [Fact]
    public void A_request_made_while_requests_finish_waits_for_the_following_update()
    {
        ResourceStore store = CreateStore();
        ResourceRequest? chained = null;
        // The handler runs inside the first Update and queues a new request there. That request
        // must wait for the next call, so a chain of requests cannot keep a single Update running.
        store.LoadAsync<TextAsset>("Data/Config").Completed += _ => chained = store.LoadAsync<FakeTexture>("Icons/Star");

        store.Update();
        Assert.NotNull(chained);
        Assert.False(chained.IsDone);

        store.Update();
        Assert.True(chained.IsDone);
        Assert.IsType<FakeTexture>(chained.Asset);
    }

    [Fact]
    public void An_async_load_of_a_missing_key_finishes_with_no_asset()
    {
        ResourceStore store = CreateStore();
        ResourceRequest request = store.LoadAsync<TextAsset>("Missing");

        store.Update();

        Assert.True(request.IsDone);
        Assert.Null(request.Asset);
    }

    [Fact]
    public void A_completion_handler_that_throws_does_not_stop_the_others()
    {
        ResourceStore store = CreateStore();
        ResourceRequest request = store.LoadAsync<TextAsset>("Data/Config");
        bool secondRan = false;
        // The throwing handler is subscribed first, so the second runs only if each handler is
        // guarded on its own; the fault is logged instead of leaving Update.
        request.Completed += _ => throw new InvalidOperationException("handler fault");
        request.Completed += _ => secondRan = true;
        using var log = new LogCapture();

        store.Update();

        Assert.True(secondRan);
        Assert.Contains("handler fault", Assert.Single(log.At(LogLevel.Exception)));
    }

    [Fact]
    public void The_facade_forwards_to_the_current_store_and_finds_nothing_without_one()
    {
        // The current store is static and outlives this test, so finally clears it even when an
        // assertion fails.
        try
        {
            Resources.SetCurrent(null);
            Assert.Null(Resources.Load<TextAsset>("Data/Config"));
            Assert.Empty(Resources.LoadAll<TextAsset>(""));
            ResourceRequest orphan = Resources.LoadAsync<TextAsset>("Data/Config");
            // Without a store no Update would ever finish the request, so it comes back already
            // done and empty.
            Assert.True(orphan.IsDone);
            Assert.Null(orphan.Asset);

            ResourceStore store = CreateStore();
            Resources.SetCurrent(store);
            Assert.Same(store.Load<TextAsset>("Data/Config"), Resources.Load<TextAsset>("Data/Config"));
            // Four of the six files are text: Config, Star.txt, Panel and Other. The template and
            // the texture do not fit.
            Assert.Equal(4, Resources.LoadAll<TextAsset>("").Length);
            Assert.False(Resources.LoadAsync<TextAsset>("Data/Config").IsDone);
        }
        finally
        {
            Resources.SetCurrent(null);
        }
    }

    /// <summary>
    /// Returns a store with an empty cache and its own loaders on each call; only the load counter
    /// is shared between stores of one test.
    /// </summary>
    private ResourceStore CreateStore()
    {
        var loaders = new ResourceLoaders();
        loaders.Register(ResourceKind.Texture, entry =>
        {
            textureLoads++;
            return new FakeTexture(entry.Key);
        });
        return new ResourceStore(ResourceIndex.Build(resources.Root), loaders);
    }

    /// <summary>
    /// A base type without a loader of its own, so that a request for it can be met only through
    /// assignability.
    /// </summary>
    private class FakeAsset;

    private sealed class FakeTexture(string key) : FakeAsset
    {
        public string Key { get; } = key;
    }
}
