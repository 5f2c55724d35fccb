using Engine.Media;

namespace OrvexCore;

/// <summary>
/// Builds one 512x512 PVRTC texture from A (256) three times and B (128) four times by concatenating their bytes;
/// the twiddled block order makes that the quarters' layout.
/// </summary>
public static class PvrtcTextureMerger
{
    private const string tag = "[PvrtcTextureMerger]";
    private const int cell_side = 4;

    /// <summary>Null after "Not supported." for a format outside the PVRTC ones, or after a logged error for a bad pair.</summary>
    public static RawTexture? Merge(RawTexture a, RawTexture b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        int pieceSize;
        int bufferSize;
        switch (a.Format)
        {
            case TextureFormat.PVRTC_RGB2:
            case TextureFormat.PVRTC_RGBA2:
                pieceSize = 4;
                bufferSize = 65536;
                break;
            case TextureFormat.PVRTC_RGB4:
            case TextureFormat.PVRTC_RGBA4:
                pieceSize = 8;
                bufferSize = 131072;
                break;
            default:
                LogUtil.Log("Not supported.");
                return null;
        }
        if (!TextureMergeCheck.Accepts(tag, a, b))
            return null;
        byte[] buffer = new byte[bufferSize];
        byte[] dataA = a.GetRawTextureData();
        byte[] dataB = b.GetRawTextureData();
        int sA = ByteSize(a.Width, pieceSize);
        int sB = ByteSize(b.Width, pieceSize);
        for (int i = 0; i < 3; i++)
            CopyPieces(dataA, buffer, a.Width, cell_side, pieceSize, i * sA);
        for (int i = 0; i < 4; i++)
            CopyPieces(dataB, buffer, b.Width, cell_side, pieceSize, 3 * sA + i * sB);
        return TextureMergeCheck.Build(a.Format, buffer);
    }

    /// <summary>
    /// Copies (width / cellSide)^2 pieces of <paramref name="pieceSize"/> bytes from the start of
    /// <paramref name="source"/> to <paramref name="destination"/> at <paramref name="destinationOffset"/>, in order.
    /// Reading or writing past an end throws <see cref="ArgumentOutOfRangeException"/> before anything is copied.
    /// </summary>
    public static void CopyPieces(byte[] source, byte[] destination, int width, int cellSide, int pieceSize, int destinationOffset)
    {
        int cells = width / cellSide;
        int bytes = cells * cells * pieceSize;
        if (bytes > source.Length || destinationOffset < 0 || destinationOffset + bytes > destination.Length)
            throw new ArgumentOutOfRangeException(nameof(width), "Pieces reach past the source or the destination.");
        Buffer.BlockCopy(source, 0, destination, destinationOffset, bytes);
    }

    /// <summary>Bytes of a width x width texture: width x (width / (16 / pieceSize)), integer arithmetic.</summary>
    public static int ByteSize(int width, int pieceSize) => width * (width / (16 / pieceSize));
}
