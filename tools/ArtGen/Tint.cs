using SkiaSharp;

namespace ArtGen;

/// <summary>Colour arithmetic for shading: mixes towards white or black, keeps alpha unless told.</summary>
internal static class Tint
{
    public static SKColor Hex(string rrggbb) => SKColor.Parse(rrggbb);

    /// <summary>Mixes <paramref name="a"/> towards <paramref name="b"/>; t 0 gives a, 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>Shifts the hue by degrees and scales saturation; used for the second stop of metallic faces.</summary>
    public static SKColor Shift(SKColor c, float hueDegrees, float saturationScale = 1f, float lightnessAdd = 0f)
    {
        c.ToHsl(out float h, out float s, out float l);
        h = ((h + hueDegrees) % 360f + 360f) % 360f;
        s = Math.Clamp(s * saturationScale, 0f, 100f);
        l = Math.Clamp(l + lightnessAdd, 0f, 100f);
        return SKColor.FromHsl(h, s, l, c.Alpha);
    }
}
