using System.IO.Compression;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Assets;

/// <summary>
/// A bundle file: a zip archive of resource files laid out as in the resources folder ("Board/Block.prefab.json"),
/// optionally behind a prefix of <c>offset</c> bytes that is skipped. Opening unpacks it into a private temporary
/// folder and indexes it; its assets load through the host's resource loaders, by their key ("Board/Block") or by
/// the file stem alone ("Block", ignoring case). An entry that would leave the bundle or is a link refuses the
/// bundle. Main thread only.
/// </summary>
public sealed class AssetBundle
{
    private const string tag = "[AssetBundle]";

    private readonly ResourceStore store;
    private readonly string folder;

    private AssetBundle(string name, string folder, ResourceStore store)
    {
        Name = name;
        this.folder = folder;
        this.store = store;
    }

    /// <summary>The bundle file's name.</summary>
    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    /// <summary>Null (logged) when the file is missing, damaged or refused.</summary>
    public static AssetBundle? LoadFromFile(string path, long offset = 0)
    {
        ArgumentNullException.ThrowIfNull(path);
        string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-bundle-" + Guid.NewGuid().ToString("N"));
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            if (offset < 0 || offset > bytes.Length)
                throw new InvalidDataException("the prefix is longer than the file");
            // the archive's offsets count from its own start, not the file's
            using var zip = new ZipArchive(new MemoryStream(bytes, (int)offset, bytes.Length - (int)offset, writable: false), ZipArchiveMode.Read);
            Unpack(zip, folder);
            ResourceLoaders loaders = EngineHost.Current?.Resources.Loaders ?? new ResourceLoaders();
            return new AssetBundle(Path.GetFileName(path), folder, new ResourceStore(ResourceIndex.Build(folder), loaders));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ResourceIndexException)
        {
            EngineLog.Error(tag + "Cannot open " + path + ": " + e.Message);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            return null;
        }
    }

    /// <summary>Opens the bundle now; a routine that waits for the result resumes in the next frame.</summary>
    public static AssetBundleRequest LoadFromFileAsync(string path, long offset = 0) => new(LoadFromFile(path, offset));

    /// <summary>The asset named <paramref name="name"/> (a key or a file stem) as <typeparamref name="T"/>; null when absent or unloaded.</summary>
    public T? LoadAsset<T>(string name)
        where T : class => LoadAsset(name, typeof(T)) as T;

    /// <summary>The asset named <paramref name="name"/> as <paramref name="type"/>; null when absent or unloaded.</summary>
    public object? LoadAsset(string name, Type type)
    {
        if (IsUnloaded)
            return null;
        string? key = FindKey(name);
        return key == null ? null : store.Load(key, type);
    }

    /// <summary>Loads now; a routine that waits for the result resumes in the next frame.</summary>
    public AssetBundleRequest LoadAssetAsync(string name, Type type) => new(LoadAsset(name, type));

    /// <summary>The keys of every asset of the bundle, in ordinal order.</summary>
    public IReadOnlyList<string> GetAllAssetNames() => IsUnloaded ? [] : store.Index.Keys;

    /// <summary>Appends every asset the bundle has loaded so far.</summary>
    public void GetLoaded(List<object> results)
    {
        if (!IsUnloaded)
            store.GetLoaded(results);
    }

    /// <summary>
    /// Closes the bundle. With <paramref name="unloadAllLoadedObjects"/> it also forgets the assets it made and
    /// deletes its folder; without, the folder stays for the assets already handed out (a picture is read from its
    /// file when drawn). A second call does nothing.
    /// </summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (IsUnloaded)
            return;
        IsUnloaded = true;
        if (!unloadAllLoadedObjects)
            return;
        store.Clear();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning(tag + "Cannot delete " + folder + ": " + e.Message);
        }
    }

    private string? FindKey(string name)
    {
        IReadOnlyList<string> keys = store.Index.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            if (string.Equals(keys[i], name, StringComparison.Ordinal))
                return keys[i];
        }
        for (int i = 0; i < keys.Count; i++)
        {
            string key = keys[i];
            int slash = key.LastIndexOf('/');
            if (string.Equals(slash < 0 ? key : key[(slash + 1)..], name, StringComparison.OrdinalIgnoreCase))
                return key;
        }
        return null;
    }

    private static void Unpack(ZipArchive zip, string folder)
    {
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            if (!ZipEntryRules.StaysInside(entry, folder))
                throw new InvalidDataException("refused entry " + entry.FullName);
        }
        Directory.CreateDirectory(folder);
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            string target = Path.Combine(folder, entry.FullName);
            if (entry.FullName.EndsWith('/'))
            {
                Directory.CreateDirectory(target);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            entry.ExtractToFile(target);
        }
    }
}
