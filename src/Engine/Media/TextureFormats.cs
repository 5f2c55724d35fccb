/*
 * Gives the byte count that RawTexture allocates and then demands of loaded data. Uncompressed
 * formats go by pixels times bytes, PVRTC by pixels divided by 4 or 2, and the rest by whole
 * blocks of 8 or 16 bytes.
 */
namespace Engine.Media;

/// <summary>Byte sizes of the formats' top mip level.</summary>
public static class TextureFormats
{
    /// <summary>Bytes of a <paramref name="width"/> by <paramref name="height"/> image; partial blocks count whole.</summary>
    public static int ByteSize(TextureFormat format, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        return format switch
        {
            TextureFormat.RGBA32 => width * height * 4,
            TextureFormat.RGB24 => width * height * 3,
            TextureFormat.PVRTC_RGB2 or TextureFormat.PVRTC_RGBA2 => width * height / 4,
            TextureFormat.PVRTC_RGB4 or TextureFormat.PVRTC_RGBA4 => width * height / 2,
            TextureFormat.DXT1 or TextureFormat.ETC_RGB4 or TextureFormat.ETC2_RGB or TextureFormat.ETC2_RGBA1 =>
                Blocks(width, height, 4, 4) * 8,
            TextureFormat.DXT5 or TextureFormat.ETC2_RGBA8 or TextureFormat.ASTC_RGB_4x4 or TextureFormat.ASTC_RGBA_4x4 =>
                Blocks(width, height, 4, 4) * 16,
            TextureFormat.ASTC_RGB_6x6 => Blocks(width, height, 6, 6) * 16,
            TextureFormat.ASTC_RGBA_8x8 => Blocks(width, height, 8, 8) * 16,
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };
    }

    /// <summary>
    /// Rounds up on each axis: 10 by 4 pixels in 4x4 blocks is 13 / 4 = 3 across and 7 / 4 = 1
    /// down, so DXT1 takes 24 bytes. A zero side gives 0.
    /// </summary>
    private static int Blocks(int width, int height, int bw, int bh) => ((width + bw - 1) / bw) * ((height + bh - 1) / bh);
}
