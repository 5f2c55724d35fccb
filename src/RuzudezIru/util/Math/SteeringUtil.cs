using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using OrvexPlugin;

namespace OrvexCore;

/// <summary>
/// Per-frame motions on the x-y plane that turn an object's up axis toward a target and move it along that axis by
/// speed × the scaled frame time. Run once per frame.
/// </summary>
public static class SteeringUtil
{
    private const float rad_to_deg = 57.29578f;
    private const float home_turn = 0.5f;

    public static Vector3 ClampDistance(Vector3 from, Vector3 to, float maxDistance) => MathUtil.ClampDistance(from, to, maxDistance);

    public static bool IsSamePosition(Vector3 a, Vector3 b) => MathUtil.IsSamePosition(a, b);

    public static bool IsWithin(Vector3 a, Vector3 b, float radius) => MathUtil.IsWithin(a, b, radius);

    /// <summary>
    /// Points <paramref name="self"/>'s up axis straight at <paramref name="target"/>, turns it a further
    /// <paramref name="angleOffset"/> degrees about z, then moves it along its own up axis.
    /// </summary>
    public static void FaceAndAdvance(TransformNode self, TransformNode target, float speed, float angleOffset)
    {
        Vector3 d = target.Position - self.Position;
        float heading = 360f - MathF.Atan2(d.X, d.Y) * rad_to_deg;
        self.EulerAngles = new Vector3(0f, 0f, heading + angleOffset);
        self.Translate(self.Up * (speed * FrameClock.DeltaTime));
    }

    /// <summary>
    /// Turns <paramref name="self"/>'s up axis toward <paramref name="target"/> by the share 0.5 / distance of the
    /// angle between them (all of it within half a unit, so closer targets turn it faster), then moves it along the
    /// new up axis. On the target itself it only moves.
    /// </summary>
    public static void HomeTowards(TransformNode self, TransformNode target, float speed)
    {
        Vector3 d = target.Position - self.Position;
        float distance = d.Length();
        if (distance > 0f)
        {
            Vector3 up = ArcMath.Slerp(self.Up, d, Math.Clamp(home_turn / distance, 0f, 1f));
            if (up.LengthSquared() > 0f)
                self.Rotation = FromUp(Vector3.Normalize(up));
        }
        self.Translate(self.Up * (speed * FrameClock.DeltaTime));
    }

    // the shortest rotation that takes the world up axis onto up
    private static Quaternion FromUp(Vector3 up)
    {
        float dot = Vector3.Dot(Vector3.UnitY, up);
        if (dot < -0.999999f)
            return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        Vector3 axis = Vector3.Cross(Vector3.UnitY, up);
        return Quaternion.Normalize(new Quaternion(axis, 1f + dot));
    }
}
