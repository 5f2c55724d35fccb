using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Moves an object's pivot to the middle of what its subtree draws, leaving the drawing where it was.</summary>
public sealed class CenterRootPosSubObj : Component
{
    public void Center() => Center(SceneObject);

    /// <summary>
    /// Measures the union of the subtree's renderer bounds with the object at the origin, unrotated and unscaled,
    /// then moves each direct child by minus its centre and the object by plus it. Without renderers nothing moves.
    /// </summary>
    public static void Center(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!PoseScope.TryMeasure(target, out Bounds bounds))
            return;
        Vector3 offset = bounds.Center;
        TransformNode t = target.Transform;
        for (int i = 0; i < t.ChildCount; i++)
            t.GetChild(i).Position -= offset;
        t.Position += offset;
    }
}
