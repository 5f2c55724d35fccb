/*
 * Turns a shaped layout into RGBA pixels, once for the fill and once more for an outline when a
 * width is asked for. GetRaster keeps both results on the layout's ShapedText, and OnEvicted
 * releases them when the layout leaves the cache. Draw sizes a pooled buffer, lets Skia paint each
 * glyph run into it through DrawRun, then converts the result to straight alpha. The glyph
 * positions were fixed when the layout was made, so nothing is shaped here.
 */
using System.Buffers;
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Text;
using SkiaSharp;

namespace Desktop.Text;

public sealed partial class ShapedTextEngine
{
    /// <summary>
    /// The layout's pixels: drawn on the first call and kept with the layout until it leaves the cache. With an
    /// <paramref name="outlineWidth"/> above 0 the outline's pixels (a white stroke that wide) are made too.
    /// Null for a layout of another engine or an empty one.
    /// </summary>
    public (TextRaster? Fill, TextRaster? Outline) GetRaster(TextLayout layout, float outlineWidth)
    {
        if (layout.EngineData is not ShapedText shaped || shaped.Runs.Count == 0)
            return (null, null);
        shaped.Fill ??= Draw(layout, shaped, 0f);
        // One outline is kept per layout: a different width releases the old raster and draws
        // again, so an outline returned earlier must not be used after that. A width of 0 leaves
        // the kept outline in place but does not return it.
        if (outlineWidth > 0f && (shaped.Outline == null || shaped.OutlineWidth != outlineWidth))
        {
            shaped.Outline?.Release();
            shaped.Outline = Draw(layout, shaped, outlineWidth);
            shaped.OutlineWidth = outlineWidth;
        }
        return (shaped.Fill, outlineWidth > 0f ? shaped.Outline : null);
    }

    /// <summary>Draws straight into a buffer of the shared pool, which the raster then owns: no copy of the pixels is made.</summary>
    private unsafe TextRaster Draw(TextLayout layout, ShapedText shaped, float outline)
    {
        RasterCount++;
        // The margin leaves room for ink outside the layout box. With font size 20 and outline 3
        // it is 10 + 3 + 2 = 15, so a 100 by 24 box gives a 130 by 54 raster.
        float pad = MathF.Ceiling(layout.FontSize * 0.5f + outline + 2f);
        int width = Math.Max(1, (int)MathF.Ceiling(layout.BoxWidth + pad * 2f));
        int height = Math.Max(1, (int)MathF.Ceiling(layout.Height + pad * 2f));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        int length = width * height * 4;
        // The rented array may be longer than asked for and hold old data, hence the Clear below
        // and the slice to length before the alpha pass.
        byte[] pixels = ArrayPool<byte>.Shared.Rent(length);
        // Skia writes through a raw address, so the array stays pinned until the canvas and bitmap
        // are disposed at the end of this block.
        fixed (byte* address = pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (nint)address, info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true };
            if (outline > 0f)
            {
                paint.Style = SKPaintStyle.Stroke;
                // A stroke is centred on the glyph edge, so only half of it lies outside; doubling
                // makes the visible rim as wide as outline.
                paint.StrokeWidth = outline * 2f;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            foreach (GlyphRun run in shaped.Runs)
                DrawRun(canvas, paint, run, pad, outline > 0f);
            canvas.Flush();
        }
        Unpremultiply(pixels.AsSpan(0, length));
        // The negative offset undoes the shift by pad in DrawRun, putting the layout's origin back
        // in place.
        return new TextRaster(width, height, pixels, new Vector2(-pad, -pad));
    }

    private static void DrawRun(SKCanvas canvas, SKPaint paint, GlyphRun run, float pad, bool outline)
    {
        if (run.Glyphs.Length == 0)
            return;
        using var font = new SKFont(run.Face.Typeface, run.Size)
        {
            Embolden = run.Embolden,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
        };
        (byte r, byte g, byte b, byte a) = outline || run.Color == null ? ((byte)255, (byte)255, (byte)255, (byte)255) : run.Color.Value.ToBytes();
        paint.Color = new SKColor(r, g, b, a);
        ReadOnlySpan<byte> glyphBytes = MemoryMarshal.AsBytes(run.Glyphs.AsSpan());
        using SKTextBlob? blob = SKTextBlob.CreatePositioned(glyphBytes, SKTextEncoding.GlyphId, font, run.Positions);
        if (blob != null)
            canvas.DrawText(blob, pad, pad, paint);
    }

    /// <summary>
    /// Divides colour by alpha in place: a channel of 64 at alpha 128 becomes 64 * 255 / 128 = 127.
    /// Alpha 0 is skipped because it would divide by zero, 255 because nothing would change; the
    /// cap keeps the byte cast from wrapping.
    /// </summary>
    private static void Unpremultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int a = pixels[i + 3];
            if (a == 0 || a == 255)
                continue;
            pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / a);
            pixels[i + 1] = (byte)Math.Min(255, pixels[i + 1] * 255 / a);
            pixels[i + 2] = (byte)Math.Min(255, pixels[i + 2] * 255 / a);
        }
    }
}
