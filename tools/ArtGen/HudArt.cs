/*
 * Draws the score, level and health pictures with Skia and hands them to ArtOutput under fixed
 * keys. Write is the entry point: it pairs a key and a canvas size with a painter, and the
 * painters depend on that size because their coordinates are absolute pixels. One heart painter
 * serves three pictures and cuts both broken pieces along the same crackXs zigzag, so their edges
 * fit together. Shapes builds the heart and star paths, Tint parses the colours and Metal supplies
 * the gold of the star.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Pictures of the score, level and health display: the heart of the health counter (whole, and its two halves for
/// the "broken" animation), the panel behind the counters (nine-slice, 40-pixel borders), the level bar's track,
/// fill, fill glow and star handle (track, fill and glow are nine-slice with 24-pixel side borders) and the flash
/// laid over a full bar.
/// </summary>
internal static class HudArt
{
    // x of the crack through the heart at y = 18, 38, ... 118
    private static readonly float[] crackXs = [64, 56, 70, 58, 68, 62];

    public static void Write(ArtOutput output)
    {
        output.Save("Sprite/GameUI/Heart", 128, 128, canvas => Heart(canvas, half: 0));
        output.Save("Sprite/GameUI/HeartLeft", 128, 128, canvas => Heart(canvas, half: -1));
        output.Save("Sprite/GameUI/HeartRight", 128, 128, canvas => Heart(canvas, half: 1));
        output.Save("Sprite/GameUI/HudPanel", 192, 96, Panel);
        output.Save("Sprite/GameUI/BarBg", 256, 48, Track);
        output.Save("Sprite/GameUI/BarFill", 256, 48, Fill);
        output.Save("Sprite/GameUI/BarFillGlow", 256, 64, canvas => SoftPill(canvas, 256, 64, new SKColor(255, 244, 170)));
        output.Save("Sprite/GameUI/BarHandle", 96, 96, Handle);
        output.Save("Sprite/GameUI/LevelFlash", 256, 64, canvas => SoftPill(canvas, 256, 64, SKColors.White));
    }

    /// <summary>half 0 draws the whole heart; -1 and 1 the left and right piece cut along a zigzag crack.</summary>
    private static void Heart(SKCanvas canvas, int half)
    {
        using SKPath heart = Shapes.Heart(64, 64, 112);
        // Pairs with the last Restore of the method, which drops the crack clip; the inner Save
        // and Restore pairs must stay balanced inside it.
        canvas.Save();
        if (half != 0)
        {
            using var crack = new SKPath();
            // The clip polygon follows the crack and closes outside the 128-pixel canvas, at x -10
            // for the left piece and 138 for the right, so that its straight sides never cut the
            // picture.
            crack.MoveTo(half < 0 ? -10 : 138, -10);
            crack.LineTo(64, -10);
            for (int i = 0; i < crackXs.Length; i++)
            {
                crack.LineTo(crackXs[i], 18 + i * 20);
            }
            crack.LineTo(64, 140);
            crack.LineTo(half < 0 ? -10 : 138, 140);
            crack.Close();
            canvas.ClipPath(crack, antialias: true);
        }
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tint.Hex("#5A0E22"),
        };
        // Half of the 6-pixel stroke lies inside the heart and is covered by the fill drawn next,
        // which leaves a 3-pixel rim outside.
        canvas.DrawPath(heart, outline);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 118),
                [Tint.Hex("#FF7A8A"), Tint.Hex("#F02D4E"), Tint.Hex("#B8173A")], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(heart, fill);
        if (half != 0)
        {
            // the broken edge gets the same dark line as the outside
            canvas.Save();
            // The crack line runs from y 0 to 140, so it is clipped to the heart to keep it from
            // showing above and below the shape.
            canvas.ClipPath(heart, antialias: true);
            using var edge = new SKPath();
            edge.MoveTo(64, 0);
            for (int i = 0; i < crackXs.Length; i++)
            {
                edge.LineTo(crackXs[i], 18 + i * 20);
            }
            edge.LineTo(64, 140);
            // The crack clip is still active and runs along the middle of this line, so a piece
            // keeps only its own half of the stroke, about 2.5 pixels.
            outline.StrokeWidth = 5;
            canvas.DrawPath(edge, outline);
            canvas.Restore();
        }
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        canvas.Save();
        canvas.Translate(38, 38);
        canvas.RotateDegrees(-35);
        // Turned by 35 degrees the oval covers about x 26 to 50, left of the crack at that height,
        // so the clip removes it from the right piece.
        canvas.DrawOval(new SKRect(-14, -7, 14, 7), shine);
        canvas.Restore();
        canvas.Restore();
    }

    private static void Panel(SKCanvas canvas)
    {
        var r = new SKRect(4, 4, 188, 92);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(20, 16, 70, 190) };
        canvas.DrawRoundRect(r, 40, 40, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = new SKColor(160, 180, 255, 170);
        // Inset by 2, half the stroke width, so the outer edge of the line falls on the edge of
        // the filled body; the radius shrinks from 40 to 38 to match.
        canvas.DrawRoundRect(new SKRect(6, 6, 186, 90), 38, 38, paint);
    }

    private static void Track(SKCanvas canvas)
    {
        var r = new SKRect(2, 4, 254, 44);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(16, 12, 56, 220) };
        // Radius 20 is half the height of 40, which makes the ends semicircles. They finish at x
        // 22 and 234, within the 24-pixel side borders, so stretching the middle leaves them
        // round.
        canvas.DrawRoundRect(r, 20, 20, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = new SKColor(150, 170, 255, 160);
        canvas.DrawRoundRect(new SKRect(3.5f, 5.5f, 252.5f, 42.5f), 19, 19, paint);
    }

    private static void Fill(SKCanvas canvas)
    {
        var r = new SKRect(6, 8, 250, 40);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                [Tint.Hex("#FFF08A"), Tint.Hex("#FFC21E"), Tint.Hex("#F08A10")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(r, 16, 16, paint);
        // A shader takes the place of the paint's colour, so it has to go before the plain white
        // highlight can show.
        paint.Shader = null;
        paint.Color = new SKColor(255, 255, 255, 150);
        canvas.DrawRoundRect(new SKRect(18, 12, 238, 19), 4, 4, paint);
    }

    private static void SoftPill(SKCanvas canvas, int w, int h, SKColor colour)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour.WithAlpha(200),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f),
        };
        // The 16-pixel inset is twice the blur sigma of 8, which lets the glow fade almost to
        // nothing before the canvas edge. With h = 64 the pill is 32 high and its radius 16.
        canvas.DrawRoundRect(new SKRect(16, 16, w - 16, h - 16), (h - 32) / 2f, (h - 32) / 2f, paint);
    }

    private static void Handle(SKCanvas canvas)
    {
        using SKPath star = Shapes.Star(48, 50, 5, 42, 19);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tint.Hex("#7A4E0C"),
        };
        canvas.DrawPath(star, outline);
        // The gradient runs from 8 to 92, the star's centre y of 50 minus and plus its outer
        // radius of 42.
        using var fill = new SKPaint { IsAntialias = true, Shader = Metal.Shader(BlockRim.Gold, 8, 92) };
        canvas.DrawPath(star, fill);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 210) };
        canvas.DrawCircle(40, 36, 5, shine);
    }
}
