/*
 * Checks the byte size computed for texture formats and the life of a raw texture's data, from
 * loading to the point where Apply ends read access.
 */
using Engine.Media;

namespace Engine.Tests.Media;

public sealed class RawTextureTests
{
    /// <summary>
    /// Block formats round each side up to whole blocks: DXT1 at 6 x 6 takes 2 x 2 blocks of 8
    /// bytes, 32 in all, and ASTC 6x6 at 12 x 7 takes 2 x 2 blocks of 16 bytes, 64 in all.
    /// </summary>
    [Theory]
    [InlineData(TextureFormat.RGBA32, 4, 4, 64)]
    [InlineData(TextureFormat.PVRTC_RGB2, 16, 16, 64)]
    [InlineData(TextureFormat.PVRTC_RGBA4, 16, 16, 128)]
    [InlineData(TextureFormat.DXT1, 6, 6, 32)]
    [InlineData(TextureFormat.DXT5, 8, 8, 64)]
    [InlineData(TextureFormat.ASTC_RGB_6x6, 12, 7, 64)]
    [InlineData(TextureFormat.ASTC_RGBA_8x8, 8, 8, 16)]
    public void Byte_sizes_count_partial_blocks_whole(TextureFormat format, int w, int h, int bytes) =>
        Assert.Equal(bytes, TextureFormats.ByteSize(format, w, h));

    [Fact]
    public void Loaded_bytes_are_copied_and_an_unreadable_texture_refuses_access()
    {
        var t = new RawTexture(4, 4, TextureFormat.DXT1, false);
        byte[] bytes = [1, 2, 3, 4, 5, 6, 7, 8];

        t.LoadRawTextureData(bytes);
        bytes[0] = 99;
        Assert.Equal(1, t.GetRawTextureData()[0]);
        // A 4 x 4 DXT1 texture is one block of 8 bytes, so 7 are refused.
        Assert.Throws<ArgumentException>(() => t.LoadRawTextureData(new byte[7]));

        t.Apply(false, true);

        Assert.False(t.IsReadable);
        Assert.Throws<InvalidOperationException>(() => t.GetRawTextureData());
        Assert.Throws<InvalidOperationException>(() => t.LoadRawTextureData(new byte[8]));
        // The data kept for upload survives the loss of read access and the refused loads.
        Assert.Equal(1, t.UploadedData[0]);
    }
}
