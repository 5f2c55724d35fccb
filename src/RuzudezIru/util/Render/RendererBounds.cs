using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

/// <summary>The union of what a subtree draws.</summary>
public static class RendererBounds
{
    /// <summary>
    /// Union of the world bounds of the enabled renderers on active objects of <paramref name="root"/>'s subtree;
    /// false (and default bounds) when there is none.
    /// </summary>
    public static bool TryUnion(SceneObject root, out ShapeBounds union)
    {
        union = default;
        bool any = false;
        List<IRendererView> renderers = root.GetComponentsInChildren<IRendererView>();
        foreach (IRendererView r in renderers)
        {
            if (!r.Enabled)
                continue;
            ShapeBounds b = r.WorldBounds;
            union = any ? ShapeBounds.FromMinMax(System.Numerics.Vector3.Min(union.Min, b.Min), System.Numerics.Vector3.Max(union.Max, b.Max)) : b;
            any = true;
        }
        return any;
    }
}
