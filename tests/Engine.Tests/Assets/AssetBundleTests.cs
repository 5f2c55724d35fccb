/*
 * Checks that AssetBundle opens a zip archive behind an optional prefix, finds assets in it, and
 * refuses archives it cannot accept. Each test writes its own file with Write into a temporary
 * folder, loads it and reads either the assets or the errors logged by the host. A refused load
 * shows up as null plus a logged error, not as an exception.
 */
using System.IO.Compression;
using Engine.Assets;
using Engine.Testing;
using Engine.Tests.Storage;

namespace Engine.Tests.Assets;

public sealed class AssetBundleTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Builds the zip in memory and writes it after the given number of zero bytes. The random name
    /// keeps files of one test apart.
    /// </summary>
    private string Write(int prefix, params (string Entry, string Text, bool Link)[] entries)
    {
        string file = Path.Combine(folder.Path, "b" + Guid.NewGuid().ToString("N") + ".bytes");
        using var stream = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block must close
        // before the stream is copied.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string entry, string text, bool link) in entries)
            {
                ZipArchiveEntry made = zip.CreateEntry(entry);
                // The upper 16 bits hold the Unix mode: 0xA000 marks a symbolic link and 0x1FF
                // grants all permissions. The cast needs unchecked because the constant exceeds
                // int.MaxValue.
                if (link)
                    made.ExternalAttributes = unchecked((int)0xA1FF0000);
                using var writer = new StreamWriter(made.Open());
                writer.Write(text);
            }
        }
        File.WriteAllBytes(file, [.. new byte[prefix], .. stream.ToArray()]);
        return file;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void Assets_load_by_key_or_by_stem_past_the_prefix(int prefix)
    {
        AssetBundle bundle = AssetBundle.LoadFromFile(Write(prefix, ("Data/Table.txt", "table", false), ("Other.json", "{}", false)), prefix)!;

        Assert.Equal("table", bundle.LoadAsset<TextAsset>("Data/Table")?.Text);
        // The file name alone, without folder or ending, also finds the asset, and in different
        // letter case.
        Assert.Equal("table", bundle.LoadAsset<TextAsset>("table")?.Text);
        Assert.Null(bundle.LoadAsset<TextAsset>("Missing"));
        Assert.Equal(["Data/Table", "Other"], bundle.GetAllAssetNames());
        bundle.Unload(true);
        Assert.Null(bundle.LoadAsset<TextAsset>("Data/Table"));
    }

    [Theory]
    [InlineData("../escape.txt", false)]
    [InlineData("Data/link.txt", true)]
    public void An_entry_leaving_the_bundle_or_a_link_refuses_the_bundle(string entry, bool link)
    {
        // The harmless first entry shows that one bad entry refuses the whole bundle. For the link
        // case the entry's text is its target.
        string file = Write(0, ("Data/Fine.txt", "fine", false), (entry, "/etc/passwd", link));

        Assert.Null(AssetBundle.LoadFromFile(file));
        Assert.Contains(host.Log.Errors, e => e.StartsWith("[AssetBundle]Cannot open " + file, StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_or_damaged_file_gives_no_bundle()
    {
        string damaged = Path.Combine(folder.Path, "damaged.bytes");
        File.WriteAllText(damaged, "not a zip");

        Assert.Null(AssetBundle.LoadFromFile(Path.Combine(folder.Path, "none.bytes")));
        Assert.Null(AssetBundle.LoadFromFile(damaged));
        Assert.Equal(2, host.Log.Errors.Count(e => e.StartsWith("[AssetBundle]Cannot open", StringComparison.Ordinal)));
    }
}
