/*
 * Builds the whole PNG in memory: the signature, then the IHDR, IDAT and IEND chunks in that
 * order. Compress turns the pixel rows into the IDAT body, and WriteChunk frames each body with
 * its length and a checksum from Crc. The lookup table behind Crc is built once and only read
 * afterwards.
 */
using System.Collections.Immutable;
using System.Buffers.Binary;
using System.IO.Compression;

namespace OrvexCore;

/// <summary>Writes 8-bit RGB pixels as a PNG file image: one IDAT chunk, no row filters.</summary>
public static class PngEncoder
{
    private const int bytes_per_pixel = 3;
    private static readonly ImmutableArray<uint> crcTable = ImmutableArray.Create(BuildCrcTable());

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary><paramref name="rgb"/> holds width × height × 3 bytes, rows from the top.</summary>
    public static byte[] EncodeRgb24(byte[] rgb, int width, int height)
    {
        // A longer buffer is accepted and its surplus ignored; a shorter one would run out
        // part-way through the rows.
        if (width <= 0 || height <= 0 || rgb.Length < width * height * bytes_per_pixel)
            throw new ArgumentException("[PngEncoder]Pixels Do Not Fill " + width + "x" + height, nameof(rgb));
        using var png = new MemoryStream();
        png.Write(Signature);
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth
        header[9] = 2; // colour type: truecolour
        // Bytes 10 to 12 stay zero: deflate compression, the standard filter method and no
        // interlacing.
        WriteChunk(png, "IHDR"u8, header);
        WriteChunk(png, "IDAT"u8, Compress(rgb, width, height));
        WriteChunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    private static byte[] Compress(byte[] rgb, int width, int height)
    {
        int stride = width * bytes_per_pixel;
        using var data = new MemoryStream();
        // Disposed before the data is read, because closing the stream writes the last compressed
        // block and the zlib checksum.
        using (var zlib = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int row = 0; row < height; row++)
            {
                // PNG expects a filter byte ahead of each row, so a row 2 pixels wide takes 1 + 6
                // bytes before compression.
                zlib.WriteByte(0); // filter: none
                zlib.Write(rgb, row * stride, stride);
            }
        }
        return data.ToArray();
    }

    private static void WriteChunk(Stream png, ReadOnlySpan<byte> type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        png.Write(type);
        png.Write(body);
        // The checksum covers type and body but not the length. The running value passes from one
        // call to the next, so both parts count as one sequence; the inversion comes only at the
        // end.
        uint crc = Crc(Crc(0xFFFFFFFFu, type), body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        png.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        for (int i = 0; i < bytes.Length; i++)
            crc = crcTable[(int)((crc ^ bytes[i]) & 0xFF)] ^ (crc >> 8);
        return crc;
    }

    /// <summary>
    /// Precomputes the effect of eight single-bit CRC steps for each byte value, so Crc needs one
    /// lookup per byte.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
