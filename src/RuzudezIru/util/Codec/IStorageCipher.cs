namespace OrvexCore;

/// <summary>
/// The storage cipher that encrypted files and texts go through. The platform channel supplies it; the default
/// ignores path and key and always uses <see cref="AesUtil"/>'s configured key and IV.
/// </summary>
public interface IStorageCipher
{
    /// <summary>The stored text for <paramref name="text"/>.</summary>
    string EncryptText(string path, string text, string key);

    /// <summary>The plain text of <paramref name="stored"/>; invalid input throws.</summary>
    string DecryptText(string path, string stored, string key);
}
