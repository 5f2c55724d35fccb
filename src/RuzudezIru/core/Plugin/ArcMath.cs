/*
 * Splits both vectors into length and direction, turns the direction within their common plane and
 * blends the lengths separately, without clamping t.
 */
using System.Numerics;

namespace OrvexPlugin;

/// <summary>Spherical interpolation of vectors: the direction turns at a steady rate, the length changes linearly.</summary>
internal static class ArcMath
{
    private const float epsilon = 1e-6f;

    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        float la = a.Length();
        float lb = b.Length();
        // A near-zero vector has no usable direction to divide out.
        if (la < epsilon || lb < epsilon)
            return Vector3.Lerp(a, b, t);
        Vector3 na = a / la;
        Vector3 nb = b / lb;
        float dot = Math.Clamp(Vector3.Dot(na, nb), -1f, 1f);
        Vector3 side = nb - na * dot;
        float sideLength = side.Length();
        if (sideLength < epsilon)
        {
            if (dot > 0f)
                return Vector3.Lerp(a, b, t);
            // Opposite directions span no single plane, so any perpendicular serves; changing axis
            // at 0.9 keeps the cross product well above zero.
            side = MathF.Abs(na.X) < 0.9f ? Vector3.Cross(na, Vector3.UnitX) : Vector3.Cross(na, Vector3.UnitY);
            sideLength = side.Length();
        }
        side /= sideLength;
        float angle = MathF.Acos(dot) * t;
        Vector3 direction = na * MathF.Cos(angle) + side * MathF.Sin(angle);
        return direction * (la + (lb - la) * t);
    }
}
