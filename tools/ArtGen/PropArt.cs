/*
 * Paints the prop buttons, the smaller marks and the count badge. Write loops over the props and
 * has Badge draw a button and a mark from the same code, scaled to the canvas. Badge stacks
 * shadow, side, metal ring, face and gloss, then picks the symbol by prop index. The minus and
 * plus symbols are built as one filled path and go through DrawGlyph, which adds their shadow,
 * while the hammer comes from HammerPainter.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// The three prop pictures: the round buttons of the prop bar ("Sprite/Prop/Prop_Decrease", "Prop_Increase",
/// "Prop_Hammer"), the small marks shown on blocks a prop can hit ("Sprite/Prop/Mark_..."), and the badge behind a
/// button's count ("Sprite/Prop/CountBadge"). Order of the names is the prop order: Decrease, Increase, Hammer.
/// </summary>
internal static class PropArt
{
    private static readonly string[] names = ["Decrease", "Increase", "Hammer"];

    public const string COUNT_BADGE = "Sprite/Prop/CountBadge";

    /// <summary>
    /// Indexed by prop like names, so the two arrays must keep the same order and length; the
    /// switch in Badge follows that order too.
    /// </summary>
    private static readonly SKColor[] faces = [Tint.Hex("#36A3F2"), Tint.Hex("#3DC45A"), Tint.Hex("#F5873A")];

    public static void Write(ArtOutput output)
    {
        for (int i = 0; i < names.Length; i++)
        {
            // A for loop has one variable for its whole run, so a callback that captured i would
            // see 3 if it ran after the loop. The copy gives the callbacks of a pass their own
            // value.
            int type = i;
            output.Save("Sprite/Prop/Prop_" + names[i], 256, 256, canvas => Badge(canvas, 256, type, ring: true));
            output.Save("Sprite/Prop/Mark_" + names[i], 96, 96, canvas => Badge(canvas, 96, type, ring: true));
        }
        output.Save(COUNT_BADGE, 96, 96, CountBadge);
    }

    private static void Badge(SKCanvas canvas, int size, int type, bool ring)
    {
        canvas.Save();
        // From here on coordinates are in a 256-unit square whatever the size; for a 96-pixel mark
        // the scale is 0.375, so the 114-unit disc gets a radius of about 43 pixels.
        canvas.Scale(size / 256f);
        SKColor face = faces[type];
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 30, 90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f),
        })
        {
            canvas.DrawCircle(128, 140, 112, shadow);
        }
        using var paint = new SKPaint { IsAntialias = true, Color = Tint.Darker(face, 0.45f) };
        // This dark disc sits 10 units lower than the ring drawn over it, so only a crescent at
        // the bottom stays visible and reads as the button's thickness.
        canvas.DrawCircle(128, 136, 114, paint);
        if (ring)
        {
            paint.Shader = Metal.Shader(BlockRim.Silver, 14, 242);
            canvas.DrawCircle(128, 126, 114, paint);
            paint.Shader = null;
        }
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 226),
            [Tint.Lighter(face, 0.3f), face, Tint.Darker(face, 0.18f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        // Radius 100 against the ring's 114 leaves 14 units of metal around the face.
        canvas.DrawCircle(128, 126, 100, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 130),
            [new SKColor(255, 255, 255, 130), new SKColor(255, 255, 255, 10)], null, SKShaderTileMode.Clamp);
        canvas.DrawOval(new SKRect(52, 32, 204, 124), paint);
        paint.Shader = null;

        switch (type)
        {
            case 0: Decrease(canvas); break;
            case 1: Increase(canvas); break;
            default: HammerPainter.Draw(canvas, 128, 130, 0.72f, -35); break;
        }
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            Color = Tint.Hex("#2A1E3A"),
        };
        // The oval encloses both discs: its top of 12 is the ring's top (126 - 114) and its bottom
        // of 250 is the dark disc's bottom (136 + 114).
        canvas.DrawOval(new SKRect(14, 12, 242, 250), edge);
        canvas.Restore();
    }

    private static SKPaint Glyph() => new() { IsAntialias = true, Color = SKColors.White };

    private static SKPaint GlyphShadow() => new()
    {
        IsAntialias = true,
        Color = new SKColor(20, 20, 60, 110),
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f),
    };

    /// <summary>
    /// Draws the path twice, first blurred and 5 units lower as a shadow, then in white on top. The
    /// path stays the caller's to dispose.
    /// </summary>
    private static void DrawGlyph(SKCanvas canvas, SKPath path)
    {
        using SKPaint shadow = GlyphShadow();
        canvas.Save();
        canvas.Translate(0, 5);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using SKPaint fill = Glyph();
        canvas.DrawPath(path, fill);
    }

    /// <summary>A minus bar over a down arrow: lowers the number by one.</summary>
    private static void Decrease(SKCanvas canvas)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(80, 70, 176, 96), 13, 13);
        using SKPath arrow = Chevron(128, 130, 50, 40, down: true);
        // The arrow is already a filled outline, so it can share one path with the bar and both
        // get the same fill and shadow.
        path.AddPath(arrow);
        DrawGlyph(canvas, path);
    }

    /// <summary>A plus over two up chevrons: raises the number by two.</summary>
    private static void Increase(SKCanvas canvas)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRect(92, 62, 164, 86), 12, 12);
        path.AddRoundRect(new SKRect(116, 38, 140, 110), 12, 12);
        using SKPath up1 = Chevron(128, 128, 46, 26, down: false);
        using SKPath up2 = Chevron(128, 164, 46, 26, down: false);
        path.AddPath(up1);
        path.AddPath(up2);
        using SKPath simple = path.Simplify() ?? new SKPath(path);
        // Simplify merges the crossing bars of the plus into one outline. If it yields null a copy
        // is used instead, so simple is a separate path with its own disposal either way.
        DrawGlyph(canvas, simple);
    }

    /// <summary>
    /// Returns a V or an inverted V as a filled outline, which the caller must dispose. The sizes
    /// describe the centre line, and the 22-unit stroke adds 11 around it: Decrease gets the points
    /// (78,130), (128,170) and (178,130).
    /// </summary>
    private static SKPath Chevron(float cx, float top, float halfWidth, float height, bool down)
    {
        var stroke = new SKPath();
        if (down)
        {
            stroke.MoveTo(cx - halfWidth, top);
            stroke.LineTo(cx, top + height);
            stroke.LineTo(cx + halfWidth, top);
        }
        else
        {
            stroke.MoveTo(cx - halfWidth, top + height);
            stroke.LineTo(cx, top);
            stroke.LineTo(cx + halfWidth, top + height);
        }
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 22,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var filled = new SKPath();
        // Turns the stroke into an area, because the symbols are later drawn with a fill paint,
        // which would ignore the stroke width.
        paint.GetFillPath(stroke, filled);
        stroke.Dispose();
        return filled;
    }

    private static void CountBadge(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 30, 90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f),
        };
        canvas.DrawCircle(48, 51, 42, paint);
        // Without this the white and red discs would be blurred like the shadow.
        paint.MaskFilter = null;
        // White also brings the alpha back to 255. Shader colours are multiplied by the paint's
        // alpha, so the shadow's 90 would leave the red disc see-through.
        paint.Color = SKColors.White;
        canvas.DrawCircle(48, 48, 42, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 12), new SKPoint(0, 84),
            [Tint.Hex("#FF6B6B"), Tint.Hex("#E02D3C")], null, SKShaderTileMode.Clamp);
        // Radius 35 inside 42 leaves a white rim of 7 pixels.
        canvas.DrawCircle(48, 48, 35, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 14), new SKPoint(0, 50),
            [new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 0)], null, SKShaderTileMode.Clamp);
        canvas.DrawOval(new SKRect(24, 16, 72, 48), paint);
    }
}
