using SkiaSharp;

namespace ArtGen;

/// <summary>
/// How well the game's white number reads on a block picture: the WCAG contrast ratio of white against the
/// lighter pixels of the area the number covers (the 90th percentile of relative luminance there, so a thin light
/// line of a pattern does not decide it but a light tenth of the area does).
/// </summary>
internal static class FaceContrast
{
    /// <summary>The least ratio every face must reach.</summary>
    public const float MIN_RATIO = 3f;

    /// <summary>The share of the number's area allowed to be lighter than the measured pixel.</summary>
    public const float LIGHT_SHARE = 0.1f;

    /// <summary>
    /// Where the number lands on a picture <paramref name="size"/> pixels square: the middle half across and the
    /// middle 54% down (a two-digit number at the game's font size, with room for its line height).
    /// </summary>
    public static SKRectI NumberArea(int size) =>
        new(size / 4, (int)(size * 0.23f), size - size / 4, size - (int)(size * 0.23f));

    public static float RatioForWhite(SKBitmap bitmap)
    {
        SKRectI area = NumberArea(bitmap.Width);
        var luminances = new List<double>(area.Width * area.Height);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                SKColor c = bitmap.GetPixel(x, y);
                if (c.Alpha == 255)
                {
                    luminances.Add(Luminance(c.Red, c.Green, c.Blue));
                }
            }
        }
        luminances.Sort();
        double light = luminances[(int)((luminances.Count - 1) * (1f - LIGHT_SHARE))];
        return (float)(1.05 / (light + 0.05));
    }

    /// <summary>WCAG relative luminance of an sRGB colour.</summary>
    public static double Luminance(byte r, byte g, byte b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    private static double Linear(byte channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
