using System.Security.Cryptography;

namespace OrvexCore;

/// <summary>RSA with keys as the platform's standard XML key texts and PKCS #1 v1.5 padding.</summary>
public static class RsaUtil
{
    private const int key_bits = 2048;

    /// <summary>A new 2048-bit pair: the private XML (all private parameters) first, then the public XML.</summary>
    public static (string PrivateKey, string PublicKey) GenerateKeys()
    {
        using var rsa = RSA.Create(key_bits);
        return (rsa.ToXmlString(true), rsa.ToXmlString(false));
    }

    public static byte[] Encrypt(byte[] data, string publicKeyXml)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publicKeyXml);
        return rsa.Encrypt(data, RSAEncryptionPadding.Pkcs1);
    }

    public static byte[] Decrypt(byte[] cipher, string privateKeyXml)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(privateKeyXml);
        return rsa.Decrypt(cipher, RSAEncryptionPadding.Pkcs1);
    }
}
