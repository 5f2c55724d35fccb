using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Measures a subtree's drawn bounds with its root at the origin, unrotated and unscaled.</summary>
internal static class PoseScope
{
    /// <summary>False when nothing in the subtree draws; the root's pose is restored either way.</summary>
    public static bool TryMeasure(SceneObject root, out Bounds bounds)
    {
        TransformNode t = root.Transform;
        Vector3 position = t.Position;
        Quaternion rotation = t.Rotation;
        Vector3 scale = t.LocalScale;
        t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        try
        {
            return RendererBounds.TryUnion(root, out bounds);
        }
        finally
        {
            t.Position = position;
            t.Rotation = rotation;
            t.LocalScale = scale;
        }
    }
}
