using System.Security.Cryptography;

namespace OrvexCore;

/// <summary>DES in CBC mode with PKCS #7 padding; 8-byte key and IV. Kept for old data only: DES is not secure.</summary>
public static class DesUtil
{
    public static byte[] Encrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.EncryptCbc(data, iv, PaddingMode.PKCS7);
    }

    public static byte[] Decrypt(byte[] cipher, byte[] key, byte[] iv)
    {
        using var des = DES.Create();
        des.Key = key;
        return des.DecryptCbc(cipher, iv, PaddingMode.PKCS7);
    }
}
