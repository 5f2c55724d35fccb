using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>The union of what a subtree draws.</summary>
public static class RendererBounds
{
    /// <summary>
    /// Union of the world bounds of the enabled sprite drawers and mesh renderers on the active objects of
    /// <paramref name="root"/>'s subtree; false (and default bounds) when there is none.
    /// </summary>
    public static bool TryUnion(SceneObject root, out Bounds union)
    {
        union = default;
        bool any = false;
        foreach (SpriteDrawer sprite in root.GetComponentsInChildren<SpriteDrawer>())
            if (sprite.Enabled)
                Add(ref union, ref any, sprite.Bounds);
        foreach (IMeshRendererView mesh in root.GetComponentsInChildren<IMeshRendererView>())
            if (mesh.Enabled)
                Add(ref union, ref any, mesh.WorldBounds);
        return any;
    }

    private static void Add(ref Bounds union, ref bool any, Bounds b)
    {
        union = any ? union.Encapsulate(b.Min).Encapsulate(b.Max) : b;
        any = true;
    }
}
