/*
 * Finds the movie header by hopping from box to box and seeking past the contents of the others,
 * so media data is not read. TryFind calls itself for "moov" with that box's end as the limit, and
 * ReadHeader turns the "mvhd" fields into seconds. False means no usable header; a file cut short
 * inside a read throws EndOfStreamException.
 */
using System.Buffers.Binary;

namespace Engine.Media;

/// <summary>Reads an MP4 file's length from its movie header ("moov" / "mvhd" box).</summary>
internal static class Mp4Length
{
    public static bool TryRead(string path, out double seconds)
    {
        seconds = 0;
        using FileStream file = File.OpenRead(path);
        return TryFind(file, file.Length, out seconds);
    }

    // walks the boxes of one level; descends into "moov"
    private static bool TryFind(FileStream file, long end, out double seconds)
    {
        seconds = 0;
        Span<byte> head = stackalloc byte[8];
        Span<byte> large = stackalloc byte[8];
        while (file.Position + 8 <= end)
        {
            long start = file.Position;
            file.ReadExactly(head);
            long size = BinaryPrimitives.ReadUInt32BigEndian(head);
            string type = System.Text.Encoding.ASCII.GetString(head[4..]);
            if (size == 1)
            {
                // Size 1 means the real size follows as 64 bits; size 0 means the box runs to the
                // end of its level.
                file.ReadExactly(large);
                size = (long)BinaryPrimitives.ReadUInt64BigEndian(large);
            }
            else if (size == 0)
                size = end - start;
            // A size below the 8-byte header would move the walk backwards or leave it in place.
            if (size < 8 || start + size > end)
                return false;
            if (type == "moov")
                return TryFind(file, start + size, out seconds);
            if (type == "mvhd")
                return ReadHeader(file, out seconds);
            file.Position = start + size;
        }
        return false;
    }

    private static bool ReadHeader(FileStream file, out double seconds)
    {
        seconds = 0;
        Span<byte> data = stackalloc byte[32];
        file.ReadExactly(data[..4]);
        bool wide = data[0] == 1;
        // Version 1 has 64-bit times and duration, which moves the scale from offset 8 to 16.
        int length = wide ? 28 : 16;
        file.ReadExactly(data[..length]);
        uint scale = BinaryPrimitives.ReadUInt32BigEndian(data[(wide ? 16 : 8)..]);
        ulong duration = wide ? BinaryPrimitives.ReadUInt64BigEndian(data[20..]) : BinaryPrimitives.ReadUInt32BigEndian(data[12..]);
        if (scale == 0)
            return false;
        // A duration of 3000 at scale 600 gives 5 seconds.
        seconds = duration / (double)scale;
        return true;
    }
}
