using System.Numerics;

namespace Engine.Scene;

/// <summary>Degrees ↔ quaternion with rotations applied Z, then X, then Y; angles come out in [0, 360).</summary>
public static class EulerMath
{
    private const float deg_to_rad = MathF.PI / 180f;
    private const float rad_to_deg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * deg_to_rad, degrees.X * deg_to_rad, degrees.Z * deg_to_rad);

    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        // pitch about X from the rotated forward's vertical component
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        float x, y, z;
        if (MathF.Abs(sinX) >= 0.99999f)
        {
            // gimbal lock: fold the roll into the yaw
            x = MathF.CopySign(MathF.PI / 2f, sinX);
            y = 2f * MathF.Atan2(q.Y, q.W);
            z = 0f;
        }
        else
        {
            x = MathF.Asin(sinX);
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(x * rad_to_deg), Wrap(y * rad_to_deg), Wrap(z * rad_to_deg));
    }

    public static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f)
            d += 360f;
        // values a hair under 360 from float noise read as 0
        return d >= 359.9995f ? 0f : d;
    }
}
