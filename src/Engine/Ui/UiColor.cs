/*
 * Carries a colour as four floats, reads it from hex text and blends two colours channel by
 * channel.
 */
using System.Globalization;

namespace Engine.Ui;

/// <summary>Straight (not premultiplied) colour, each channel 0 to 1.</summary>
public readonly record struct UiColor(float R, float G, float B, float A = 1f)
{
    public static readonly UiColor White = new(1f, 1f, 1f);

    public static readonly UiColor Black = new(0f, 0f, 0f);

    public static readonly UiColor Clear = new(0f, 0f, 0f, 0f);

    /// <summary>"#rrggbb" or "#rrggbbaa" (the '#' optional); <paramref name="fallback"/> for anything else.</summary>
    public static UiColor Parse(string? text, UiColor fallback)
    {
        if (string.IsNullOrEmpty(text))
            return fallback;
        // Removes every leading '#', so the length test below counts digits only.
        ReadOnlySpan<char> hex = text.AsSpan().TrimStart('#');
        if ((hex.Length != 6 && hex.Length != 8)
            || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v))
            return fallback;
        // Six digits carry no alpha, so they move up one byte and get 0xff: "ff8000" becomes
        // 0xff8000ff, giving R 1, G about 0.502, B 0, A 1.
        if (hex.Length == 6)
            v = (v << 8) | 0xff;
        return new UiColor(((v >> 24) & 0xff) / 255f, ((v >> 16) & 0xff) / 255f, ((v >> 8) & 0xff) / 255f, (v & 0xff) / 255f);
    }

    /// <summary>
    /// t is not clamped, so values outside 0 to 1 extrapolate and can leave the channel range.
    /// </summary>
    public static UiColor Lerp(UiColor a, UiColor b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
