using Engine.Media;

namespace OrvexCore;

/// <summary>
/// Builds one 512x512 texture of row-ordered 4x4 blocks: A (256) at (0, 0), (0, 256) and (256, 0), B (128) tiled
/// two by two over the last quarter. Positions are pixels (x, y).
/// </summary>
public static class BlockTextureMerger
{
    private const string tag = "[BlockTextureMerger]";
    private const int block_side = 4;
    private const int destination_width = 512;

    /// <summary>Null after "Not supported." for a format outside the table, or after a logged error for a bad pair.</summary>
    public static RawTexture? Merge(RawTexture a, RawTexture b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        int blockSize = BlockSize(a.Format);
        if (blockSize == 0)
        {
            LogUtil.Log("Not supported.");
            return null;
        }
        if (!TextureMergeCheck.Accepts(tag, a, b))
            return null;
        byte[] buffer = new byte[(destination_width / block_side) * (destination_width / block_side) * blockSize];
        byte[] dataA = a.GetRawTextureData();
        byte[] dataB = b.GetRawTextureData();
        int wA = a.Width;
        int wB = b.Width;
        CopyBlockRows(dataA, buffer, 0, 0, wA, block_side, blockSize, destination_width);
        CopyBlockRows(dataA, buffer, 0, wA, wA, block_side, blockSize, destination_width);
        CopyBlockRows(dataA, buffer, wA, 0, wA, block_side, blockSize, destination_width);
        CopyBlockRows(dataB, buffer, wA, wA, wB, block_side, blockSize, destination_width);
        CopyBlockRows(dataB, buffer, wA, wA + wB, wB, block_side, blockSize, destination_width);
        CopyBlockRows(dataB, buffer, wA + wB, wA, wB, block_side, blockSize, destination_width);
        CopyBlockRows(dataB, buffer, wA + wB, wA + wB, wB, block_side, blockSize, destination_width);
        return TextureMergeCheck.Build(a.Format, buffer);
    }

    /// <summary>Bytes per 4x4 block of the formats this merger takes; 0 for any other.</summary>
    public static int BlockSize(TextureFormat format) => format switch
    {
        TextureFormat.DXT1 or TextureFormat.ETC_RGB4 or TextureFormat.ETC2_RGB => 8,
        TextureFormat.DXT5 or TextureFormat.ETC2_RGBA8 or TextureFormat.ASTC_RGB_4x4 or TextureFormat.ASTC_RGBA_4x4 => 16,
        _ => 0,
    };

    /// <summary>
    /// Places a width x width block image with its top-left pixel at (x, y) in a destination
    /// <paramref name="destinationWidth"/> pixels wide. A copy past either end throws
    /// <see cref="ArgumentOutOfRangeException"/> before anything is copied.
    /// </summary>
    public static void CopyBlockRows(byte[] source, byte[] destination, int x, int y, int width, int blockSide, int blockSize,
        int destinationWidth)
    {
        int n = width / blockSide;
        if (n <= 0)
            return;
        int rowBlocks = destinationWidth / blockSide;
        int rowBytes = n * blockSize;
        int destinationOffset = blockSize * (x / blockSide + (y / blockSide) * rowBlocks);
        int lastEnd = destinationOffset + (n - 1) * rowBlocks * blockSize + rowBytes;
        if (n * rowBytes > source.Length || destinationOffset < 0 || lastEnd > destination.Length
            || x / blockSide + n > rowBlocks)
            throw new ArgumentOutOfRangeException(nameof(width), "Blocks reach past the source or the destination.");
        int sourceOffset = 0;
        for (int row = 0; row < n; row++)
        {
            Buffer.BlockCopy(source, sourceOffset, destination, destinationOffset, rowBytes);
            sourceOffset += rowBytes;
            destinationOffset += rowBlocks * blockSize;
        }
    }
}
