using System.Globalization;
using System.Text;

namespace OrvexCore;

/// <summary>Joins byte arrays and converts them to and from UTF-8, hexadecimal and decimal texts.</summary>
public static class ByteUtil
{
    /// <summary>A new array: all of <paramref name="a"/>, then all of <paramref name="b"/>.</summary>
    public static byte[] Concat(byte[] a, byte[] b) => Concat(a, b, b.Length);

    /// <summary>
    /// A new array: all of <paramref name="a"/>, then the first <paramref name="count"/> bytes of
    /// <paramref name="b"/>; a count outside 0..b.Length throws <see cref="ArgumentOutOfRangeException"/>.
    /// </summary>
    public static byte[] Concat(byte[] a, byte[] b, int count)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, b.Length);
        byte[] result = new byte[a.Length + count];
        Buffer.BlockCopy(a, 0, result, 0, a.Length);
        Buffer.BlockCopy(b, 0, result, a.Length, count);
        return result;
    }

    public static byte[] ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static string ToText(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Two upper-case hex digits per byte, single spaces between, none at the end.</summary>
    public static string ToHexText(byte[] bytes) => Join(bytes, hex: true);

    /// <summary>
    /// One byte per space-separated hex part; an empty text gives no bytes. A part that is not a number (two
    /// spaces give an empty part) throws <see cref="FormatException"/>, one above FF <see cref="OverflowException"/>.
    /// </summary>
    public static byte[] FromHexText(string text) => Parse(text, NumberStyles.AllowHexSpecifier);

    /// <summary>Each byte as a decimal number, single spaces between.</summary>
    public static string ToDecimalText(byte[] bytes) => Join(bytes, hex: false);

    /// <summary>As <see cref="FromHexText"/> with decimal parts.</summary>
    public static byte[] FromDecimalText(string text) => Parse(text, NumberStyles.None);

    private static string Join(byte[] bytes, bool hex)
    {
        var text = new StringBuilder(bytes.Length * 4);
        for (int i = 0; i < bytes.Length; i++)
        {
            if (i > 0)
                text.Append(' ');
            text.Append(bytes[i].ToString(hex ? "X2" : "D", CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    private static byte[] Parse(string text, NumberStyles style)
    {
        if (text.Length == 0)
            return [];
        string[] parts = text.Split(' ');
        byte[] bytes = new byte[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // parse wide first so that a value above 255 is an overflow, not a format error
            uint value = uint.Parse(parts[i], style, CultureInfo.InvariantCulture);
            bytes[i] = checked((byte)value);
        }
        return bytes;
    }
}
