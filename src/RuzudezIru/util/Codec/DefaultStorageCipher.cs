namespace OrvexCore;

/// <summary>The stored-text form: Base64 of the AES ciphertext; path and key are ignored.</summary>
public sealed class DefaultStorageCipher : IStorageCipher
{
    public static readonly DefaultStorageCipher Instance = new();

    public string EncryptText(string path, string text, string key) => JsonEncryptUtil.EncryptText(path, text, key);

    public string DecryptText(string path, string stored, string key) => JsonEncryptUtil.DecryptText(path, stored, key);
}
