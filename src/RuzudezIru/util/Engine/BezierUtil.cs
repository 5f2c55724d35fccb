/*
 * Blends two, three or four control points with weights that sum to 1, so t = 0 gives p0 and t = 1
 * the last point.
 */
using System.Numerics;

namespace OrvexCore;

/// <summary>Points on Bézier curves; t is not clamped.</summary>
public static class BezierUtil
{
    public static Vector3 Evaluate(Vector3 p0, Vector3 p1, float t) => (1f - t) * p0 + t * p1;

    public static Vector3 Evaluate(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    public static Vector3 Evaluate(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1f - t;
        // At t = 0.5 the weights are 0.125, 0.375, 0.375 and 0.125.
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * t * t * u * p2 + t * t * t * p3;
    }
}
