using System.Numerics;
using Engine.Scene;

namespace OrvexCore;

public static class VectorUtil
{
    /// <summary>Three elements as (a0, a1, a2), two as (a0, a1, 0); any other length or null gives zero.</summary>
    public static Vector3 ToVector3(float[]? a) => a?.Length switch
    {
        3 => new Vector3(a[0], a[1], a[2]),
        2 => new Vector3(a[0], a[1], 0f),
        _ => Vector3.Zero,
    };

    /// <summary>Exactly two elements as (a0, a1); anything else gives zero.</summary>
    public static Vector2 ToVector2(float[]? a) => a is { Length: 2 } ? new Vector2(a[0], a[1]) : Vector2.Zero;

    /// <summary>(v, v, 1).</summary>
    public static Vector3 Uniform2D(float v) => new(v, v, 1f);

    public static Vector3 Uniform2D(float v, float z) => new(v, v, z);

    public static Vector3 Uniform3D(float v) => new(v, v, v);

    public static Vector2 Uniform2(float v) => new(v, v);

    public static Vector3 ToLocalPoint(TransformNode t, Vector3 world) => t.InverseTransformPoint(world);

    public static Vector3 ToWorldPoint(TransformNode t, Vector3 local) => t.TransformPoint(local);
}
