using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>The union of what a subtree draws.</summary>
public static class RendererBounds
{
    /// <summary>
    /// Union of the world bounds of the enabled sprite drawers and mesh drawers on the active objects of
    /// <paramref name="root"/>'s subtree; false (and default bounds) when there is none.
    /// </summary>
    public static bool TryUnion(SceneObject root, out Bounds union)
    {
        union = default;
        bool any = false;
        foreach (SpriteDrawer sprite in root.GetComponentsInChildren<SpriteDrawer>())
            if (sprite.Enabled)
                Add(ref union, ref any, sprite.Bounds);
        foreach (MeshDrawer mesh in root.GetComponentsInChildren<MeshDrawer>())
            if (mesh.Enabled)
                Add(ref union, ref any, mesh.Bounds);
        return any;
    }

    private static void Add(ref Bounds union, ref bool any, Bounds b)
    {
        union = any ? union.Encapsulate(b.Min).Encapsulate(b.Max) : b;
        any = true;
    }
}
