/*
 * Checks AES text encryption with zero padding, using either the key and iv from AppSettings or
 * ones passed in. Round trips show that the two directions agree, fixed ciphertexts tie the
 * defaults to text already stored, and the failure tests require a CryptographicException for bad
 * key, iv or cipher sizes.
 */
using System.Security.Cryptography;
using OrvexCore;

namespace RuzudezIru.Tests.Util.Crypto;

public sealed class AesUtilTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Text of 16 bytes stays at 16 because zero padding adds nothing to a whole block, and 17
    /// bytes grow to 32. The accented text has 20 characters but 24 bytes in UTF-8, so it also
    /// takes 32.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("0123456789abcdef", 16)]
    [InlineData("0123456789abcdefg", 32)]
    [InlineData("héllo wörld, ünïcode", 32)]
    public void Encrypt_pads_with_zeros_to_whole_blocks_and_decrypt_drops_the_padding(string text, int cipherLength)
    {
        byte[] cipher = AesUtil.Encrypt(text);

        Assert.Equal(cipherLength, cipher.Length);
        Assert.Equal(text, AesUtil.Decrypt(cipher));
    }

    [Theory]
    [InlineData("{}", "RUfqvCY5uLCAqMbMFnYq8Q==")]
    [InlineData("{\"a\":1}", "FY00V/IpT/3vJ4iHT/ODZg==")]
    public void Default_key_and_iv_give_the_known_stored_text(string text, string stored)
    {
        // A round trip would still pass after a change of default key, mode or padding; only a
        // fixed ciphertext shows that old data stays readable.
        Assert.Equal(stored, JsonEncryptUtil.EncryptText("", text, ""));
        Assert.Equal(text, JsonEncryptUtil.DecryptText("", stored, ""));
    }

    [Fact]
    public void A_configured_key_changes_the_ciphertext()
    {
        // Taken before the setting changes, because Encrypt without a key reads the settings when
        // it is called.
        string withDefault = Convert.ToBase64String(AesUtil.Encrypt("{}"));
        AppSettings.Current.AesKey = "AAAAAAAAAAAAAAAA";

        byte[] cipher = AesUtil.Encrypt("{}");

        Assert.NotEqual(withDefault, Convert.ToBase64String(cipher));
        Assert.Equal("{}", AesUtil.Decrypt(cipher));
        Assert.Equal("{}", AesUtil.Decrypt(cipher, "AAAAAAAAAAAAAAAA", AppSettings.Current.AesIv));
    }

    [Fact]
    public void A_text_without_zero_bytes_decrypts_whole()
    {
        // a full block with no padding must not be cut anywhere
        string text = new('x', 32);

        Assert.Equal(text, AesUtil.Decrypt(AesUtil.Encrypt(text)));
    }

    /// <summary>
    /// AES takes keys of 16, 24 or 32 bytes and an iv of 16; these rows give a 5-byte key, a 5-byte
    /// iv and a 17-byte iv.
    /// </summary>
    [Theory]
    [InlineData("short", "Zb4Mv9Kf3Ns6Gt1J")]
    [InlineData("Tq8Rn2LcWy5Hx7Pd", "short")]
    [InlineData("Tq8Rn2LcWy5Hx7Pd", "Zb1Vg6Do6Qx7Jo8VF")]
    public void Wrong_key_or_iv_size_fails(string key, string iv)
    {
        Assert.ThrowsAny<CryptographicException>(() => AesUtil.Encrypt("x", key, iv));
        Assert.ThrowsAny<CryptographicException>(() => AesUtil.Decrypt(new byte[16], key, iv));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(17)]
    public void A_cipher_not_in_whole_blocks_fails(int length)
    {
        Assert.ThrowsAny<CryptographicException>(() => AesUtil.Decrypt(new byte[length]));
    }
}
