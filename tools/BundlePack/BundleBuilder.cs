using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Engine.Assets;
using OrvexCore;

namespace BundlePack;

/// <summary>
/// Packs a resources folder into the bundle files the game's bundle side reads (see
/// src/RuzudezIru/res/bundles/BundleFormat.md): one zip per bundle name of the naming rules, the platform's manifest
/// bundle, "abfiles.txt" with each file's MD5 and size, "version.txt", and "www.zip" of the whole platform folder.
/// Deterministic: entries in ordinal order with a fixed time stamp.
/// </summary>
public static class BundleBuilder
{
    private static readonly DateTimeOffset stamp = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Writes "www/&lt;platform&gt;/" and "version.txt" and "www.zip" into <paramref name="output"/>; returns the bundle names.</summary>
    public static IReadOnlyList<string> Build(string resources, string output, string platform, string version)
    {
        ResFolderRules.Init();
        string root = Path.GetFullPath(resources);
        var bundles = new SortedDictionary<string, List<string>>(StringComparer.Ordinal);
        ResourceIndex index = ResourceIndex.Build(root);
        foreach (string key in index.Keys)
        {
            // folders without a bundle rule (the UI packages, the shaders) stay in the packaged resources
            if (!ResPathUtil.TryGetGroupMode(ResPathUtil.GetFolder(key), out _) || ResPathUtil.GetBundleName(key) is not { Length: > 0 } bundle)
                continue;
            string name = bundle.ToLowerInvariant();
            if (!bundles.TryGetValue(name, out List<string>? files))
                bundles[name] = files = new List<string>();
            foreach (ResourceEntry entry in index.Find(key))
                files.Add(Path.GetRelativePath(root, entry.FullPath).Replace('\\', '/'));
        }

        string folder = Path.Combine(output, BundlePaths.WWW_FOLDER, platform) + "/";
        var list = new StringBuilder();
        foreach ((string name, List<string> files) in bundles)
        {
            byte[] bytes = Zip(files.Order(StringComparer.Ordinal).Select(f => (f, File.ReadAllBytes(Path.Combine(root, f)))));
            Write(folder + name, bytes);
            list.Append(name).Append('=').Append(Convert.ToHexStringLower(MD5.HashData(bytes))).Append('=').Append(bytes.Length).Append('\n');
        }
        string manifest = "{\"bundles\":{" + string.Join(",", bundles.Keys.Select(n => "\"" + n + "\":[]")) + "}}";
        byte[] manifestBundle = Zip([(BundleManifest.ASSET_NAME + ".json", Encoding.UTF8.GetBytes(manifest))]);
        Write(folder + platform, manifestBundle);
        list.Append(platform).Append('=').Append(Convert.ToHexStringLower(MD5.HashData(manifestBundle))).Append('=').Append(manifestBundle.Length).Append('\n');
        Write(folder + "abfiles.txt", Encoding.UTF8.GetBytes(list.ToString()));
        Write(Path.Combine(output, "version.txt"), Encoding.UTF8.GetBytes("version=" + version));

        string www = BundlePaths.WWW_FOLDER + "/" + platform + "/";
        var entries = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => (www + Path.GetRelativePath(folder, f).Replace('\\', '/'), File.ReadAllBytes(f)))
            .OrderBy(e => e.Item1, StringComparer.Ordinal);
        Write(Path.Combine(output, "www.zip"), Zip(entries));
        return [.. bundles.Keys];
    }

    private static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, byte[] bytes) in entries)
            {
                ZipArchiveEntry entry = zip.CreateEntry(name, CompressionLevel.Optimal);
                entry.LastWriteTime = stamp;
                using Stream target = entry.Open();
                target.Write(bytes);
            }
        }
        return stream.ToArray();
    }

    private static void Write(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
