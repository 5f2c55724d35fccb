using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Shapes;

/// <summary>
/// A box of <see cref="Size"/> local units around <see cref="Center"/>, placed by the object's transform. Enabled
/// boxes on active objects take part in the 3D queries of <see cref="ShapeQueries"/>.
/// </summary>
public sealed class BoxShape : Component
{
    private Vector3 size = Vector3.One;
    private Vector3 center;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            NoteSceneChanged();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            NoteSceneChanged();
        }
    }

    /// <summary>World-space axis-aligned box around the placed box.</summary>
    public ShapeBounds Bounds
    {
        get
        {
            Matrix4x4 m = Transform.WorldMatrix;
            Vector3 h = size * 0.5f;
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
                Vector3 w = Vector3.Transform(Center + corner, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
            return ShapeBounds.FromMinMax(min, max);
        }
    }

    /// <summary>The point of the box nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ClosestPoint(point, Transform.Position, Transform.Rotation);

    /// <summary>As <see cref="ClosestPoint(Vector3)"/> with the box placed at <paramref name="position"/> and <paramref name="rotation"/> (the object's scale kept).</summary>
    public Vector3 ClosestPoint(Vector3 point, Vector3 position, Quaternion rotation)
    {
        Vector3 scale = Transform.LossyScale;
        Vector3 local = Vector3.Transform(point - position, Quaternion.Inverse(rotation));
        Vector3 h = Vector3.Abs(size * scale) * 0.5f;
        Vector3 c = Center * scale;
        Vector3 clamped = Vector3.Clamp(local, c - h, c + h);
        return position + Vector3.Transform(clamped, rotation);
    }

    /// <summary>Distance along <paramref name="ray"/> to the box's surface, within <paramref name="maxDistance"/>; 0 when the ray starts inside.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Transform.TryGetWorldToLocal(out Matrix4x4 inv))
            return false;
        Vector3 o = Vector3.Transform(ray.Origin, inv) - Center;
        Vector3 d = Vector3.TransformNormal(ray.Direction, inv);
        Vector3 h = size * 0.5f;
        float tMin = 0f, tMax = float.PositiveInfinity;
        int axis = -1;
        float sign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = Get(o, i), di = Get(d, i), hi = Get(h, i);
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi)
                    return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            float s = -1f;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
                s = 1f;
            }
            if (t1 > tMin)
            {
                tMin = t1;
                axis = i;
                sign = s;
            }
            tMax = Math.Min(tMax, t2);
            if (tMin > tMax)
                return false;
        }
        // local parameter to world distance: the local direction is not unit length under scale
        Vector3 localPoint = o + d * tMin + Center;
        Vector3 worldPoint = Vector3.Transform(localPoint, Transform.WorldMatrix);
        float distance = Vector3.Distance(ray.Origin, worldPoint);
        if (distance > maxDistance)
            return false;
        Vector3 normal = axis < 0 ? -ray.Direction : Vector3.Normalize(Vector3.TransformNormal(Axis(axis) * sign, WorldNormalMatrix()));
        hit = new RaycastHit(this, worldPoint, normal, distance);
        return true;
    }

    protected override void OnEnabled() => EngineHost.Require().Shapes.Add(this);

    protected override void OnDisabled() => EngineHost.Current?.Shapes.Remove(this);

    private Matrix4x4 WorldNormalMatrix() =>
        Transform.TryGetWorldToLocal(out Matrix4x4 inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;

    private static float Get(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;
}
