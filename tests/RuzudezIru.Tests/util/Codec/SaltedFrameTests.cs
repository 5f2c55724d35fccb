/*
 * Checks the encrypted frame of JsonEncryptUtil: one byte with the salt length, that many random
 * characters, then the cipher text. The decoder skips the salt by that first byte, so the salt's
 * content does not matter for reading. Unlike the LZ4 decoder, Decrypt lets bad input surface as
 * an exception.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util.Codec;

public sealed class SaltedFrameTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// The base length is 19. Extra 237 makes 256, which wraps to 0 and leaves no salt; 300 makes
    /// 319 and wraps to 63. The 30-byte text fills 32 bytes of cipher text, rounded up to whole
    /// blocks.
    /// </summary>
    [Theory]
    [InlineData(0, 19)]
    [InlineData(13, 32)]
    [InlineData(237, 0)]
    [InlineData(300, 63)]
    public void Salt_length_is_package_name_plus_extra_mod_256_and_the_frame_decodes(int extra, int saltLength)
    {
        const string text = "{\"type\":\"C2S_HeartBeat\",\"n\":1}";

        byte[] frame = JsonEncryptUtil.Encrypt(text, extra);

        Assert.Equal(saltLength, frame[0]);
        Assert.Equal(1 + saltLength + 32, frame.Length);
        Assert.All(frame[1..(1 + saltLength)], b => Assert.True(b is >= (byte)'0' and <= (byte)'9' or >= (byte)'a' and <= (byte)'z'));
        Assert.Equal(text, JsonEncryptUtil.Decrypt(frame));
    }

    [Fact]
    public void Proto_frame_salt_counts_the_message_type()
    {
        byte[] frame = JsonEncryptUtil.EncryptJsonProto(new { type = "S2C_LoginResp", code = 0 }, typeof(object), "S2C_LoginResp");

        // The type name has 13 characters, so the salt is 19 + 13 = 32 long.
        Assert.Equal(32, frame[0]);
        Assert.Equal("{\"type\":\"S2C_LoginResp\",\"code\":0}", JsonEncryptUtil.DecryptJsonProto(frame));
    }

    [Fact]
    public void Random_chars_come_from_the_alphabet()
    {
        char[] chars = JsonEncryptUtil.RandomChars(2000);

        Assert.Equal(2000, chars.Length);
        Assert.All(chars, c => Assert.True(c is >= '0' and <= '9' or >= 'a' and <= 'z'));
    }

    /// <summary>
    /// In order: no length byte at all, five salt bytes promised but two present, three bytes of
    /// cipher text without salt, and 17 bytes after a salt of two.
    /// </summary>
    public static TheoryData<byte[]> BadFrames() => new()
    {
        new byte[] { },
        new byte[] { 5, (byte)'a', (byte)'b' },
        new byte[] { 0, 1, 2, 3 },
        (byte[])[2, (byte)'a', (byte)'b', .. new byte[17]],
    };

    [Theory]
    [MemberData(nameof(BadFrames))]
    public void Salt_beyond_the_frame_or_a_partial_block_is_an_error(byte[] frame)
    {
        Assert.ThrowsAny<Exception>(() => JsonEncryptUtil.Decrypt(frame));
    }
}
