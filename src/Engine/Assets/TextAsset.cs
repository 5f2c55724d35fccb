using System.Text;

namespace Engine.Assets;

/// <summary>The contents of a text or bytes resource. <see cref="Text"/> is the bytes read as UTF-8 (a leading byte order mark dropped).</summary>
public sealed class TextAsset
{
    private readonly byte[] bytes;
    private string? text;

    /// <summary>Takes ownership of <paramref name="bytes"/>.</summary>
    public TextAsset(string name, byte[] bytes, string? filePath = null)
    {
        Name = name;
        this.bytes = bytes;
        FilePath = filePath;
    }

    /// <summary>The last segment of the resource key, as in "Config" for "Data/Config".</summary>
    public string Name { get; }

    /// <summary>The file the bytes were read from, for log lines; null for bytes made in memory.</summary>
    public string? FilePath { get; }

    /// <summary>Decoded once, on first read.</summary>
    public string Text => text ??= Decode(bytes);

    /// <summary>A fresh copy on each read, so callers may change it without touching the cached asset.</summary>
    public byte[] Bytes => (byte[])bytes.Clone();

    /// <summary>The number of bytes held.</summary>
    public int Length => bytes.Length;

    public override string ToString() => Text;

    internal static TextAsset FromEntry(ResourceEntry entry)
    {
        int slash = entry.Key.LastIndexOf('/');
        return new TextAsset(slash < 0 ? entry.Key : entry.Key[(slash + 1)..], File.ReadAllBytes(entry.FullPath), entry.FullPath);
    }

    private static string Decode(byte[] data)
    {
        ReadOnlySpan<byte> span = data;
        ReadOnlySpan<byte> bom = Encoding.UTF8.Preamble;
        if (span.StartsWith(bom))
            span = span[bom.Length..];
        return Encoding.UTF8.GetString(span);
    }
}
