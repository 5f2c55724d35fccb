using K4os.Compression.LZ4;

namespace OrvexCore;

/// <summary>
/// LZ4 block compression into buffers that are made once and reused. Each result is the class-wide buffer itself:
/// copy what you need before the next call. Main thread only.
/// </summary>
public static class Lz4Util
{
    public const int SHARED_BUFFER_SIZE = 1024 * 1024;

    private const LZ4Level whole_level = LZ4Level.L03_HC;
    private const LZ4Level shared_level = LZ4Level.L03_HC;

    private static readonly byte[] sharedBuffer = new byte[SHARED_BUFFER_SIZE];
    private static byte[] wholeBuffer = [];

    static Lz4Util() => ProcessState.Register(typeof(Lz4Util), static () =>
    {
        Array.Clear(sharedBuffer);
        wholeBuffer = [];
    });

    /// <summary>
    /// Compresses <paramref name="input"/> from <paramref name="offset"/> to its end as one LZ4 block (no size
    /// trailer) into the shared buffer. Returns the compressed byte count, 0 or less when it does not fit.
    /// </summary>
    public static int CompressToShared(byte[] input, int offset, out byte[] buffer)
    {
        buffer = sharedBuffer;
        if (offset < 0 || offset > input.Length)
            return -1;
        return LZ4Codec.Encode(input, offset, input.Length - offset, sharedBuffer, 0, sharedBuffer.Length, shared_level);
    }

    /// <summary>
    /// Decodes the LZ4 block from <paramref name="offset"/> + <paramref name="headerLength"/> to the end of
    /// <paramref name="input"/> into the shared buffer, producing at most <paramref name="expectedLength"/> bytes.
    /// Returns the byte count produced; negative for a damaged block or arguments outside the input or buffer.
    /// </summary>
    public static int DecompressToShared(byte[] input, int offset, int headerLength, int expectedLength, out byte[] buffer)
    {
        buffer = sharedBuffer;
        int start = offset + headerLength;
        if (offset < 0 || headerLength < 0 || start > input.Length || expectedLength < 0 || expectedLength > sharedBuffer.Length)
            return -1;
        return LZ4Codec.Decode(input, start, input.Length - start, sharedBuffer, 0, expectedLength);
    }

    /// <summary>Compresses all input with its size recorded; <paramref name="buffer"/> is the new whole buffer.</summary>
    public static bool CompressWhole(byte[] input, out byte[] buffer)
    {
        wholeBuffer = LZ4Pickler.Pickle(input, whole_level);
        buffer = wholeBuffer;
        return true;
    }

    /// <summary>
    /// Decompresses input made by <see cref="CompressWhole"/>. On false the whole buffer is left as it was.
    /// </summary>
    public static bool DecompressWhole(byte[] input, out byte[] buffer)
    {
        try
        {
            wholeBuffer = LZ4Pickler.Unpickle(input);
            buffer = wholeBuffer;
            return true;
        }
        catch (Exception e)
        {
            LogUtil.LogError("[Lz4Util]DecompressWhole Fail: " + e.Message);
            buffer = wholeBuffer;
            return false;
        }
    }
}
