/*
 * Follows a service holder from Init to Dispose through a small subclass that exposes the
 * protected loader and records what its overrides can see. Init must supply the loader and module
 * manager before OnStart runs, and Dispose must drop both by the time the base ClearServices
 * returns.
 */
using Engine.Assets;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class ServiceHolderTests : ResHost
{
    private sealed class Holder : ServiceHolderBase
    {
        public DynamicAssetLoader? Loader => assetLoader;

        public List<string> Seen { get; } = [];

        protected override void OnStart() => Seen.Add("start: loader " + (assetLoader != null) + ", module manager " + (moduleMgr != null));

        protected override void ClearServices()
        {
            // The base call comes first so that the entry records the state after clearing.
            base.ClearServices();
            Seen.Add("clear: loader " + (assetLoader != null) + ", module manager " + (moduleMgr != null));
        }
    }

    [Fact]
    public void The_holder_makes_its_loader_and_on_dispose_forgets_its_paths_disposes_and_drops_it_keeping_the_cache()
    {
        var holder = new Holder();

        holder.Init();
        // Kept in a local because holder.Loader is null after Dispose, and the emptied path list
        // is checked on this object.
        DynamicAssetLoader loader = holder.Loader!;
        TextAsset? loaded = loader.SyncLoadTextAsset(CONFIG);
        Assert.Equal([CONFIG], loader.LoadedPaths);
        holder.Dispose();

        Assert.Equal(["start: loader True, module manager True", "clear: loader False, module manager False"], holder.Seen);
        Assert.Null(holder.Loader);
        Assert.Empty(loader.LoadedPaths);
        // Disposing the holder forgets paths but evicts nothing: the manager still returns the
        // same instance.
        Assert.Same(loaded, Mgr.GetDynamicCache<TextAsset>(CONFIG));
    }
}
