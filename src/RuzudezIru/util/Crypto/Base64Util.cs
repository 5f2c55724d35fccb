using System.Text;

namespace OrvexCore;

/// <summary>Base64 with the standard alphabet and "=" padding; invalid input throws <see cref="FormatException"/>.</summary>
public static class Base64Util
{
    /// <summary>Base64 of the text's UTF-8 bytes.</summary>
    public static string ToBase64(string text) => ToBase64(Encoding.UTF8, text);

    public static string ToBase64(Encoding encoding, string text) => Convert.ToBase64String(encoding.GetBytes(text));

    public static string ToBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>The decoded bytes read as UTF-8.</summary>
    public static string FromBase64(string base64) => FromBase64(Encoding.UTF8, base64);

    public static string FromBase64(Encoding encoding, string base64) => encoding.GetString(Convert.FromBase64String(base64));

    public static byte[] FromBase64Bytes(string base64) => Convert.FromBase64String(base64);
}
