using System.Buffers.Binary;

namespace RuzudezIru.Tests.Res;

/// <summary>The smallest MP4 the player reads: a file-type box and a movie box with its header.</summary>
public static class VideoFiles
{
    public static byte[] Mp4(uint timescale, uint duration)
    {
        var bytes = new byte[16 + 36];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, 16);
        "ftypisom"u8.CopyTo(bytes.AsSpan(4));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), 36);
        "moov"u8.CopyTo(bytes.AsSpan(20));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(24), 28);
        "mvhd"u8.CopyTo(bytes.AsSpan(28));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(44), timescale);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(48), duration);
        return bytes;
    }
}
