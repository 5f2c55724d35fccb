/*
 * Checks that ZlibCodec produces standard zlib streams and refuses damaged ones. Byte arrays go
 * through Compress and Decompress; the text pair adds UTF-8 and Base64 around them. Null passes
 * through as null, but empty input becomes a real stream, so the two must not be mixed up.
 */
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Codec;

public sealed class ZlibCodecTests
{
    /// <summary>
    /// Each number is padded to 9 digits plus a semicolon, so 2500 of them make 25,000 characters.
    /// The values repeat after 97 entries, which gives the compressor something to find.
    /// </summary>
    private static readonly string long_text = string.Concat(Enumerable.Range(0, 2500).Select(i => (i % 97).ToString("D9") + ";"));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(9)]
    public void Empty_input_gives_a_valid_stream_of_nothing(int level)
    {
        byte[] stream = ZlibCodec.Compress([], level)!;

        Assert.NotEmpty(stream);
        // The zlib format requires the first two bytes, read as one big-endian number, to be a
        // multiple of 31.
        Assert.Equal(0, ((stream[0] << 8) | stream[1]) % 31);
        Assert.Empty(ZlibCodec.Decompress(stream)!);
        // the platform inflater reads it too
        using var inflater = new System.IO.Compression.ZLibStream(new MemoryStream(stream), System.IO.Compression.CompressionMode.Decompress);
        // -1 means the end of the stream: it was accepted and holds no data.
        Assert.Equal(-1, inflater.ReadByte());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(9)]
    public void Text_round_trips_at_each_level(int level)
    {
        Assert.Equal(25_000, Encoding.UTF8.GetByteCount(long_text));
        // The samples cover no bytes, one byte, characters of several bytes and a long text.
        foreach (string text in new[] { "", "a", "合并方块", long_text })
            Assert.Equal(text, ZlibCodec.DecompressText(ZlibCodec.CompressText(text, level)));
    }

    [Fact]
    public void Null_input_gives_null()
    {
        Assert.Null(ZlibCodec.Compress(null, 6));
        Assert.Null(ZlibCodec.Decompress(null));
        Assert.Null(ZlibCodec.CompressText(null, 6));
        Assert.Null(ZlibCodec.DecompressText(null));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void A_level_outside_0_to_9_is_an_error(int level)
    {
        // Levels run from 0, which stores without compressing, to 9; others are refused, not
        // clamped.
        Assert.Throws<ArgumentOutOfRangeException>(() => ZlibCodec.Compress([1, 2, 3], level));
    }

    [Theory]
    [InlineData("half")]
    [InlineData("no last byte")]
    [InlineData("no trailer")]
    [InlineData("bad trailer")]
    [InlineData("flipped data")]
    [InlineData("five bytes")]
    public void Damaged_or_truncated_streams_fail(string damage)
    {
        byte[] good = ZlibCodec.Compress(Encoding.UTF8.GetBytes(long_text), 6)!;
        // The last four bytes of a zlib stream are a checksum of the data. "no trailer" drops just
        // those and "bad trailer" changes one bit in them, so all the data is present in both
        // cases and the checksum alone must cause the failure.
        byte[] bad = damage switch
        {
            "half" => good[..(good.Length / 2)],
            "no last byte" => good[..^1],
            "no trailer" => good[..^4],
            "bad trailer" => [.. good[..^1], (byte)(good[^1] ^ 1)],
            "flipped data" => Flip(good, good.Length / 2),
            _ => good[..5],
        };

        Assert.ThrowsAny<InvalidDataException>(() => ZlibCodec.Decompress(bad));
    }

    [Fact]
    public void Invalid_base64_is_a_format_error()
    {
        // The percent sign is not in the Base64 alphabet, so this fails before any inflating
        // begins.
        Assert.Throws<FormatException>(() => ZlibCodec.DecompressText("%%%"));
    }

    [Fact]
    public void Copy_of_many_chunks_equals_the_source()
    {
        byte[] data = Encoding.UTF8.GetBytes(long_text);
        using var target = new MemoryStream();

        // The source must be read until it ends, since a single read need not deliver all 25,000
        // bytes.
        ZlibCodec.CopyStream(new MemoryStream(data), target);

        Assert.Equal(data, target.ToArray());
    }

    /// <summary>
    /// Works on a copy so that the valid stream stays usable. XOR with a non-zero value is certain
    /// to change the byte.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        byte[] copy = (byte[])bytes.Clone();
        copy[at] ^= 0x55;
        return copy;
    }
}
