/*
 * Holds a colour as four floats and converts it to and from bytes and HTML-style text. Parsing
 * splits on the first character: without '#' the text goes to the name table, otherwise the digit
 * count picks the one-digit or two-digit reader. Both readers fill a four-slot buffer that starts
 * at 1. Components are stored as given, and only the conversion to bytes clamps them.
 */
using System.Globalization;

namespace Engine.Rendering;

/// <summary>A linear RGBA colour, each component in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f, 1f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Component-wise product (tinting).</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Each component as 0..255, clamped and rounded.</summary>
    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" (hex digits of either case) or a colour name such as "red".
    /// A missing alpha is opaque. On failure <paramref name="color"/> is <see cref="Clear"/>.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Assigned first so that the early returns for empty text or a wrong digit count leave
        // Clear.
        color = Clear;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
            return HtmlColorNames.TryGet(text, out color);
        ReadOnlySpan<char> hex = text.AsSpan(1);
        switch (hex.Length)
        {
            case 3:
            case 4:
                return TryShort(hex, out color);
            case 6:
            case 8:
                return TryLong(hex, out color);
            default:
                return false;
        }
    }

    private static bool TryShort(ReadOnlySpan<char> hex, out Color color)
    {
        color = Clear;
        // Starting at 1 makes alpha opaque when only three digits are given.
        Span<float> c = stackalloc float[4] { 1f, 1f, 1f, 1f };
        for (int i = 0; i < hex.Length; i++)
        {
            int digit = HexDigit(hex[i]);
            if (digit < 0)
                return false;
            // Times 17 repeats the digit, as in "#F80": F gives 255, 8 gives 136 (hex 88), so
            // short and long forms agree.
            c[i] = digit * 17 / 255f;
        }
        color = new Color(c[0], c[1], c[2], c[3]);
        return true;
    }

    private static bool TryLong(ReadOnlySpan<char> hex, out Color color)
    {
        color = Clear;
        Span<float> c = stackalloc float[4] { 1f, 1f, 1f, 1f };
        for (int i = 0; i < hex.Length / 2; i++)
        {
            // AllowHexSpecifier alone admits no sign or white space, so a pair such as "+1" fails.
            if (!byte.TryParse(hex.Slice(i * 2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out byte b))
                return false;
            c[i] = b / 255f;
        }
        color = new Color(c[0], c[1], c[2], c[3]);
        return true;
    }

    /// <summary>
    /// Clamped while still an int, since casting first would wrap: 1.2 gives 306, which becomes 255
    /// and not 50.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private static int HexDigit(char ch) => ch switch
    {
        >= '0' and <= '9' => ch - '0',
        >= 'a' and <= 'f' => ch - 'a' + 10,
        >= 'A' and <= 'F' => ch - 'A' + 10,
        _ => -1,
    };
}
