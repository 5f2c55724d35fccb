using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>Replaces the box colliders of a subtree by one box around what the subtree draws.</summary>
public sealed class CombineSubCollider : Component
{
    public void Combine() => Combine(SceneObject);

    /// <summary>
    /// Destroys at once every enabled box collider of the active subtree and adds one to <paramref name="target"/>
    /// fitted to the union of the renderers' bounds, measured in the root's own frame. Without renderers the
    /// colliders are kept and an error is logged.
    /// </summary>
    public static BoxShape? Combine(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!PoseScope.TryMeasure(target, out Bounds bounds))
        {
            LogUtil.LogErrorFormat("[CombineSubCollider]Nothing drawn under {0}; colliders kept", target.Name);
            return null;
        }
        foreach (BoxShape box in target.GetComponentsInChildren<BoxShape>())
            if (box.Enabled)
                DestroyNow(box);
        BoxShape combined = target.AddComponent<BoxShape>();
        // the root sits at the origin while measured, so the centre is already relative to it
        combined.Center = bounds.Center;
        combined.Size = bounds.Size;
        return combined;
    }
}
