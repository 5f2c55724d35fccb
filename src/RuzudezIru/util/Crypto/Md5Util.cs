using System.Security.Cryptography;
using System.Text;

namespace OrvexCore;

/// <summary>MD5 digests as 32 upper-case hexadecimal digits. For file integrity checks only, never for secrets.</summary>
public static class Md5Util
{
    /// <summary>Any failure (missing file, no access) throws a new error "GetFileMD5 fail error: " + the cause.</summary>
    public static string GetFileMD5(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            return Convert.ToHexString(MD5.HashData(stream));
        }
        catch (Exception e)
        {
            throw new IOException("GetFileMD5 fail error: " + e.Message, e);
        }
    }

    /// <summary>Null for a null or empty text; else the digest of its UTF-8 bytes.</summary>
    public static string? GetStringMD5(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        return Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
