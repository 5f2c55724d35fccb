/*
 * Keeps a private copy of an outline and gives it to the base class as world corners and as a
 * local containment test. The last point joins back to the first, and both methods treat fewer
 * than three points as no shape. Containment accepts points on an edge first, then counts edge
 * crossings, so concave outlines work too.
 */
using System.Numerics;

namespace Engine.Shapes;

/// <summary>A closed outline through <see cref="Points"/> (local units, relative to the offset), convex or not.</summary>
public sealed class PolygonShape2D : Shape2D
{
    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>A copy of the outline; setting copies the given points (fewer than 3 make an empty shape).</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            points = value == null ? [] : (Vector2[])value.Clone();
            NoteSceneChanged();
        }
    }

    /// <summary>
    /// At least 1, even for an empty outline; callers size their corner buffer by this.
    /// </summary>
    internal override int MaxCorners => Math.Max(1, points.Length);

    internal override int WorldCorners(Span<Vector2> corners)
    {
        if (points.Length < 3)
            return 0;
        for (int i = 0; i < points.Length; i++)
            corners[i] = ToWorld(points[i]);
        return points.Length;
    }

    private protected override bool ContainsLocal(Vector2 point)
    {
        if (points.Length < 3)
            return false;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vector2 a = points[i], b = points[j];
            if (OnSegment(point, a, b))
                return true;
            // Counting one end of the edge but not the other stops a shared corner toggling twice,
            // and rules out a zero divisor.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    private static bool OnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float cross = ab.X * (p.Y - a.Y) - ab.Y * (p.X - a.X);
        // The cross product is distance times edge length, so from length 1 up the tolerance is a
        // distance of 1e-6.
        if (MathF.Abs(cross) > 1e-6f * MathF.Max(1f, ab.Length()))
            return false;
        float dot = Vector2.Dot(p - a, ab);
        return dot >= 0f && dot <= ab.LengthSquared();
    }
}
