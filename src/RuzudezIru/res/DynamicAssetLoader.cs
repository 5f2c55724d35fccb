using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The per-owner loader of views and pooled objects: looks in the dynamic cache first, then the asset cache, and
/// its synchronous loads also fill the dynamic cache, which the scene switch empties. Owners call only
/// <see cref="AssetLoader.ClearLoadedPaths"/> and <see cref="AssetLoader.Dispose"/> when they go, so what they
/// loaded stays cached until then.
/// </summary>
public sealed class DynamicAssetLoader : AssetLoader, ITemplateLoader
{
    /// <summary>Removes every recorded path from the dynamic cache, in order.</summary>
    public override void ReleaseAll()
    {
        foreach (string path in LoadedPaths)
            mgr.DelDynamicCache(path);
    }

    /// <summary>The template at the path for a pool. A pool cannot stand without its template, so a missing one throws.</summary>
    SceneObject ITemplateLoader.LoadTemplate(string path) =>
        SyncLoadTemplate(path) ?? throw new InvalidOperationException("[DynamicAssetLoader]No template at " + path);

    protected override bool TryFind(string path, out object? asset) =>
        mgr.TryGetDynamicCache(path, out asset) || mgr.TryGetCache(path, out asset);

    protected override void OnSyncLoaded(string path, object? asset) => mgr.AddDynamicCache(path, asset);
}
