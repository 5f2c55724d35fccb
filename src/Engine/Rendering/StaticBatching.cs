using Engine.Scene;

namespace Engine.Rendering;

/// <summary>
/// Static batching, recorded only: each drawer of the active subtrees of the combined objects notes the batch's root.
/// Nothing about drawing changes.
/// </summary>
public static class StaticBatching
{
    /// <summary>Null or destroyed objects in <paramref name="objects"/> are skipped.</summary>
    public static void Combine(IReadOnlyList<SceneObject?> objects, SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(objects);
        ArgumentNullException.ThrowIfNull(root);
        var drawers = new List<Drawer>();
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject? o = objects[i];
            if (!EngineObject.Alive(o))
                continue;
            drawers.Clear();
            o!.GetComponentsInChildren(drawers);
            foreach (Drawer d in drawers)
                d.StaticBatchRoot = root;
        }
    }
}
