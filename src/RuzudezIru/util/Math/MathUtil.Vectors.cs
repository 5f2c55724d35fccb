using System.Numerics;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

public static partial class MathUtil
{
    private const float deg_to_rad = 0.017453292f;

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>Scales v to unit length in place and returns its former length; a zero vector stays zero.</summary>
    public static float Normalize(ref Vector3 v)
    {
        float length = v.Length();
        if (length > 0f)
            v *= 1f / length;
        return length;
    }

    public static bool IsSamePosition(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) == 0f;

    public static bool IsWithin(Vector3 a, Vector3 b, float radius) => Vector3.DistanceSquared(a, b) <= radius * radius;

    /// <summary>
    /// <paramref name="to"/> when it lies within maxDistance of <paramref name="from"/> (or on it); otherwise the
    /// point maxDistance along the way. A negative maxDistance points away from <paramref name="to"/>.
    /// </summary>
    public static Vector3 ClampDistance(Vector3 from, Vector3 to, float maxDistance)
    {
        float d2 = Vector3.DistanceSquared(from, to);
        if (d2 == 0f || (maxDistance >= 0f && d2 <= maxDistance * maxDistance))
            return to;
        return from + (to - from) / MathF.Sqrt(d2) * maxDistance;
    }

    /// <summary>The point pulled onto the sphere of radius × scale about centre when it lies outside it.</summary>
    public static Vector3 ClampToSphere(Vector3 point, Vector3 centre, float radius, float scale)
    {
        Vector3 v = point - centre;
        float length = Normalize(ref v);
        float limit = radius * scale;
        return length > limit ? centre + v * limit : point;
    }

    /// <summary>Quadratic Bézier point at t: (1 − t)² start + 2t(1 − t) control + t² end.</summary>
    public static Vector3 BezierPoint(Vector3 start, Vector3 end, Vector3 control, float t)
    {
        float u = 1f - t;
        return u * u * start + 2f * t * u * control + t * t * end;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>The point at fraction f of the way from one point to the other.</summary>
    public static Vector3 LerpAlong(Vector3 from, Vector3 to, float f)
    {
        Vector3 direction = to - from;
        float distance = Normalize(ref direction);
        return from + direction * (distance * f);
    }

    /// <summary>The point d units from <paramref name="from"/> toward <paramref name="to"/> (may pass it).</summary>
    public static Vector3 StepToward(Vector3 from, Vector3 to, float d)
    {
        Vector3 direction = to - from;
        Normalize(ref direction);
        return from + direction * d;
    }

    /// <summary>The one of ±Right, ±Forward nearest to v's horizontal direction; equal magnitudes go to Forward.</summary>
    public static Vector3 SnapToAxis(Vector3 v)
    {
        float right = Vector3.Dot(v, Right);
        float forward = Vector3.Dot(v, Forward);
        if (MathF.Abs(right) > MathF.Abs(forward))
            return right > 0f ? Right : -Right;
        return forward > 0f ? Forward : -Forward;
    }

    /// <summary>The slope angle of the line through a and b in degrees, −90 to 90 (not the full-circle heading).</summary>
    public static float LineAngle(Vector3 a, Vector3 b) => MathF.Atan((b.Y - a.Y) / (b.X - a.X)) * 180f / Pi;

    /// <summary>The point turned about the centre by <paramref name="degrees"/>, counter-clockwise.</summary>
    public static Vector2 RotateAround(Vector2 centre, Vector2 point, float degrees)
    {
        float radians = degrees * deg_to_rad;
        float cos = MathF.Cos(radians);
        float sin = MathF.Sin(radians);
        float dx = point.X - centre.X;
        float dy = point.Y - centre.Y;
        return new Vector2(dx * cos - dy * sin + centre.X, dx * sin + dy * cos + centre.Y);
    }

    /// <summary>As the two-dimensional form in the x-y plane; the result's z is 0.</summary>
    public static Vector3 RotateAround(Vector3 centre, Vector3 point, float degrees)
    {
        Vector2 turned = RotateAround(new Vector2(centre.X, centre.Y), new Vector2(point.X, point.Y), degrees);
        return new Vector3(turned.X, turned.Y, 0f);
    }

    /// <summary>
    /// Moves <paramref name="o"/> toward <paramref name="target"/> by at most speed × the scaled frame time, never
    /// past it; true once it lies within <paramref name="arriveRadius"/> of the target.
    /// </summary>
    public static bool MoveTowardsAndArrived(SceneObject o, Vector3 target, float arriveRadius, float speed)
    {
        TransformNode t = o.Transform;
        Vector3 position = t.Position;
        Vector3 step = target - position;
        float length = step.Length();
        float maxStep = FrameClock.DeltaTime * speed;
        position = length <= maxStep || length == 0f ? target : position + step / length * maxStep;
        t.Position = position;
        return Vector3.DistanceSquared(position, target) <= arriveRadius * arriveRadius;
    }
}
