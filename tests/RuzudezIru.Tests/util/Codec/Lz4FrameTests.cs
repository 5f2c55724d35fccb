/*
 * Covers the message frame that JsonEncryptUtil builds around JSON and the Lz4Util calls for
 * compression. A frame starts with a flag byte: 0 means plain JSON follows, 1 means a four-byte
 * length of the uncompressed JSON and then LZ4 data. Decoding failures are reported by null and a
 * log line instead of an exception, so the tests look at both the result and the captured errors.
 */
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Codec;

public sealed class Lz4FrameTests : IDisposable
{
    private const string fail_line = "[JsonEncryptUtil]DecompressLZ4JsonProto Fail!";

    /// <summary>
    /// xUnit makes a new instance for each test case, so each begins with its own capture and
    /// Dispose ends it.
    /// </summary>
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    // a JSON string literal whose whole JSON text is exactly byteCount UTF-8 bytes
    private static string JsonOf(int byteCount) => new('a', byteCount - 2);

    /// <summary>
    /// The two decoders are not interchangeable; the flag in the first byte decides which one fits.
    /// </summary>
    private static string? Decode(byte[] frame) =>
        frame[0] == JsonEncryptUtil.FLAG_COMPRESSED ? JsonEncryptUtil.DecompressLZ4JsonProto(frame) : JsonEncryptUtil.DecodeRawJsonProto(frame);

    [Theory]
    [InlineData(2, 0)]
    [InlineData(128, 0)]
    [InlineData(129, 1)]
    [InlineData(5000, 1)]
    public void Frame_compresses_only_above_128_bytes_and_decodes_by_its_flag(int jsonBytes, byte flag)
    {
        string value = JsonOf(jsonBytes);

        // 128 bytes of JSON stay plain and 129 are compressed. A plain frame is one byte longer
        // than its JSON, while a compressed one carries the JSON size in bytes 1 to 4. Decoding
        // gives back JSON text, so the quotes are still there.
        byte[] frame = JsonEncryptUtil.NoEncryptLZ4JsonProto(value, typeof(string));

        Assert.Equal(flag, frame[0]);
        if (flag == 0)
            Assert.Equal(jsonBytes + 1, frame.Length);
        else
            Assert.Equal(BitConverter.GetBytes(jsonBytes), frame[1..5]);
        Assert.Equal("\"" + value + "\"", Decode(frame));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Length_field_of_129_bytes_is_little_endian()
    {
        byte[] frame = JsonEncryptUtil.NoEncryptLZ4JsonProto(JsonOf(129), typeof(string));

        Assert.Equal(new byte[] { 1, 0x81, 0, 0, 0 }, frame[..5]);
    }

    /// <summary>
    /// The literal frames are, in order: too short for flag and length, a length of 0, a length of
    /// 2,000,000, and a length of -1. The others are made from a valid frame, cloned before each
    /// change so that it stays intact.
    /// </summary>
    public static TheoryData<byte[]> BadFrames()
    {
        byte[] good = JsonEncryptUtil.NoEncryptLZ4JsonProto(new string('a', 3000), typeof(string));
        byte[] damaged = (byte[])good.Clone();
        // a match offset pointing before the start of the output cannot be decoded
        damaged[5] = 0x0F;
        // The payload starts at index 5. Its first byte now announces no literals, so these two
        // bytes are read as the match offset, 65535, before anything has been output.
        damaged[6] = 0xFF;
        damaged[7] = 0xFF;
        byte[] longerField = (byte[])good.Clone();
        // The field now says 3003 while the data unpacks to 3002 bytes, so a mere mismatch in
        // length must also be refused.
        BitConverter.GetBytes(BitConverter.ToInt32(good, 1) + 1).CopyTo(longerField, 1);
        return new TheoryData<byte[]>
        {
            new byte[] { 1, 0, 0, 0 },
            new byte[] { 1, 0, 0, 0, 0, 0x10 },
            new byte[] { 1, 0x80, 0x84, 0x1E, 0, 0x10 },
            new byte[] { 1, 0xFF, 0xFF, 0xFF, 0xFF, 0x10 },
            damaged,
            good[..^10],
            longerField,
        };
    }

    [Theory]
    [MemberData(nameof(BadFrames))]
    public void Damaged_or_short_frames_log_and_give_null(byte[] frame)
    {
        Assert.Null(JsonEncryptUtil.DecompressLZ4JsonProto(frame));

        Assert.Equal([fail_line], log.Errors);
    }

    [Fact]
    public void Incompressible_json_too_big_for_the_shared_buffer_falls_back_to_the_plain_frame()
    {
        // A fixed seed gives the same noise on each run. Its Base64 form is 1,200,000 characters
        // with hardly any repeats for LZ4 to use. The caller still gets a frame that decodes,
        // though an error is logged.
        var random = new Random(7);
        byte[] noise = new byte[900_000];
        random.NextBytes(noise);
        string value = Convert.ToBase64String(noise);

        byte[] frame = JsonEncryptUtil.NoEncryptLZ4JsonProto(value, typeof(string));

        Assert.Equal(0, frame[0]);
        Assert.Equal("\"" + value + "\"", JsonEncryptUtil.DecodeRawJsonProto(frame));
        Assert.Equal(["[JsonEncryptUtil]NoEncryptLZ4JsonProto Fail!"], log.Errors);
    }

    [Fact]
    public void Shared_compression_reuses_one_buffer()
    {
        int first = Lz4Util.CompressToShared(Encoding.UTF8.GetBytes(new string('a', 500)), 0, out byte[] a);
        // Index 1 is the first literal, after the LZ4 token. It has to be read now, since the next
        // call overwrites the same array; callers must likewise use or copy the result before
        // compressing again.
        byte firstLiteral = a[1];
        int second = Lz4Util.CompressToShared(Encoding.UTF8.GetBytes(new string('b', 500)), 0, out byte[] b);

        Assert.Same(a, b);
        Assert.True(first > 0 && second > 0);
        Assert.Equal((byte)'b', a[1]);
        Assert.NotEqual(firstLiteral, a[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20_000)]
    public void Whole_compression_round_trips(int size)
    {
        // The sample is 17 characters long, so size / 17 + 1 copies are enough to cut from: 1177
        // copies give 20,009 for 20,000, and size 0 cuts one copy down to nothing.
        byte[] data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"id\":12,\"n\":\"x\"}", size / 17 + 1))[..size]);

        Assert.True(Lz4Util.CompressWhole(data, out byte[] packed));
        // Decompression works on a clone, so the result cannot depend on memory that the two calls
        // might share.
        byte[] copy = (byte[])packed.Clone();
        Assert.True(Lz4Util.DecompressWhole(copy, out byte[] unpacked));

        Assert.Equal(data, unpacked);
    }

    [Fact]
    public void Whole_decompression_of_garbage_fails_without_throwing()
    {
        Assert.False(Lz4Util.DecompressWhole([0xFF, 0xFF, 0xFF], out _));
    }

    [Fact]
    public void Raw_decoder_of_an_empty_frame_logs_and_gives_null()
    {
        // There is not even a flag byte to read, which must end in one logged error and null.
        Assert.Null(JsonEncryptUtil.DecodeRawJsonProto([]));
        Assert.Single(log.Errors);
    }
}
