using SkiaSharp;
using HbBuffer = HarfBuzzSharp.Buffer;

namespace Desktop.Text;

/// <summary>
/// Proves a face usable when it opens: the first probe character its character map has must shape to a real glyph
/// with an advance and draw some ink. A damaged file (one cut short, say) often still opens and maps characters but
/// draws nothing, which would leave every text of that face invisible.
/// </summary>
internal static class FontFaceCheck
{
    private const int probe_size = 48;

    // a digit first (the game's numbers), then one letter of each script the shipped faces cover
    private static readonly int[] probe_characters = ['0', 'A', 0x0627, 0x0915, 0x0E01, 0x4E00, 0x7684, 0xAC00, 0x3042];

    /// <summary>Null when <paramref name="face"/> shapes and draws; else what is wrong with it.</summary>
    public static string? Problem(FontFace face)
    {
        int probe = Array.Find(probe_characters, face.Has);
        if (probe == 0)
            return "it maps none of the probe characters";
        string text = char.ConvertFromUtf32(probe);
        using var buffer = new HbBuffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        ReadOnlySpan<HarfBuzzSharp.GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<HarfBuzzSharp.GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        if (infos.Length == 0 || infos[0].Codepoint == 0 || positions[0].XAdvance <= 0)
            return "U+" + probe.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + " does not shape";
        if (!HasInk((ushort)infos[0].Codepoint, face.Typeface))
            return "U+" + probe.ToString("X4", System.Globalization.CultureInfo.InvariantCulture) + " draws nothing";
        return null;
    }

    private static bool HasInk(ushort glyph, SKTypeface typeface)
    {
        var info = new SKImageInfo(probe_size * 2, probe_size * 2, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var font = new SKFont(typeface, probe_size);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            using SKTextBlob? blob = SKTextBlob.CreatePositioned(BitConverter.GetBytes(glyph), SKTextEncoding.GlyphId, font,
                [new SKPoint(probe_size / 2f, probe_size * 1.5f)]);
            if (blob == null)
                return false;
            canvas.DrawText(blob, 0f, 0f, paint);
        }
        foreach (byte alpha in bitmap.GetPixelSpan())
        {
            if (alpha != 0)
                return true;
        }
        return false;
    }
}
