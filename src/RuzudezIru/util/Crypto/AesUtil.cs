using System.Security.Cryptography;
using System.Text;

namespace OrvexCore;

/// <summary>
/// AES in CBC mode with zero padding: the cipher of every encrypted value the game stores. Keys and IVs are texts
/// whose UTF-8 bytes are used as they are (16 characters select AES-128). Stateless; safe on any thread.
/// </summary>
public static class AesUtil
{
    private const int block_size = 16;
    private const string nul = "\0";

    /// <summary>Encrypts with the configured default key and IV.</summary>
    public static byte[] Encrypt(string text) => Encrypt(text, AppSettings.Current.AesKey, AppSettings.Current.AesIv);

    /// <summary>
    /// The last block is filled with zero bytes; a text already a whole number of blocks gets no extra block and an
    /// empty text gives an empty result. A key or IV of the wrong size throws <see cref="CryptographicException"/>.
    /// </summary>
    public static byte[] Encrypt(string text, string key, string iv)
    {
        using Aes aes = Create(key, iv, out byte[] ivBytes);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), ivBytes, PaddingMode.Zeros);
    }

    /// <summary>Decrypts with the configured default key and IV.</summary>
    public static string Decrypt(byte[] cipher) => Decrypt(cipher, AppSettings.Current.AesKey, AppSettings.Current.AesIv);

    /// <summary>
    /// No padding is checked; the text ends before the first NUL after its first character. A cipher whose length
    /// is not a whole number of blocks throws <see cref="CryptographicException"/>.
    /// </summary>
    public static string Decrypt(byte[] cipher, string key, string iv)
    {
        ArgumentNullException.ThrowIfNull(cipher);
        if (cipher.Length % block_size != 0)
            throw new CryptographicException("Cipher length " + cipher.Length + " is not a multiple of " + block_size);
        using Aes aes = Create(key, iv, out byte[] ivBytes);
        string text = Encoding.UTF8.GetString(aes.DecryptCbc(cipher, ivBytes, PaddingMode.None));
        int end = text.IndexOf(nul, StringComparison.Ordinal);
        return end > 0 ? text[..end] : text;
    }

    private static Aes Create(string key, string iv, out byte[] ivBytes)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(iv);
        ivBytes = Encoding.UTF8.GetBytes(iv);
        if (ivBytes.Length != block_size)
            throw new CryptographicException("AES IV must be " + block_size + " bytes, got " + ivBytes.Length);
        var aes = Aes.Create();
        try
        {
            aes.Key = Encoding.UTF8.GetBytes(key);
        }
        catch
        {
            aes.Dispose();
            throw;
        }
        return aes;
    }
}
