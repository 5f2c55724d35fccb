using System.Numerics;

namespace OrvexCore;

/// <summary>Point-in-area tests on the screen plane for convex four-cornered areas.</summary>
public static class QuadUtil
{
    /// <summary>The z of the cross product: positive when b turns counter-clockwise from a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// True when p lies strictly between each pair of opposite edges of the area with corners a, b, c, d in order
    /// around it; points on an edge are outside.
    /// </summary>
    public static bool IsInsideQuad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Cross(d - a, d - p) * Cross(b - c, b - p) > 0f && Cross(c - d, c - p) * Cross(a - b, a - p) > 0f;

    /// <summary>As the corner form, with the x and y of the first four entries (such as a rectangle's world corners).</summary>
    public static bool IsInsideQuad(Vector2 p, IReadOnlyList<Vector3> corners) =>
        IsInsideQuad(p, Flat(corners[0]), Flat(corners[1]), Flat(corners[2]), Flat(corners[3]));

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
