namespace OrvexCore;

/// <summary>A per-owner loader: remembers what it loaded so that <see cref="Dispose"/> can let go of it.</summary>
public class AssetLoader : IDisposable
{
    private readonly List<string> loadedPaths = new();

    public IReadOnlyList<string> LoadedPaths => loadedPaths;

    /// <summary>The asset at <paramref name="path"/> through the resource manager; null when it does not load.</summary>
    public object? Load(string path, AssetKind kind)
    {
        object? asset = ResMgr.Instance.LoadAsset(path);
        if (!loadedPaths.Contains(path))
            loadedPaths.Add(path);
        return asset;
    }

    public virtual void Dispose()
    {
        loadedPaths.Clear();
        GC.SuppressFinalize(this);
    }
}
