using System.Globalization;

namespace OrvexCore;

/// <summary>XOR with a 12-byte key from the settings: obfuscation only, never protection.</summary>
public static class ByteScrambler
{
    public const int KEY_LENGTH = 12;

    private const string fallback_key = "5A3C9E17B2D4680F1C7EA39B";

    /// <summary>In place: byte i XOR key[i mod 12]. Applying it twice restores the input. Returns the same array.</summary>
    public static byte[] Scramble(byte[] bytes)
    {
        byte[] key = Key();
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= key[i % KEY_LENGTH];
        return bytes;
    }

    /// <summary><see cref="Scramble"/>, then the bytes read as UTF-8.</summary>
    public static string ScrambleToText(byte[] bytes) => TextEncodings.Utf8NoBom.GetString(Scramble(bytes));

    private static byte[] Key()
    {
        string text = AppSettings.Current.ByteScramblerKey;
        if (TryParseHex(text, out byte[] key))
            return key;
        LogUtil.LogError("[ByteScrambler]Key Must Be 12 Bytes Of Hex: the built-in key is used");
        TryParseHex(fallback_key, out key);
        return key;
    }

    private static bool TryParseHex(string? text, out byte[] key)
    {
        key = new byte[KEY_LENGTH];
        if (text == null || text.Length != KEY_LENGTH * 2)
            return false;
        for (int i = 0; i < KEY_LENGTH; i++)
        {
            if (!byte.TryParse(text.AsSpan(i * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out key[i]))
                return false;
        }
        return true;
    }
}
