/*
 * Holds a world box as centre and half-size, so containment and intersection reduce to comparing
 * centre distances per axis. Min, Max and Size are derived on each read, and the shapes build
 * their bounds through FromMinMax.
 */
using System.Numerics;

namespace Engine.Shapes;

/// <summary>An axis-aligned box in world space, by centre and half-size.</summary>
public readonly struct ShapeBounds : IEquatable<ShapeBounds>
{
    public ShapeBounds(Vector3 center, Vector3 size)
    {
        Center = center;
        // The absolute value keeps the half-size from going negative, which the comparisons in
        // Contains and Intersects rely on.
        Extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 Center { get; }

    /// <summary>Half the size.</summary>
    public Vector3 Extents { get; }

    public Vector3 Size => Extents * 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// Corners (0,0,0) and (2,4,6) give centre (1,2,3) and half-size (1,2,3).
    /// </summary>
    public static ShapeBounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector3 point)
    {
        Vector3 d = Vector3.Abs(point - Center);
        // With no depth, as in 2D shape bounds, a point must match the centre's z exactly.
        return d.X <= Extents.X && d.Y <= Extents.Y && d.Z <= Extents.Z;
    }

    /// <summary>Touching boxes intersect.</summary>
    public bool Intersects(ShapeBounds other)
    {
        Vector3 d = Vector3.Abs(other.Center - Center);
        Vector3 reach = Extents + other.Extents;
        return d.X <= reach.X && d.Y <= reach.Y && d.Z <= reach.Z;
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Exact float comparison, without tolerance.
    /// </summary>
    public bool Equals(ShapeBounds other) => Center == other.Center && Extents == other.Extents;

    public override bool Equals(object? obj) => obj is ShapeBounds b && Equals(b);

    public override int GetHashCode() => HashCode.Combine(Center, Extents);

    public static bool operator ==(ShapeBounds a, ShapeBounds b) => a.Equals(b);

    public static bool operator !=(ShapeBounds a, ShapeBounds b) => !a.Equals(b);

    public override string ToString() => $"ShapeBounds(center {Center}, size {Size})";
}
