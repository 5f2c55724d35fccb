using System.Numerics;
using System.Security.Cryptography;
using System.Text;

namespace OrvexCore;

/// <summary>
/// Turns blocks made with the private half of the configured RSA key (raw RSA, no padding, UTF-8 text inside) back
/// into text. The key is <see cref="AppSettings.RsaBlockKey"/>; anyone can make blocks that decode, so the text
/// proves nothing about its origin.
/// </summary>
public static class RsaBlockDecoder
{
    private const int blob_header_size = 8;
    private const int exponent_offset = 16;
    private const int modulus_offset = 20;

    // one immutable snapshot, swapped whole, so concurrent callers never see half a key
    private static BlockKey? key;

    static RsaBlockDecoder() => ProcessState.Register(typeof(RsaBlockDecoder), static () => key = null);

    private sealed record BlockKey(string Blob, BigInteger Exponent, BigInteger Modulus, int BlockSize);

    /// <summary>
    /// Decodes each whole block (a shorter tail is ignored) and joins the texts in order; with
    /// <paramref name="strip"/> the first and last character of the joined text go (a text shorter than two
    /// characters throws <see cref="ArgumentOutOfRangeException"/>).
    /// </summary>
    public static string Decode(byte[] cipher, bool strip)
    {
        ArgumentNullException.ThrowIfNull(cipher);
        BlockKey k = LoadKey();
        int blockSize = k.BlockSize;
        var text = new StringBuilder();
        for (int offset = 0; offset + blockSize <= cipher.Length; offset += blockSize)
        {
            var c = new BigInteger(cipher.AsSpan(offset, blockSize), isUnsigned: true, isBigEndian: true);
            byte[] plain = BigInteger.ModPow(c, k.Exponent, k.Modulus).ToByteArray(isUnsigned: true, isBigEndian: true);
            int start = 0;
            while (start < plain.Length && plain[start] == 0)
                start++;
            text.Append(Encoding.UTF8.GetString(plain, start, plain.Length - start));
        }
        if (!strip)
            return text.ToString();
        if (text.Length < 2)
            throw new ArgumentOutOfRangeException(nameof(strip), "Decoded text is too short to strip: " + text.Length);
        return text.ToString(1, text.Length - 2);
    }

    private static BlockKey LoadKey()
    {
        string blobText = AppSettings.Current.RsaBlockKey;
        BlockKey? current = key;
        if (current != null && current.Blob == blobText)
            return current;
        byte[] blob = Convert.FromBase64String(blobText);
        if (blob.Length <= modulus_offset)
            throw new CryptographicException("RSA key blob too short: " + blob.Length + " bytes");
        int bits = BitConverter.ToInt32(blob, blob_header_size + 4);
        int size = bits / 8;
        if (bits <= 0 || bits % 8 != 0 || blob.Length != modulus_offset + size)
            throw new CryptographicException("RSA key blob of " + blob.Length + " bytes does not hold a " + bits + "-bit modulus");
        // the exponent field is read as three bytes, little-endian
        int exponent = blob[exponent_offset] | (blob[exponent_offset + 1] << 8) | (blob[exponent_offset + 2] << 16);
        var modulus = new BigInteger(blob.AsSpan(modulus_offset, size), isUnsigned: true, isBigEndian: false);
        current = new BlockKey(blobText, exponent, modulus, size);
        key = current;
        return current;
    }
}
