using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace OrvexCore;

/// <summary>
/// Byte arrays to and from the zlib stream format (two-byte header, DEFLATE data, Adler-32 trailer), and text
/// wrappers that carry the compressed bytes as Base64. Stateless; safe on any thread.
/// </summary>
public static class ZlibCodec
{
    public const int MIN_LEVEL = 0;
    public const int MAX_LEVEL = 9;

    private const int chunk_size = 10000;
    private const int header_size = 2;
    private const int trailer_size = 4;
    private const uint adler_modulus = 65521;

    /// <summary>
    /// Null for null input. A level outside 0..9 throws <see cref="ArgumentOutOfRangeException"/>. An empty input
    /// gives a complete stream of nothing.
    /// </summary>
    public static byte[]? Compress(byte[]? bytes, int level)
    {
        if (bytes == null)
            return null;
        ArgumentOutOfRangeException.ThrowIfLessThan(level, MIN_LEVEL);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, MAX_LEVEL);
        if (bytes.Length == 0)
            return EmptyStream(level);
        using var input = new MemoryStream(bytes, writable: false);
        using var output = new MemoryStream();
        using (var deflater = new ZLibStream(output, new ZLibCompressionOptions { CompressionLevel = level }, leaveOpen: true))
            CopyStream(input, deflater);
        return output.ToArray();
    }

    /// <summary>
    /// Null for null input. A stream that is truncated, damaged or fails its Adler-32 check throws
    /// <see cref="InvalidDataException"/>; partial output is never returned.
    /// </summary>
    public static byte[]? Decompress(byte[]? bytes)
    {
        if (bytes == null)
            return null;
        if (bytes.Length < header_size + trailer_size)
            throw new InvalidDataException("zlib stream of " + bytes.Length + " bytes is truncated");
        byte[] result;
        using (var input = new MemoryStream(bytes, writable: false))
        using (var output = new MemoryStream())
        {
            using (var inflater = new ZLibStream(input, CompressionMode.Decompress))
                CopyStream(inflater, output);
            result = output.ToArray();
        }
        // the inflater reports a cut-off stream as a normal end, so the trailer must match what came out
        uint expected = BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(bytes.Length - trailer_size));
        if (Adler32(result) != expected)
            throw new InvalidDataException("zlib stream is truncated or damaged");
        return result;
    }

    /// <summary>Copies in chunks of 10000 bytes until the source is exhausted, then flushes the target.</summary>
    public static void CopyStream(Stream source, Stream target)
    {
        byte[] chunk = new byte[chunk_size];
        int read;
        while ((read = source.Read(chunk, 0, chunk.Length)) > 0)
            target.Write(chunk, 0, read);
        target.Flush();
    }

    public static string BytesToText(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Base64 of the compressed UTF-8 bytes; null for null text.</summary>
    public static string? CompressText(string? text, int level)
    {
        if (text == null)
            return null;
        byte[]? compressed = Compress(Encoding.UTF8.GetBytes(text), level);
        return compressed == null ? null : Convert.ToBase64String(compressed);
    }

    /// <summary>The text of Base64 compressed bytes; null for null input. Invalid Base64 throws.</summary>
    public static string? DecompressText(string? base64)
    {
        if (base64 == null)
            return null;
        byte[]? bytes = Decompress(Convert.FromBase64String(base64));
        return bytes == null ? null : BytesToText(bytes);
    }

    private static byte[] EmptyStream(int level)
    {
        // header with the level hint, one empty final fixed-Huffman block, Adler-32 of nothing (1)
        byte flags = level switch
        {
            <= 1 => 0x01,
            <= 5 => 0x5E,
            6 => 0x9C,
            _ => 0xDA,
        };
        return [0x78, flags, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];
    }

    private static uint Adler32(byte[] data)
    {
        uint a = 1, b = 0;
        int i = 0;
        while (i < data.Length)
        {
            // 5552 bytes is the longest run before the sums can overflow 32 bits
            int end = Math.Min(i + 5552, data.Length);
            for (; i < end; i++)
            {
                a += data[i];
                b += a;
            }
            a %= adler_modulus;
            b %= adler_modulus;
        }
        return (b << 16) | a;
    }
}
