using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Ties a <see cref="DynamicAssetLoader"/> to a scene object: when the object is destroyed the loader forgets its
/// paths. Once the application quits the loader is dropped, so destruction while quitting touches nothing.
/// </summary>
public sealed class DynamicAssetLoaderComponent : Component
{
    private DynamicAssetLoader? loader;

    public DynamicAssetLoader? Loader => loader;

    public void Set(DynamicAssetLoader loader) => this.loader = loader;

    protected override void OnDestroyed() => loader?.ClearLoadedPaths();

    protected override void OnAppQuitting() => loader = null;
}
