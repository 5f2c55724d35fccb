using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// An image file the renderer uploads on first use. The size is read from the file's header, so bounds are right
/// without decoding pixels. <see cref="Id"/> is unique per texture for the life of the process; after
/// <see cref="Release"/> the renderer frees its copy.
/// </summary>
public sealed class Texture
{
    private static int nextId;

    public Texture(string name, string? filePath, int width, int height)
    {
        Id = Interlocked.Increment(ref nextId);
        Name = name;
        FilePath = filePath;
        Width = width;
        Height = height;
    }

    public int Id { get; }

    /// <summary>The resource key, as in "Sprite/Block/Block_s1".</summary>
    public string Name { get; }

    /// <summary>The image file; null for a texture whose pixels come from elsewhere.</summary>
    public string? FilePath { get; }

    /// <summary>In pixels.</summary>
    public int Width { get; }

    public int Height { get; }

    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;

    /// <summary>The mip level asked for by game code (0 = full size), overriding the streaming choice; -1 when none is asked.</summary>
    public int RequestedMipLevel { get; private set; } = -1;

    /// <summary>Levels added to the streaming choice of mip level (positive: smaller images).</summary>
    public float MipBias { get; set; }

    /// <summary>Asks for mip level <paramref name="level"/> (0 or more) to be loaded.</summary>
    public void RequestMipLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        RequestedMipLevel = level;
    }

    /// <summary>Hands the mip level back to streaming.</summary>
    public void ClearRequestedMipLevel() => RequestedMipLevel = -1;

    /// <summary>
    /// Reads the size from the PNG or JPEG header of <paramref name="filePath"/>. Throws
    /// <see cref="InvalidDataException"/> when the file is neither (empty, cut short, another format).
    /// </summary>
    public static Texture FromFile(string name, string filePath)
    {
        byte[] head = ReadHead(filePath, 64 * 1024);
        if (!TryReadSize(head, out int w, out int h))
            throw new InvalidDataException("not a PNG or JPEG image (" + head.Length + " bytes read)");
        return new Texture(name, filePath, w, h);
    }

    /// <summary>Width and height from the first bytes of a PNG (IHDR) or JPEG (first start-of-frame marker).</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> head, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> png = [137, 80, 78, 71, 13, 10, 26, 10];
        if (head.Length >= 24 && head[..8].SequenceEqual(png) && head.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
            height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
            return width > 0 && height > 0;
        }
        if (head.Length >= 4 && head[0] == 0xFF && head[1] == 0xD8)
            return TryReadJpegSize(head, out width, out height);
        return false;
    }

    private static bool TryReadJpegSize(ReadOnlySpan<byte> head, out int width, out int height)
    {
        width = height = 0;
        int at = 2;
        while (at + 9 < head.Length)
        {
            if (head[at] != 0xFF)
                return false;
            byte marker = head[at + 1];
            int length = BinaryPrimitives.ReadUInt16BigEndian(head[(at + 2)..]);
            bool startOfFrame = marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC;
            if (startOfFrame)
            {
                height = BinaryPrimitives.ReadUInt16BigEndian(head[(at + 5)..]);
                width = BinaryPrimitives.ReadUInt16BigEndian(head[(at + 7)..]);
                return width > 0 && height > 0;
            }
            at += 2 + length;
        }
        return false;
    }

    private static byte[] ReadHead(string path, int max)
    {
        using FileStream file = File.OpenRead(path);
        var buffer = new byte[(int)Math.Min(max, file.Length)];
        file.ReadExactly(buffer);
        return buffer;
    }
}
