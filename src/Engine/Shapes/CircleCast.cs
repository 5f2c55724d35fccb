/*
 * Finds the first contact of a moving circle with a 2D shape by shrinking the circle to its centre
 * and growing the outline by the radius instead. Cast settles a starting overlap first, then tests
 * the centre's ray against a circle round each corner and two shifted copies of each edge, keeping
 * the smallest distance. The work is in world space, on corners written by the shape, and no state
 * is kept between calls.
 */
using System.Numerics;

namespace Engine.Shapes;

/// <summary>A circle swept along a line against a shape's outline: the union of the edges grown by the radius.</summary>
internal static class CircleCast
{
    public static bool Cast(Shape2D shape, Vector2 origin, float radius, Vector2 direction, float maxDistance, out RaycastHit2D hit)
    {
        hit = default;
        float length = direction.Length();
        if (length < 1e-12f)
            return false;
        Vector2 d = direction / length;
        radius = Math.Max(0f, radius);
        int count = shape.MaxCorners;
        Span<Vector2> corners = count <= 64 ? stackalloc Vector2[count] : new Vector2[count];
        int n = shape.WorldCorners(corners);
        if (n == 0)
            return false;

        // Containment is asked as well as edge distance, since a centre deep inside may be farther
        // than the radius from every edge. Such a hit has distance 0 and a normal against the
        // motion.
        if (shape.OverlapPoint(origin) || NearestEdgeDistance(corners[..n], origin) <= radius)
        {
            hit = new RaycastHit2D(shape, origin, origin, -d, 0f);
            return true;
        }

        float best = float.PositiveInfinity;
        Vector2 bestPoint = default, bestNormal = default;
        for (int i = 0; i < n; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % n];
            if (RayCircle(origin, d, a, radius, out float t) && t < best)
            {
                best = t;
                bestPoint = a;
                bestNormal = Vector2.Normalize(origin + d * t - a);
            }
            Vector2 edge = b - a;
            float edgeLength = edge.Length();
            if (edgeLength < 1e-12f)
                continue;
            var normal = new Vector2(-edge.Y, edge.X) / edgeLength;
            // For radius 1 from (0,0) along +X and the edge (5,-1) to (5,1), the normal is (-1,0);
            // side 1 shifts the edge to x = 4, so ts is 4 and the contact point is (5,0).
            for (int side = -1; side <= 1; side += 2)
            {
                Vector2 offset = normal * (radius * side);
                if (RaySegment(origin, d, a + offset, b + offset, out float ts) && ts < best)
                {
                    best = ts;
                    bestNormal = normal * side;
                    bestPoint = origin + d * ts - bestNormal * radius;
                }
            }
        }
        if (best > maxDistance || float.IsInfinity(best))
            return false;
        hit = new RaycastHit2D(shape, bestPoint, origin + d * best, bestNormal, best);
        return true;
    }

    private static float NearestEdgeDistance(ReadOnlySpan<Vector2> corners, Vector2 p)
    {
        float best = float.PositiveInfinity;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Length];
            Vector2 ab = b - a;
            float len2 = ab.LengthSquared();
            // A zero-length edge counts as its first corner, which avoids dividing by zero.
            float u = len2 <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
            best = Math.Min(best, Vector2.Distance(p, a + ab * u));
        }
        return best;
    }

    private static bool RayCircle(Vector2 o, Vector2 d, Vector2 c, float r, out float t)
    {
        t = 0f;
        Vector2 m = o - c;
        float b = Vector2.Dot(m, d);
        float cc = m.LengthSquared() - r * r;
        // Outside and moving away: both crossings lie behind the origin.
        if (cc > 0f && b > 0f)
            return false;
        float disc = b * b - cc;
        if (disc < 0f)
            return false;
        t = Math.Max(0f, -b - MathF.Sqrt(disc));
        return true;
    }

    private static bool RaySegment(Vector2 o, Vector2 d, Vector2 a, Vector2 b, out float t)
    {
        t = 0f;
        Vector2 e = b - a;
        // Cross product of ray and edge; near zero they are parallel, and only the corner circles
        // can then give the contact.
        float denom = d.X * e.Y - d.Y * e.X;
        if (MathF.Abs(denom) < 1e-12f)
            return false;
        Vector2 ao = a - o;
        t = (ao.X * e.Y - ao.Y * e.X) / denom;
        float u = (ao.X * d.Y - ao.Y * d.X) / denom;
        return t >= 0f && u >= 0f && u <= 1f;
    }
}
