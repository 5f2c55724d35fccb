/*
 * Lays the decoration chosen by a style over a block face that is already painted. Draw picks one
 * helper by pattern, and each helper paints mostly translucent white shapes, while Facets fills
 * with shades of the face colour. Many shapes start or end beyond the face, so the caller must
 * have set the face clip first, as BlockPainter does. Most layouts are measured from the face
 * rectangle, but a few use fixed positions in the 256 grid. Nothing varies from call to call; the
 * one random layout has a fixed seed.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Face decorations, drawn inside the face clip in the 256 design grid; kept faint so the number stays readable.</summary>
internal static class BlockPatterns
{
    public static void Draw(SKCanvas canvas, SKRect face, BlockStyle style)
    {
        // Plain has no case and so adds nothing. Rainbow gets its colours from BlockPainter's face
        // gradient, and only sparkles are added here.
        switch (style.Pattern)
        {
            case BlockPattern.Dots: Dots(canvas, face); break;
            case BlockPattern.Stripes: Stripes(canvas, face); break;
            case BlockPattern.Checker: Checker(canvas, face); break;
            case BlockPattern.Waves: Waves(canvas, face); break;
            case BlockPattern.Stars: Stars(canvas, face); break;
            case BlockPattern.Argyle: Argyle(canvas, face); break;
            case BlockPattern.Rays: Rays(canvas, face); break;
            case BlockPattern.Starfield: Starfield(canvas, face); break;
            case BlockPattern.Honeycomb: Honeycomb(canvas, face); break;
            case BlockPattern.Facets: Facets(canvas, face, style.Face); break;
            case BlockPattern.Rainbow: Sparkles(canvas, face); break;
        }
    }

    /// <summary>
    /// Gives a new paint on each call, which the caller must dispose and may recolour, as Starfield
    /// does for each star.
    /// </summary>
    private static SKPaint White(float alpha) => new() { IsAntialias = true, Color = Tint.Alpha(SKColors.White, alpha) };

    private static void Dots(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.2f);
        int row = 0;
        for (float y = face.Top + 14; y < face.Bottom + 20; y += 36, row++)
        {
            // Half the column step of 42, so the dots of odd rows sit between those of even rows.
            float shift = row % 2 == 0 ? 0 : 21;
            // Starts 6 inside the face with a radius of 9, so the first dot of an even row loses 3
            // at the left edge; running 20 past the right gives cut dots there too.
            for (float x = face.Left + 6 + shift; x < face.Right + 20; x += 42)
            {
                canvas.DrawCircle(x, y, 9, paint);
            }
        }
    }

    private static void Stripes(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.12f);
        canvas.Save();
        canvas.RotateDegrees(-35, 128, 128);
        // Turned about the centre, the 256 square reaches 181 from it, about -53 to 309; the range
        // from -200 to 460 covers that at any angle.
        for (float x = -200; x < 460; x += 46)
        {
            canvas.DrawRect(new SKRect(x, -200, x + 18, 460), paint);
        }
        canvas.Restore();
    }

    private static void Checker(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.13f);
        const float cell = 40;
        // Seven cells of 40 make 280; shifted back by 12 they run from 12 before the face to 268,
        // past the 240 of the widest face, so both edges cut through a cell.
        for (int i = 0; i < 7; i++)
        {
            for (int j = 0; j < 7; j++)
            {
                if ((i + j) % 2 == 0)
                {
                    canvas.DrawRect(new SKRect(face.Left + i * cell - 12, face.Top + j * cell - 12,
                        face.Left + (i + 1) * cell - 12, face.Top + (j + 1) * cell - 12), paint);
                }
            }
        }
    }

    private static void Waves(SKCanvas canvas, SKRect face)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 8,
            StrokeCap = SKStrokeCap.Round,
            Color = Tint.Alpha(SKColors.White, 0.2f),
        };
        // A wave rises 8 and its stroke adds 4, so one centred less than 12 below the face still
        // shows at the bottom; the loop runs 20 past to include it.
        for (float y = face.Top + 20; y < face.Bottom + 20; y += 36)
        {
            using var path = new SKPath();
            path.MoveTo(face.Left - 10, y);
            // Starting and ending 10 outside the face keeps the round stroke ends out of sight.
            for (float x = face.Left - 10; x <= face.Right + 10; x += 4)
            {
                // One full wave every 60 units, 8 up and 8 down, measured from the face's left
                // edge so that the waves of all lines are in step.
                path.LineTo(x, y + 8 * MathF.Sin((x - face.Left) / 60f * 2 * MathF.PI));
            }
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Centre, radius and turn of each star, in the 256 grid and not relative to the face. The two
    /// nearest the middle are the smallest, which leaves room for the number.
    /// </summary>
    private static readonly (float X, float Y, float R, float Rot)[] starSpots =
    [
        (40, 44, 15, 10), (116, 30, 10, -8), (196, 48, 16, 20), (30, 130, 11, 0), (222, 128, 12, 14),
        (52, 206, 16, -12), (130, 214, 11, 6), (206, 204, 15, -4), (92, 96, 8, 0), (168, 160, 8, 18),
    ];

    private static void Stars(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.3f);
        foreach ((float x, float y, float r, float rot) in starSpots)
        {
            using SKPath star = Shapes.Star(x, y, 5, r, r * 0.45f, rot);
            canvas.DrawPath(star, paint);
        }
    }

    private static void Argyle(SKCanvas canvas, SKRect face)
    {
        using SKPaint diamond = White(0.1f);
        const float w = 64, h = 76;
        int row = 0;
        // Rows are half a diamond (38) apart, and running one diamond height past the bottom
        // brings in those that only reach into the face with their top.
        for (float cy = face.Top; cy < face.Bottom + h; cy += h / 2, row++)
        {
            float shift = row % 2 == 0 ? 0 : w / 2;
            for (float cx = face.Left + shift; cx < face.Right + w; cx += w)
            {
                // Even rows alone draw, so diamonds stand 64 apart across and 76 down and touch at
                // their tips; the bare face between them forms the opposite diamonds.
                if (row % 2 == 0)
                {
                    using SKPath d = Shapes.Polygon(new(cx, cy - h / 2), new(cx + w / 2, cy), new(cx, cy + h / 2), new(cx - w / 2, cy));
                    canvas.DrawPath(d, diamond);
                }
            }
        }
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = Tint.Alpha(SKColors.White, 0.3f),
            PathEffect = SKPathEffect.CreateDash([6, 6], 0),
        };
        // The slope of a diamond's side, 76 / 64 = 1.1875, so the dashed lines run along the
        // diamonds' edges.
        float slope = h / w;
        // The offset of 256 is four diamond widths, which makes lines start exactly at the top
        // tips of the first row; change w and it must stay a multiple of it. It also brings in
        // lines that start left or right of the face and cross it lower down.
        for (float x0 = face.Left - 256; x0 < face.Right + 256; x0 += w)
        {
            canvas.DrawLine(x0, face.Top - h / 2, x0 + 400, face.Top - h / 2 + 400 * slope, line);
            canvas.DrawLine(x0, face.Top - h / 2, x0 - 400, face.Top - h / 2 + 400 * slope, line);
        }
    }

    private static void Rays(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.1f);
        float cx = face.MidX, cy = face.MidY;
        const int count = 16;
        // Stepping by 2 fills 8 of the 16 sectors, each 22.5 degrees wide, and leaves the face
        // bare between them.
        for (int i = 0; i < count; i += 2)
        {
            // The far corners of a wedge lie 300 from the centre, well past the corners of the
            // face, so its straight outer side is never seen.
            float a0 = i * 2 * MathF.PI / count, a1 = (i + 1) * 2 * MathF.PI / count;
            using SKPath wedge = Shapes.Polygon(new(cx, cy),
                new(cx + 300 * MathF.Cos(a0), cy + 300 * MathF.Sin(a0)),
                new(cx + 300 * MathF.Cos(a1), cy + 300 * MathF.Sin(a1)));
            canvas.DrawPath(wedge, paint);
        }
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 90,
                [new SKColor(255, 250, 220, 36), new SKColor(255, 250, 220, 0)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(cx, cy, 90, glow);
    }

    private static void Starfield(SKCanvas canvas, SKRect face)
    {
        // The fixed seed puts the stars in the same places on each of BlockArt's darkening tries
        // and on each run.
        var random = new Random(20);
        using var nebula = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(face.Left + 70, face.Bottom - 60), 150,
                [new SKColor(190, 90, 255, 110), new SKColor(190, 90, 255, 0)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(face, nebula);
        using SKPaint dot = White(1f);
        for (int i = 0; i < 46; i++)
        {
            // Each star takes four numbers in the order x, y, opacity, radius; adding, dropping or
            // swapping a draw moves all the stars after it.
            float x = face.Left + (float)random.NextDouble() * face.Width;
            float y = face.Top + (float)random.NextDouble() * face.Height;
            dot.Color = Tint.Alpha(SKColors.White, 0.35f + 0.55f * (float)random.NextDouble());
            canvas.DrawCircle(x, y, 0.8f + 1.8f * (float)random.NextDouble(), dot);
        }
        Sparkles(canvas, face);
    }

    private static void Sparkles(SKCanvas canvas, SKRect face)
    {
        using SKPaint paint = White(0.85f);
        (float X, float Y, float R)[] spots = [(50, 60, 14), (204, 70, 10), (196, 190, 16), (62, 192, 9)];
        // Fixed places towards the four corners in the 256 grid, clear of the number in the
        // middle.
        foreach ((float x, float y, float r) in spots)
        {
            using SKPath s = Shapes.Sparkle(x, y, r);
            canvas.DrawPath(s, paint);
        }
    }

    private static void Honeycomb(SKCanvas canvas, SKRect face)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
            Color = Tint.Alpha(SKColors.White, 0.18f),
        };
        const float r = 24;
        // Hexagons with points at left and right: columns are 1.5 x 24 = 36 apart and cells in a
        // column 24 x 1.732 = 41.6.
        float dx = r * 1.5f, dy = r * MathF.Sqrt(3f);
        int col = 0;
        for (float x = face.Left - r; x < face.Right + r; x += dx, col++)
        {
            // Odd columns drop by half a cell so that their sides meet those of the neighbouring
            // columns.
            float shift = col % 2 == 0 ? 0 : dy / 2;
            for (float y = face.Top - r + shift; y < face.Bottom + r; y += dy)
            {
                var points = new SKPoint[6];
                for (int k = 0; k < 6; k++)
                {
                    float a = k * MathF.PI / 3f;
                    points[k] = new SKPoint(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
                }
                using SKPath hex = Shapes.Polygon(points);
                // Each cell strokes all six sides, so a shared side is painted twice and comes out
                // near 1 - 0.82 x 0.82 = 0.33 opacity, not 0.18.
                canvas.DrawPath(hex, paint);
            }
        }
    }

    /// <summary>A cut gem: a flat table in the middle and light and dark facets running out to the frame.</summary>
    private static void Facets(SKCanvas canvas, SKRect face, SKColor colour)
    {
        float inset = 58;
        var table = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.Bottom - inset);
        float c = 22; // corner cut of the octagonal table
        // The table's corners, clockwise from the left end of the top side; o must keep the same
        // order, as corner i of one is joined to corner i of the other.
        SKPoint[] t =
        [
            new(table.Left + c, table.Top), new(table.Right - c, table.Top), new(table.Right, table.Top + c), new(table.Right, table.Bottom - c),
            new(table.Right - c, table.Bottom), new(table.Left + c, table.Bottom), new(table.Left, table.Bottom - c), new(table.Left, table.Top + c),
        ];
        // Lies 10 outside the face, so the clip hides the facets' outer sides.
        SKPoint[] o =
        [
            new(face.Left + 40, face.Top - 10), new(face.Right - 40, face.Top - 10), new(face.Right + 10, face.Top + 40), new(face.Right + 10, face.Bottom - 40),
            new(face.Right - 40, face.Bottom + 10), new(face.Left + 40, face.Bottom + 10), new(face.Left - 10, face.Bottom - 40), new(face.Left - 10, face.Top + 40),
        ];
        // light from the top left: facets facing up and left are brighter
        float[] light = [0.4f, 0.2f, 0.02f, -0.16f, -0.28f, -0.16f, 0.12f, 0.3f];
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 8; i++)
        {
            // Wraps from corner 7 back to 0, closing the ring. Facet 0 is the top side, 2 the
            // right, 4 the bottom and 6 the left, with the corners between, and light follows that
            // order.
            int j = (i + 1) % 8;
            using SKPath facet = Shapes.Polygon(t[i], o[i], o[j], t[j]);
            // The sign chooses the direction and the size the amount: 0.4 at the top lightens by
            // 0.4, -0.28 at the bottom darkens by 0.28.
            paint.Color = light[i] >= 0 ? Tint.Lighter(colour, light[i]) : Tint.Darker(colour, -light[i]);
            canvas.DrawPath(facet, paint);
        }
        using SKPath tablePath = Shapes.Polygon(t);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(table.Left, table.Top), new SKPoint(table.Right, table.Bottom),
            [Tint.Lighter(colour, 0.3f), colour], null, SKShaderTileMode.Clamp);
        canvas.DrawPath(tablePath, paint);
        paint.Shader = null;
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            Color = Tint.Alpha(SKColors.White, 0.35f),
        };
        canvas.DrawPath(tablePath, edge);
        for (int i = 0; i < 8; i++)
        {
            canvas.DrawLine(t[i], o[i], edge);
        }
    }
}
