using System.Numerics;
using Engine.Scene;

namespace OrvexCore;

public static class ColliderUtil
{
    /// <summary>
    /// A box's local <paramref name="center"/> in world space through the transform's world position, rotation and
    /// lossy scale.
    /// </summary>
    // SEAM: the box-collider form passes its centre here once the engine's box shape exists
    public static Vector3 GetWorldCenter(TransformNode t, Vector3 center)
    {
        Matrix4x4 m = Matrix4x4.CreateScale(t.LossyScale) * Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
        return Vector3.Transform(center, m);
    }
}
