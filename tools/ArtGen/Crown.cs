/*
 * Paints a crown from one closed path that serves the shadow, the gold face and the outline, in
 * that order, with balls and gems laid over them. Positions follow from the centre, top and width
 * the caller gives, while line widths, blur and the radii of balls and gems are fixed pixels, so a
 * narrower crown has relatively larger jewels. The shadow's shift is undone before the gold is
 * drawn.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>A small gold crown with three gems, sitting on the top edge of the richest blocks.</summary>
internal static class Crown
{
    /// <summary>Centred on <paramref name="cx"/>, from <paramref name="top"/> down, <paramref name="width"/> wide (height about half).</summary>
    public static void Draw(SKCanvas canvas, float cx, float top, float width)
    {
        // Here w is half the width and h the full height: a width of 60 gives 30 for both.
        float w = width / 2, h = width * 0.5f;
        using var body = new SKPath();
        body.MoveTo(cx - w, top + h * 0.3f);
        body.LineTo(cx - w * 0.5f, top + h * 0.62f);
        body.LineTo(cx, top + h * 0.12f);
        body.LineTo(cx + w * 0.5f, top + h * 0.62f);
        body.LineTo(cx + w, top + h * 0.3f);
        body.LineTo(cx + w * 0.82f, top + h);
        body.LineTo(cx - w * 0.82f, top + h);
        body.Close();

        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 0, 90),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f),
        };
        canvas.Save();
        canvas.Translate(0, 2.5f);
        canvas.DrawPath(body, shadow);
        canvas.Restore();

        using var gold = new SKPaint { IsAntialias = true, Shader = Metal.Shader(BlockRim.Gold, top, top + h) };
        canvas.DrawPath(body, gold);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tint.Hex("#7A4E0C"),
        };
        canvas.DrawPath(body, outline);

        using var ball = new SKPaint { IsAntialias = true, Color = Tint.Hex("#FFE38A") };
        foreach (float x in (float[])[cx - w, cx, cx + w])
        {
            // The exact comparison works because the array holds cx itself, unchanged. At width 60
            // the middle ball's centre is 3.6 below top and its radius 4.5, so it rises 0.9 above
            // top, and its outline 1 more.
            float y = x == cx ? top + h * 0.12f : top + h * 0.3f;
            canvas.DrawCircle(x, y, 4.5f, ball);
            canvas.DrawCircle(x, y, 4.5f, outline);
        }
        using var gem = new SKPaint { IsAntialias = true, Color = Tint.Hex("#E8304A") };
        canvas.DrawCircle(cx, top + h * 0.72f, 4.5f, gem);
        gem.Color = Tint.Hex("#2FA8F0");
        canvas.DrawCircle(cx - w * 0.5f, top + h * 0.8f, 3.5f, gem);
        canvas.DrawCircle(cx + w * 0.5f, top + h * 0.8f, 3.5f, gem);
    }
}
