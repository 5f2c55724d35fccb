/*
 * Tests RSA key generation and encryption, the RsaBlockDecoder that turns 128-byte blocks back
 * into text, and DES. For the decoder, UseBlockKey creates a key pair and puts its public half
 * into AppSettings, then MakeBlock produces blocks with the private half. The setting must
 * therefore be in place before Decode is called, and the blocks must come from the same key.
 */
using System.Numerics;
using System.Security.Cryptography;
using System.Text;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Crypto;

public sealed class RsaAndDesTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void Generated_keys_round_trip_and_only_the_private_one_holds_private_parts()
    {
        (string privateKey, string publicKey) = RsaUtil.GenerateKeys();
        byte[] data = Encoding.UTF8.GetBytes("merge the blocks");

        // The brackets matter: "<D>" does not match inside "<DP>", nor "<P>" inside it.
        foreach (string element in new[] { "<P>", "<Q>", "<DP>", "<DQ>", "<InverseQ>", "<D>" })
        {
            Assert.Contains(element, privateKey);
            Assert.DoesNotContain(element, publicKey);
        }
        Assert.Contains("<Modulus>", publicKey);
        Assert.Equal(data, RsaUtil.Decrypt(RsaUtil.Encrypt(data, publicKey), privateKey));
        Assert.Equal(2048 / 8, Convert.FromBase64String(Between(publicKey, "<Modulus>", "</Modulus>")).Length);
    }

    [Theory]
    [InlineData(false, "{\"a\":1}[2,3]")]
    [InlineData(true, "\"a\":1}[2,3")]
    public void Block_decoder_joins_block_texts_and_strips_on_request(bool strip, string expected)
    {
        using RSA rsa = UseBlockKey();
        // Two whole blocks are followed by three loose bytes, which the decoder must ignore.
        byte[] cipher = [.. MakeBlock(rsa, "{\"a\":1}"), .. MakeBlock(rsa, "[2,3]"), 1, 2, 3];

        // Stripping takes the first and last character of the joined text, not of each block: the
        // outer { and ] go, while the inner } and [ stay.
        Assert.Equal(expected, RsaBlockDecoder.Decode(cipher, strip));
    }

    [Fact]
    public void Block_decoder_strip_of_a_too_short_text_is_a_range_error()
    {
        using RSA rsa = UseBlockKey();

        // One character cannot lose both a first and a last one.
        Assert.Throws<ArgumentOutOfRangeException>(() => RsaBlockDecoder.Decode(MakeBlock(rsa, "x"), strip: true));
    }

    [Fact]
    public void Packaged_block_key_reads_128_byte_blocks()
    {
        // 1 to any power is 1, so each whole block gives the character 1 whatever the modulus
        byte[] cipher = new byte[128 * 2 + 5];
        // Bytes 127 and 255 are the lowest of their big-endian blocks, so each block is the number
        // 1. The 5 bytes left over must add no character.
        cipher[127] = 1;
        cipher[255] = 1;

        Assert.Equal("\u0001\u0001", RsaBlockDecoder.Decode(cipher, strip: false));
    }

    /// <summary>
    /// These decode to 3 and 21 bytes, far short of the 148 that UseBlockKey builds for a 1024-bit
    /// key.
    /// </summary>
    [Theory]
    [InlineData("AAAA")]
    [InlineData("BgIAAACkAABSU0ExAAQAAAEAAQCl")]
    public void A_damaged_block_key_setting_fails(string blob)
    {
        AppSettings.Current.RsaBlockKey = blob;

        Assert.Throws<CryptographicException>(() => RsaBlockDecoder.Decode(new byte[128], strip: false));
    }

    [Fact]
    public void Des_round_trips_with_pkcs7_padding()
    {
        byte[] key = [1, 2, 3, 4, 5, 6, 7, 8];
        byte[] iv = [8, 7, 6, 5, 4, 3, 2, 1];
        byte[] data = Encoding.UTF8.GetBytes("sixteen bytes!!!");

        byte[] cipher = DesUtil.Encrypt(data, key, iv);

        // The 16 data bytes already fill two 8-byte blocks, so PKCS7 adds a whole block of
        // padding: 16 + 8 = 24.
        Assert.Equal(24, cipher.Length);
        Assert.Equal(data, DesUtil.Decrypt(cipher, key, iv));
    }

    /// <summary>
    /// Writes the public key in the CryptoAPI blob layout: an 8-byte header, "RSA1", the bit length
    /// and the exponent, then the modulus from offset 20. The returned key still has its private
    /// half for MakeBlock, and the caller disposes it.
    /// </summary>
    private static RSA UseBlockKey()
    {
        var rsa = RSA.Create(1024);
        RSAParameters p = rsa.ExportParameters(false);
        byte[] blob = new byte[20 + 128];
        blob[0] = 6;
        blob[1] = 2;
        BitConverter.GetBytes(0xA400).CopyTo(blob, 4);
        Encoding.ASCII.GetBytes("RSA1").CopyTo(blob, 8);
        BitConverter.GetBytes(1024).CopyTo(blob, 12);
        byte[] exponent = new byte[4];
        // .NET exports numbers with the high byte first and the blob wants the low byte first. The
        // four-byte buffer leaves zeros above a shorter exponent.
        p.Exponent!.Reverse().ToArray().CopyTo(exponent, 0);
        exponent.CopyTo(blob, 16);
        p.Modulus!.Reverse().ToArray().CopyTo(blob, 20);
        AppSettings.Current.RsaBlockKey = Convert.ToBase64String(blob);
        return rsa;
    }

    // raw private-key operation, as the producing side makes its blocks
    private static byte[] MakeBlock(RSA rsa, string text)
    {
        RSAParameters p = rsa.ExportParameters(true);
        var m = new BigInteger(Encoding.UTF8.GetBytes(text), isUnsigned: true, isBigEndian: true);
        var n = new BigInteger(p.Modulus, isUnsigned: true, isBigEndian: true);
        var d = new BigInteger(p.D, isUnsigned: true, isBigEndian: true);
        // Plain m^d mod n without padding, which the public exponent undoes. It needs m below n,
        // and the short texts used here keep to that.
        byte[] c = BigInteger.ModPow(m, d, n).ToByteArray(isUnsigned: true, isBigEndian: true);
        byte[] block = new byte[128];
        // ToByteArray drops leading zero bytes, so a result may be shorter than 128;
        // right-aligning it keeps its value.
        c.CopyTo(block, 128 - c.Length);
        return block;
    }

    private static string Between(string text, string start, string end)
    {
        int from = text.IndexOf(start, StringComparison.Ordinal) + start.Length;
        return text[from..text.IndexOf(end, from, StringComparison.Ordinal)];
    }
}
