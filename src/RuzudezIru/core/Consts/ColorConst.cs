using System.Globalization;
using Engine.Rendering;

namespace OrvexCore;

/// <summary>Conversions between colours and their hexadecimal texts.</summary>
public static class ColorConst
{
    /// <summary>
    /// "#RGB", "#RRGGBB", "#RRGGBBAA" or a colour name; a text the parser rejects logs an error and leaves
    /// <paramref name="color"/> as the parser left it (transparent black).
    /// </summary>
    public static bool ParseHtml(string text, out Color color)
    {
        if (Color.TryParseHtml(text, out color))
            return true;
        LogUtil.LogErrorFormat("[ColorConst]Parse Html String Fairly: {0}", text);
        return false;
    }

    /// <summary>Eight upper-case hex digits RRGGBBAA, no "#"; each component times 255, halves rounded to even.</summary>
    public static string ToHexRGBA(Color color) => string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}{3:X2}",
        ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>The first eight characters as RRGGBBAA hex bytes; shorter or non-hex text throws.</summary>
    public static Color FromHexRGBA(string hex) => new(
        ReadByte(hex, 0) / 255f, ReadByte(hex, 2) / 255f, ReadByte(hex, 4) / 255f, ReadByte(hex, 6) / 255f);

    private static int ToByte(float component) =>
        (int)Math.Clamp(MathF.Round(component * 255f, MidpointRounding.ToEven), 0f, 255f);

    private static int ReadByte(string hex, int offset) =>
        int.Parse(hex.AsSpan(offset, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
