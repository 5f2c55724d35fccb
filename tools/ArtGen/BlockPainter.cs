/*
 * Paints one complete block tile from a BlockStyle, in a fixed order where each layer covers the
 * one before: blurred shadow, dark side, optional metal rim, face, decoration and gloss, edge
 * lines, highlight and, for a crowned style, the crown. Draw works out the rectangles once and
 * hands them to the helpers, which keep no state and work in the 256 grid. BlockArt may call it
 * several times for one picture, with only Face and Shade changed between the tries.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Draws one block tile: a rounded glossy square with a darker side below (it reads as a raised key), the
/// decoration of its style clipped to the face, and a gloss over the top half. Designed on a 256 grid and scaled.
/// No digit: the game writes the number over the picture.
/// </summary>
internal static class BlockPainter
{
    private const float design = 256f;
    /// <summary>
    /// Corner radius of the outer square and of the side below it; a metal style's face takes 9
    /// less, 41, so its corners roughly follow the rim's.
    /// </summary>
    private const float radius = 50f;

    public static void Draw(SKCanvas canvas, int size, BlockStyle style)
    {
        canvas.Save();
        // A size of 128 gives a scale of 0.5, while the numbers below stay in the 256 grid; the
        // last Restore gives the caller its own scale back.
        canvas.Scale(size / design);

        var outer = new SKRect(8, 6, 248, 236);
        // As large as the outer square but 12 lower, so a strip 12 high stays visible under the
        // tile and reads as its thickness.
        var side = new SKRect(8, 18, 248, 248);
        bool metal = style.Rim != BlockRim.Plain;
        // The metal rim is the band 10 wide that a smaller face (18, 16, 238, 226) leaves
        // uncovered; a plain face fills the whole outer square.
        SKRect face = metal ? Inset(outer, 10) : outer;
        float faceRadius = metal ? radius - 9 : radius;

        DrawShadow(canvas, side);
        SKColor sideColor = metal ? Metal.Deep(style.Rim) : Tint.Darker(style.Face, 0.4f);
        using (var paint = Fill(sideColor))
        {
            canvas.DrawRoundRect(side, radius, radius, paint);
        }
        if (metal)
        {
            using var rimPaint = new SKPaint { IsAntialias = true, Shader = Metal.Shader(style.Rim, outer.Top, outer.Bottom) };
            canvas.DrawRoundRect(outer, radius, radius, rimPaint);
        }

        using SKPath facePath = Shapes.RoundRect(face, faceRadius);
        DrawFace(canvas, face, facePath, style);

        canvas.Save();
        // Decorations and gloss run past the face and rely on this clip. It has to end before the
        // edges are drawn, because the outline lies outside a metal face and half outside a plain
        // one.
        canvas.ClipPath(facePath, antialias: true);
        BlockPatterns.Draw(canvas, face, style);
        DrawGloss(canvas, face);
        canvas.Restore();

        DrawEdges(canvas, outer, side, face, faceRadius, style, metal);
        DrawSpecular(canvas, face);
        if (style.Crowned)
        {
            Crown.Draw(canvas, 128, 0, 80);
        }
        canvas.Restore();
    }

    private static void DrawShadow(SKCanvas canvas, SKRect side)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0, 0, 0, 80),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f),
        };
        // Sits 4 inside the side at left, right and top but 2 below its bottom, so what the side
        // leaves uncovered is mainly the soft edge underneath.
        canvas.DrawRoundRect(new SKRect(side.Left + 4, side.Top + 4, side.Right - 4, side.Bottom + 2), radius, radius, paint);
    }

    private static void DrawFace(SKCanvas canvas, SKRect face, SKPath facePath, BlockStyle style)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (style.Pattern == BlockPattern.Rainbow)
        {
            SKColor[] colors =
            [
                Tint.Hex("#FF5E7E"), Tint.Hex("#FFA43A"), Tint.Hex("#FFE14A"), Tint.Hex("#4FD67A"),
                Tint.Hex("#3EB8F0"), Tint.Hex("#7A6CF0"), Tint.Hex("#D45EE0"),
            ];
            // These colours are fixed and do not come from Face, so the shade has to be taken off
            // here; without it, BlockArt's darker tries would leave the rainbow as light as
            // before.
            for (int i = 0; i < colors.Length; i++)
            {
                colors[i] = Tint.Shift(colors[i], 0f, 1f, -style.Shade);
            }
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(face.Left, face.Top), new SKPoint(face.Right, face.Bottom), colors, null, SKShaderTileMode.Clamp);
        }
        else
        {
            // Face arrives with its shade already taken off by BlockArt, so Shade is not applied
            // again here.
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                [Tint.Lighter(style.Face, 0.28f), style.Face, Tint.Darker(style.Face, 0.14f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        }
        canvas.DrawPath(facePath, paint);
    }

    private static void DrawGloss(SKCanvas canvas, SKRect face)
    {
        // the gloss caps the top of the face and ends above the number, which it would wash out
        var oval = new SKRect(face.Left - 60, face.Top - 150, face.Right + 60, face.Top + face.Height * 0.3f);
        // On a plain face from 6 to 236 the oval ends at 6 + 230 x 0.3 = 75; its sides and top lie
        // outside the face and are cut by the caller's clip.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Top), new SKPoint(0, oval.Bottom),
                [new SKColor(255, 255, 255, 120), new SKColor(255, 255, 255, 22)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawOval(oval, paint);

        // soft light along the bottom edge of the face, as if lit from below by the board
        using var lip = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, face.Bottom - 26), new SKPoint(0, face.Bottom),
                [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 40)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(face.Left, face.Bottom - 26, face.Right, face.Bottom), lip);
    }

    private static void DrawEdges(SKCanvas canvas, SKRect outer, SKRect side, SKRect face, float faceRadius, BlockStyle style, bool metal)
    {
        using var inner = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3f,
            Color = metal ? new SKColor(0, 0, 0, 70) : new SKColor(255, 255, 255, 90),
        };
        // Moving in by half the stroke width puts the outer edge of the line exactly on the edge
        // of the face.
        canvas.DrawRoundRect(Inset(face, 1.5f), faceRadius - 1.5f, faceRadius - 1.5f, inner);

        using SKPath silhouette = new SKPath();
        // The outer square and the side are merged first, so the outline runs once round the whole
        // tile; stroking each alone would draw a line across the overlap.
        silhouette.AddRoundRect(outer, radius, radius);
        using SKPath lower = Shapes.RoundRect(side, radius);
        using SKPath union = silhouette.Op(lower, SKPathOp.Union);
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3f,
            Color = Tint.Alpha(Tint.Darker(metal ? Metal.Deep(style.Rim) : style.Face, 0.55f), 0.85f),
        };
        canvas.DrawPath(union, outline);
    }

    private static void DrawSpecular(SKCanvas canvas, SKRect face)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(255, 255, 255, 200),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f),
        };
        canvas.Save();
        // Moving the origin first makes the oval turn about its own centre, 36 right of and 26
        // below the face's corner.
        canvas.Translate(face.Left + 36, face.Top + 26);
        canvas.RotateDegrees(-28);
        canvas.DrawOval(new SKRect(-16, -7, 16, 7), paint);
        canvas.Restore();
        canvas.DrawCircle(face.Left + 60, face.Top + 16, 4.5f, paint);
    }

    private static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    private static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);
}
