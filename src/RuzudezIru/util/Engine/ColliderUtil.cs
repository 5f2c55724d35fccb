using System.Numerics;
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

public static class ColliderUtil
{
    /// <summary>
    /// A box's local <paramref name="center"/> in world space through the transform's world position, rotation and
    /// lossy scale.
    /// </summary>
    public static Vector3 GetWorldCenter(TransformNode t, Vector3 center)
    {
        Matrix4x4 m = Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
        return Vector3.Transform(center, m);
    }

    /// <summary>The box's centre in world space, placed by <paramref name="t"/> (normally the box's own transform).</summary>
    public static Vector3 GetWorldCenter(TransformNode t, BoxShape box) => GetWorldCenter(t, box.Center);
}
