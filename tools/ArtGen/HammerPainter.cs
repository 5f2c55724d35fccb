/*
 * Paints a hammer in its own coordinates around the origin and lets the canvas transform place,
 * turn and size it. Parts are layered from back to front: handle, grip, head, end faces and shine.
 * One outline paint is used under the handle and the head and again over everything, and the
 * caller's transform is put back at the end.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>A cartoon hammer: wooden handle, steel head with a light face. Drawn upright on a 256 grid, then rotated.</summary>
internal static class HammerPainter
{
    /// <summary>Centred on (cx, cy); <paramref name="scale"/> 1 is about 200 pixels tall.</summary>
    public static void Draw(SKCanvas canvas, float cx, float cy, float scale, float rotation)
    {
        canvas.Save();
        // Points are scaled first, then turned, then moved, the reverse of the calls, so (cx, cy)
        // stays the pivot at any scale. The outline's width scales as well.
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(rotation);
        canvas.Scale(scale);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Tint.Hex("#2A1E3A"),
        };

        // The handle's top at -40 lies under the head, whose lower edge is at -36, so no gap shows
        // between them.
        var handle = new SKRect(-13, -40, 13, 100);
        using (var wood = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(-13, 0), new SKPoint(13, 0),
                [Tint.Hex("#E0A060"), Tint.Hex("#B06A2E"), Tint.Hex("#8A4E1E")], null, SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(handle, 12, 12, outline);
            canvas.DrawRoundRect(handle, 12, 12, wood);
        }
        using (var grip = new SKPaint { IsAntialias = true, Color = Tint.Hex("#D8434F") })
        {
            // The grip is 2 units wider than the handle on each side, still within the outline's
            // reach of 13 + 3.5 = 16.5, so the last outline covers its sides.
            canvas.DrawRoundRect(new SKRect(-15, 58, 15, 100), 12, 12, grip);
            grip.Color = Tint.Hex("#F07C85");
            canvas.DrawRect(new SKRect(-8, 64, -3, 94), grip);
        }

        var head = new SKRect(-72, -92, 72, -36);
        using (var steel = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, head.Top), new SKPoint(0, head.Bottom),
                [Tint.Hex("#F2F5FA"), Tint.Hex("#A8B2C2"), Tint.Hex("#6C778A")], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRoundRect(head, 14, 14, outline);
            canvas.DrawRoundRect(head, 14, 14, steel);
        }
        using var faces = new SKPaint { IsAntialias = true, Color = Tint.Hex("#D9DFE8") };
        // Radius 8 against the head's 14 lets the corners stick out by about 2.5 units, which the
        // final outline hides with its 3.5 outer units.
        canvas.DrawRoundRect(new SKRect(-72, -92, -54, -36), 8, 8, faces);
        canvas.DrawRoundRect(new SKRect(54, -92, 72, -36), 8, 8, faces);
        using var shine = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 200) };
        canvas.DrawRoundRect(new SKRect(-44, -84, 30, -76), 4, 4, shine);
        // Grip and end faces have painted over the inner half of the first outlines, so both are
        // drawn again at full width.
        canvas.DrawRoundRect(head, 14, 14, outline);
        canvas.DrawRoundRect(handle, 12, 12, outline);
        canvas.Restore();
    }
}
