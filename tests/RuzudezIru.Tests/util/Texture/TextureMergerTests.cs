/*
 * Checks the merging of a 256 texture A and a 128 texture B into one 512 texture, done on
 * compressed bytes. BlockTextureMerger places rows of blocks, while PvrtcTextureMerger lays whole
 * copies end to end; MergeWith picks between them by format. Both fill the area with A three times
 * and B four times. Make fills the sources with a traceable byte pattern, so the tests can compare
 * slices of the merged data with the source bytes. Further tests cover refused pairs, unsupported
 * formats and copies out of range.
 */
using Engine.Media;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Textures;

public sealed class TextureMergerTests : IDisposable
{
    /// <summary>
    /// Created anew for each test, so a check for a single error sees only that test's entries.
    /// </summary>
    private readonly LogCapture log = new();

    /// <summary>A texture whose byte i holds (i + salt) mod 251, so copies can be traced to their source.</summary>
    private static RawTexture Make(TextureFormat format, int side, byte salt)
    {
        var t = new RawTexture(side, side, format, true);
        // The pattern repeats every 251 bytes, which does not divide the power-of-two row and
        // piece sizes. Rows 512 bytes apart start 10 values apart (512 mod 251), so a copy from
        // the wrong row is noticed.
        byte[] bytes = new byte[TextureFormats.ByteSize(format, side, side)];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)((i + salt) % 251);
        t.LoadRawTextureData(bytes);
        return t;
    }

    /// <summary>
    /// A block size above 0 marks a format the block merger handles; the rest go to the PVRTC
    /// merger.
    /// </summary>
    private static RawTexture? MergeWith(TextureFormat format, RawTexture a, RawTexture b) =>
        BlockTextureMerger.BlockSize(format) > 0 ? BlockTextureMerger.Merge(a, b) : PvrtcTextureMerger.Merge(a, b);

    /// <summary>
    /// Pairs each format with the byte size of a 512 by 512 texture. Its 262144 pixels take 65536
    /// bytes at 2 bits per pixel, 131072 at 4 and 262144 at 8.
    /// </summary>
    public static TheoryData<TextureFormat, int> Formats => new()
    {
        { TextureFormat.PVRTC_RGB2, 65536 },
        { TextureFormat.PVRTC_RGBA2, 65536 },
        { TextureFormat.PVRTC_RGB4, 131072 },
        { TextureFormat.PVRTC_RGBA4, 131072 },
        { TextureFormat.DXT1, 131072 },
        { TextureFormat.DXT5, 262144 },
        { TextureFormat.ETC_RGB4, 131072 },
        { TextureFormat.ETC2_RGB, 131072 },
        { TextureFormat.ETC2_RGBA8, 262144 },
        { TextureFormat.ASTC_RGB_4x4, 262144 },
        { TextureFormat.ASTC_RGBA_4x4, 262144 },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Every_supported_format_gives_a_finished_512_texture_of_the_right_size(TextureFormat format, int bytes)
    {
        RawTexture merged = MergeWith(format, Make(format, 256, 1), Make(format, 128, 2))!;

        Assert.Equal((512, 512, format, false), (merged.Width, merged.Height, merged.Format, merged.MipChain));
        Assert.Equal(bytes, merged.UploadedData.Length);
        // The result is uploaded exactly once and gives up its readable copy, so its bytes are
        // checked through UploadedData.
        Assert.Equal(1, merged.ApplyCount);
        Assert.False(merged.IsReadable);
    }

    /// <summary>
    /// At 4 bits per pixel A takes 256 * 256 / 2 = 32768 bytes and B 8192. Three of A and four of B
    /// give 98304 + 32768 = 131072, exactly one 512 texture.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.PVRTC_RGB4, 32768, 8192)]
    [InlineData(TextureFormat.PVRTC_RGBA2, 16384, 4096)]
    public void Pvrtc_result_is_a_three_times_then_b_four_times(TextureFormat format, int sA, int sB)
    {
        RawTexture a = Make(format, 256, 3);
        RawTexture b = Make(format, 128, 7);
        // Cloned before the merge, so the comparison does not depend on what the merge does to its
        // sources.
        byte[] dataA = (byte[])a.GetRawTextureData().Clone();
        byte[] dataB = (byte[])b.GetRawTextureData().Clone();

        ReadOnlySpan<byte> result = PvrtcTextureMerger.Merge(a, b)!.UploadedData;

        Assert.Equal((sA, sB), (PvrtcTextureMerger.ByteSize(256, format == TextureFormat.PVRTC_RGB4 ? 8 : 4),
            PvrtcTextureMerger.ByteSize(128, format == TextureFormat.PVRTC_RGB4 ? 8 : 4)));
        for (int i = 0; i < 3; i++)
            Assert.True(result.Slice(i * sA, sA).SequenceEqual(dataA), "A copy " + i);
        for (int i = 0; i < 4; i++)
            Assert.True(result.Slice(3 * sA + i * sB, sB).SequenceEqual(dataB), "B copy " + i);
        Assert.Equal(3 * sA + 4 * sB, result.Length);
    }

    /// <summary>
    /// Blocks cover 4 by 4 pixels, so a row of blocks holds 64 for A, 32 for B and 128 for the
    /// result. A fills both upper quarters and the lower left one; four copies of B tile the lower
    /// right.
    /// </summary>
    [Fact]
    public void Dxt1_block_rows_hold_a_twice_on_top_and_a_then_b_twice_in_the_middle()
    {
        const int block = 8;
        RawTexture a = Make(TextureFormat.DXT1, 256, 11);
        RawTexture b = Make(TextureFormat.DXT1, 128, 13);
        byte[] dataA = (byte[])a.GetRawTextureData().Clone();
        byte[] dataB = (byte[])b.GetRawTextureData().Clone();
        ReadOnlySpan<byte> aRow0 = dataA.AsSpan(0, 64 * block);
        ReadOnlySpan<byte> bRow0 = dataB.AsSpan(0, 32 * block);

        ReadOnlySpan<byte> result = BlockTextureMerger.Merge(a, b)!.UploadedData;
        ReadOnlySpan<byte> row0 = result.Slice(0, 128 * block);
        // Row 64 is the first of the lower half, where A starts again from its own row 0 and B's
        // row 0 appears twice beside it.
        ReadOnlySpan<byte> row64 = result.Slice(64 * 128 * block, 128 * block);

        Assert.True(row0.Slice(0, 64 * block).SequenceEqual(aRow0));
        Assert.True(row0.Slice(64 * block, 64 * block).SequenceEqual(aRow0));
        Assert.True(row64.Slice(0, 64 * block).SequenceEqual(aRow0));
        Assert.True(row64.Slice(64 * block, 32 * block).SequenceEqual(bRow0));
        Assert.True(row64.Slice(96 * block, 32 * block).SequenceEqual(bRow0));
        // the last block row holds B's last row twice
        ReadOnlySpan<byte> bLast = dataB.AsSpan(31 * 32 * block, 32 * block);
        // Row 127 is 63 rows into the lower half, and 63 - 32 = 31 is the last row of the second
        // layer of B.
        ReadOnlySpan<byte> row127 = result.Slice(127 * 128 * block, 128 * block);
        Assert.True(row127.Slice(64 * block, 32 * block).SequenceEqual(bLast));
        Assert.True(row127.Slice(96 * block, 32 * block).SequenceEqual(bLast));
    }

    [Theory]
    [InlineData(TextureFormat.RGBA32)]
    [InlineData(TextureFormat.ETC2_RGBA1)]
    [InlineData(TextureFormat.ASTC_RGBA_8x8)]
    public void Unsupported_formats_log_not_supported_and_give_null(TextureFormat format)
    {
        RawTexture a = Make(format, 256, 0);
        RawTexture b = Make(format, 128, 0);

        Assert.Null(BlockTextureMerger.Merge(a, b));
        Assert.Contains(log.Entries, e => e.Message == "Not supported.");
        if (format is not TextureFormat.ETC2_RGBA1)
            Assert.Null(PvrtcTextureMerger.Merge(a, b));
    }

    /// <summary>
    /// Each row breaks one rule only, so exactly one error is expected and its text names that
    /// rule.
    /// </summary>
    public static TheoryData<string, TextureFormat, int, TextureFormat, int, bool> BadPairs => new()
    {
        { "first texture must be 256x256, is 512x512", TextureFormat.DXT1, 512, TextureFormat.DXT1, 128, true },
        { "second texture must be 128x128, is 256x256", TextureFormat.DXT5, 256, TextureFormat.DXT5, 256, true },
        { "first texture must be 256x256, is 128x128", TextureFormat.PVRTC_RGB4, 128, TextureFormat.PVRTC_RGB4, 128, true },
        { "formats differ: DXT1 and DXT5", TextureFormat.DXT1, 256, TextureFormat.DXT5, 128, true },
        { "both textures must be readable", TextureFormat.ETC_RGB4, 256, TextureFormat.ETC_RGB4, 128, false },
    };

    [Theory]
    [MemberData(nameof(BadPairs))]
    public void A_bad_pair_logs_an_error_and_makes_no_texture(string problem, TextureFormat fa, int wa, TextureFormat fb, int wb, bool readable)
    {
        RawTexture a = Make(fa, wa, 0);
        RawTexture b = Make(fb, wb, 0);
        // Uploads A and drops its readable copy, which is enough for the pair to be refused.
        if (!readable)
            a.Apply(false, true);

        Assert.Null(MergeWith(fa, a, b));
        string error = Assert.Single(log.Errors);
        // Only the ending is compared, which leaves the prefix before it free.
        Assert.EndsWith("Merge refused: " + problem, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Copies_past_either_end_fail_out_of_range_and_write_nothing()
    {
        byte[] source = new byte[512 * 512 / 2];
        byte[] destination = new byte[131072];

        Assert.Throws<ArgumentOutOfRangeException>(() => PvrtcTextureMerger.CopyPieces(source, destination, 512, 4, 8, 8));
        // 384 + 256 = 640 reaches past the 512 side; the next call fails on the source instead, as
        // 100 bytes are too few.
        Assert.Throws<ArgumentOutOfRangeException>(() => BlockTextureMerger.CopyBlockRows(new byte[32768], destination, 384, 0, 256, 4, 8, 512));
        Assert.Throws<ArgumentOutOfRangeException>(() => BlockTextureMerger.CopyBlockRows(new byte[100], destination, 0, 0, 256, 4, 8, 512));
        // Bounds must be checked before the first byte is copied, or a failed call would leave
        // part of its data behind.
        Assert.All(destination, v => Assert.Equal(0, v));
        // A piece of size 0 is a valid request that copies nothing and must not throw.
        BlockTextureMerger.CopyBlockRows(source, destination, 0, 0, 0, 4, 8, 512);
    }

    public void Dispose() => log.Dispose();
}
