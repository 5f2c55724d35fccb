using System.IO.Compression;
using System.Text;

namespace RuzudezIru.Tests.Res.Bundles;

/// <summary>Writes bundle files (zip archives of resource files) and the platform bundle's manifest for a test.</summary>
public static class BundleFiles
{
    /// <summary>A bundle at <paramref name="file"/> holding the entries, behind <paramref name="prefix"/> bytes.</summary>
    public static void Write(string file, int prefix, params (string Entry, byte[] Bytes)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string entry, byte[] bytes) in entries)
            {
                using Stream target = zip.CreateEntry(entry).Open();
                target.Write(bytes);
            }
        }
        File.WriteAllBytes(file, [.. new byte[prefix], .. stream.ToArray()]);
    }

    public static void Write(string file, params (string Entry, string Text)[] entries) =>
        Write(file, 0, [.. entries.Select(e => (e.Entry, Encoding.UTF8.GetBytes(e.Text)))]);

    /// <summary>The manifest bundle "Linux" in <paramref name="folder"/>: each bundle with the bundles it needs.</summary>
    public static void Manifest(string folder, params (string Bundle, string[] Needs)[] bundles)
    {
        string list = string.Join(",", bundles.Select(b => "\"" + b.Bundle + "\":[" + string.Join(",", b.Needs.Select(n => "\"" + n + "\"")) + "]"));
        Write(folder + "Linux", ("AssetBundleManifest.json", "{\"bundles\":{" + list + "}}"));
    }
}
