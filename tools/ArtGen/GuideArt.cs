/*
 * Draws a gloved hand in fixed coordinates for a 256 pixel square. Hand gathers finger, palm,
 * folded fingers and thumb into one path, and that path gives the shadow, the outline and the
 * fill, painted in that order. Details that the fill would hide, such as creases, cuff and shine,
 * come after it.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>The hint hand "Sprite/Board/GuideHand": a white glove pointing up, fingertip at the top centre.</summary>
internal static class GuideArt
{
    public const string KEY = "Sprite/Board/GuideHand";

    public static void Write(ArtOutput output) => output.Save(KEY, 256, 256, Hand);

    private static void Hand(SKCanvas canvas)
    {
        using var glove = new SKPath();
        glove.AddRoundRect(new SKRect(104, 14, 146, 150), 21, 21);             // pointing finger
        glove.AddRoundRect(new SKRect(80, 104, 194, 214), 40, 40);             // palm
        glove.AddRoundRect(new SKRect(142, 96, 176, 150), 17, 17);             // folded fingers
        glove.AddRoundRect(new SKRect(166, 106, 198, 160), 16, 16);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(-18, -52, 18, 20), 18, 18);
        // The thumb is built around the origin, turned there and only then moved to (86, 162).
        // Moving it first would swing it around the canvas corner. Its top, (0, -52), lands near
        // (54, 121), so it leans out to the left.
        thumb.Transform(SKMatrix.CreateRotationDegrees(-38).PostConcat(SKMatrix.CreateTranslation(86, 162)));
        // It must join before the next step, which merges the overlapping parts into a single
        // contour. If that yields null, a plain copy is used, and the fill still covers the inner
        // lines because it is painted over the outline.
        glove.AddPath(thumb);
        using SKPath shape = glove.Simplify() ?? new SKPath(glove);

        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 30, 100),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f),
        })
        {
            canvas.Save();
            canvas.Translate(6, 8);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 8,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tint.Hex("#2A1E3A"),
        };
        // Half of the 8 pixel stroke disappears under the fill, so 4 pixels remain visible around
        // the hand.
        canvas.DrawPath(shape, outline);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(80, 0), new SKPoint(200, 0),
                [SKColors.White, Tint.Hex("#E4E8F2")], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(shape, fill);

        using var crease = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            StrokeCap = SKStrokeCap.Round,
            Color = Tint.Hex("#B8BFD0"),
        };
        // The fill is one flat area, so these lines mark where the fingers part: x 146 is the
        // pointing finger's right edge, and x 170 lies where the two folded ones overlap.
        canvas.DrawLine(146, 112, 146, 142, crease);
        canvas.DrawLine(170, 116, 170, 146, crease);

        var cuff = new SKRect(92, 200, 184, 244);
        using var cuffFill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, cuff.Top), new SKPoint(0, cuff.Bottom),
                [Tint.Hex("#5FB8FF"), Tint.Hex("#2F7FE0")], null, SKShaderTileMode.Clamp),
        };
        // The cuff starts at y 200 and the palm ends at 214, so the overlap hides the palm's lower
        // outline. As with the hand, the outline goes under the fill.
        canvas.DrawRoundRect(cuff, 14, 14, outline);
        canvas.DrawRoundRect(cuff, 14, 14, cuffFill);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 230) };
        canvas.DrawRoundRect(new SKRect(112, 24, 122, 60), 5, 5, shine);
    }
}
