/*
 * Builds closed Skia paths around a given centre or from given points. Each call returns a new
 * path that the caller owns and must dispose.
 */
using SkiaSharp;

namespace ArtGen;

/// <summary>Path builders shared by the pictures. Angles in degrees, 0 pointing up, clockwise.</summary>
internal static class Shapes
{
    public static SKPath Star(float cx, float cy, int points, float outer, float inner, float rotation = 0f)
    {
        var path = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Skia's y axis points down, so subtracting 90 degrees puts the first tip at the top.
            // With five points the step is 36 degrees, and even steps land on the outer radius,
            // odd ones on the inner.
            float a = (rotation + i * 180f / points - 90f) * MathF.PI / 180f;
            float x = cx + r * MathF.Cos(a);
            float y = cy + r * MathF.Sin(a);
            if (i == 0)
            {
                path.MoveTo(x, y);
            }
            else
            {
                path.LineTo(x, y);
            }
        }
        path.Close();
        return path;
    }

    /// <summary>A four-pointed sparkle with concave sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float radius, float waist = 0.18f)
    {
        var path = new SKPath();
        // The control points lie this far from the centre on both axes. At a waist of 0.5 the
        // sides would be straight; smaller values pull them inward.
        float w = radius * waist;
        path.MoveTo(cx, cy - radius);
        path.QuadTo(cx + w, cy - w, cx + radius, cy);
        path.QuadTo(cx + w, cy + w, cx, cy + radius);
        path.QuadTo(cx - w, cy + w, cx - radius, cy);
        path.QuadTo(cx - w, cy - w, cx, cy - radius);
        path.Close();
        return path;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        // The curves stay inside their control points, so the heart is smaller than size: 112
        // gives a shape about 99 wide and 88 high, reaching further below the centre than above
        // it.
        float s = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + s * 0.95f);
        path.CubicTo(cx - s * 1.35f, cy + s * 0.05f, cx - s * 1.0f, cy - s * 1.05f, cx, cy - s * 0.45f);
        path.CubicTo(cx + s * 1.0f, cy - s * 1.05f, cx + s * 1.35f, cy + s * 0.05f, cx, cy + s * 0.95f);
        path.Close();
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(rect, radius, radius);
        return path;
    }
}
