/*
 * Draws the small white and light grey pictures used for board effects and hands each to the
 * output under its resource key. Write pairs a key and a pixel size with a painter, and the
 * painters use fixed coordinates for that size, so a size changed in Write needs its painter
 * changed too. Light and depth come only from alpha and from greys close to white, because a
 * strong colour here would mix with the particle's tint.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Particle pictures of the board effects, white so that a particle's start colour tints them: "Sprite/Effect/Glow",
/// "Spark", "Star", "Ring", "Puff", "Shard", and the hammer of the hammer strike, "Sprite/Effect/Hammer".
/// </summary>
internal static class EffectArt
{
    public static void Write(ArtOutput output)
    {
        output.Save("Sprite/Effect/Glow", 128, 128, Glow);
        output.Save("Sprite/Effect/Spark", 128, 128, Spark);
        output.Save("Sprite/Effect/Star", 128, 128, Star);
        output.Save("Sprite/Effect/Ring", 256, 256, Ring);
        output.Save("Sprite/Effect/Puff", 128, 128, Puff);
        output.Save("Sprite/Effect/Shard", 64, 64, Shard);
        // The farthest head corner lies about 117 units from the hammer's centre; times 1.05, plus
        // half the scaled outline, that is about 126 of the 128 pixels available, so the hammer
        // fits at this or any other angle.
        output.Save("Sprite/Effect/Hammer", 256, 256, canvas => HammerPainter.Draw(canvas, 128, 128, 1.05f, -35));
    }

    private static void Glow(SKCanvas canvas)
    {
        // Alpha falls from 255 at the centre to 150 at 16 pixels, 40 at about 38 and 0 at 64, so
        // the disc fades out exactly at the picture's border and shows no rim.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64,
                [SKColors.White, new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0)],
                [0f, 0.25f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(64, 64, 64, paint);
    }

    private static void Spark(SKCanvas canvas)
    {
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 40,
                [new SKColor(255, 255, 255, 140), new SKColor(255, 255, 255, 0)], null, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawCircle(64, 64, 40, glow);
        }
        using SKPath big = Shapes.Sparkle(64, 64, 60, 0.12f);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(big, paint);
        // The turn is made about the picture's centre, so the smaller, fainter sparkle shares its
        // middle with the big one and its rays fall between the big rays.
        canvas.Save();
        canvas.RotateDegrees(45, 64, 64);
        using SKPath small = Shapes.Sparkle(64, 64, 30, 0.15f);
        paint.Color = new SKColor(255, 255, 255, 190);
        canvas.DrawPath(small, paint);
        canvas.Restore();
    }

    private static void Star(SKCanvas canvas)
    {
        using SKPath star = Shapes.Star(64, 67, 5, 56, 25);
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(255, 255, 255, 120),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f),
        };
        canvas.DrawPath(star, glow);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(star, paint);
        using SKPath inner = Shapes.Star(64, 67, 5, 34, 15);
        // Grey 235 is about 92% of white, so after tinting the inner star stays slightly darker
        // than its border.
        paint.Color = new SKColor(235, 235, 235, 255);
        canvas.DrawPath(inner, paint);
    }

    private static void Ring(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 22,
            Color = new SKColor(255, 255, 255, 110),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f),
        };
        canvas.DrawCircle(128, 128, 100, paint);
        // The same circle is drawn again with the paint changed: first a wide, faint, heavily
        // blurred band, now a thin, opaque, nearly sharp line over it. The wide band must come
        // first or it would veil the line.
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        paint.StrokeWidth = 7;
        paint.Color = SKColors.White;
        canvas.DrawCircle(128, 128, 100, paint);
    }

    private static void Puff(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f),
        };
        (float X, float Y, float R, byte A)[] lobes = [(64, 70, 34, 200), (40, 60, 24, 170), (88, 58, 26, 170), (58, 42, 22, 150), (82, 84, 22, 150)];
        // The lobes are translucent, so overlaps build up: where alpha 200 and 170 both lie at
        // full strength the result is about 237, which makes the middle denser than the fringe.
        foreach ((float x, float y, float r, byte a) in lobes)
        {
            paint.Color = new SKColor(255, 255, 255, a);
            canvas.DrawCircle(x, y, r, paint);
        }
    }

    private static void Shard(SKCanvas canvas)
    {
        using SKPath shard = Shapes.Polygon(new(10, 50), new(32, 6), new(56, 40), new(38, 58));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(230, 230, 230) };
        canvas.DrawPath(shard, paint);
        using SKPath light = Shapes.Polygon(new(10, 50), new(32, 6), new(34, 40));
        // The white facet shares the shard's left edge from (10, 50) to (32, 6); the rest keeps
        // grey 230, about 90% of the tint.
        paint.Color = SKColors.White;
        canvas.DrawPath(light, paint);
    }
}
