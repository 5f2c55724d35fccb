/*
 * Ends the life of objects and components, at once or from a queue that FlushDestroys works off
 * against scaled time. Destroying an object collects its subtree, marks it, disables it and only
 * then finishes it, so hooks run against a fixed list. Destroyed components stay in the world's
 * frame lists until Compact, which does nothing unless listsDirty was set.
 */
namespace Engine.Scene;

public sealed partial class SceneWorld
{
    private readonly struct PendingDestroy
    {
        public PendingDestroy(EngineObject target, float dueTime)
        {
            Target = target;
            DueTime = dueTime;
        }

        public EngineObject Target { get; }

        public float DueTime { get; }
    }

    /// <summary>
    /// The time last given by FlushDestroys or SetNow; delays count from it.
    /// </summary>
    private float now;

    /// <summary>
    /// A negative delay counts as zero. With now at 10, a delay of 2 falls due at 12 and a delay of
    /// -1 at 10.
    /// </summary>
    internal void QueueDestroy(EngineObject o, float delaySeconds) =>
        destroyQueue.Add(new PendingDestroy(o, now + Math.Max(0f, delaySeconds)));

    /// <summary>The frame-end flush: destroys everything whose time has come, at scaled time <paramref name="time"/>.</summary>
    internal void FlushDestroys(float time)
    {
        now = time;
        // Count is read again on each pass, so an object queued without delay by a destroy hook
        // falls due at this same time and goes in this flush.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            PendingDestroy p = destroyQueue[i];
            if (p.DueTime > time)
                continue;
            // The next entry slides into the freed slot, so i steps back: after index 2 is
            // removed, the old index 3 is read at 2.
            destroyQueue.RemoveAt(i);
            i--;
            EngineObject.DestroyNow(p.Target);
        }
        Compact();
    }

    internal void SetNow(float time) => now = time;

    /// <summary>
    /// Disables the whole subtree, then destroys it, parents before children. The subtree is the one of the moment
    /// the call began: hooks that destroy, move or switch its objects neither skip one nor wake one again.
    /// </summary>
    internal static void DestroyObjectNow(SceneObject o)
    {
        if (o.Destroying)
            return;
        SceneWorld? world = o.World;
        world?.NoteStructureChanged();
        List<SceneObject> tree = world?.RentObjects() ?? new List<SceneObject>();
        try
        {
            // Must come before the marking, because Collect leaves out objects already marked,
            // such as a subtree that an outer call is destroying.
            Collect(o, tree);
            foreach (SceneObject member in tree)
                member.Destroying = true;
            foreach (SceneObject member in tree)
                Disable(member);
            foreach (SceneObject member in tree)
                Finish(member);
        }
        finally
        {
            world?.ReturnObjects(tree);
        }
        // Read after the hooks, which may have moved the object. Only the top object is detached
        // here.
        if (o.Transform.Parent == null)
            world?.RemoveRoot(o);
        o.Transform.DetachForDestroy();
    }

    private static void Collect(SceneObject o, List<SceneObject> tree)
    {
        if (o.IsDestroyed || o.Destroying)
            return;
        tree.Add(o);
        List<TransformNode> children = o.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            Collect(children[i].SceneObject, tree);
    }

    private static void Disable(SceneObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy)
            return;
        // The flag must be false first: OnActiveChanged reads it to choose Sleep over Wake.
        o.SetActiveInHierarchyRaw(false);
        o.World?.OnActiveChanged(o);
    }

    private static void Finish(SceneObject o)
    {
        if (o.IsDestroyed)
            return;
        o.IsDestroyed = true;
        SceneWorld? world = o.World;
        // Walks a copy, since hooks may add or remove components.
        List<Component> components = world?.RentComponents(o.ComponentList) ?? new List<Component>(o.ComponentList);
        try
        {
            foreach (Component c in components)
                FinishComponent(c);
        }
        finally
        {
            world?.ReturnComponents(components);
        }
        if (world != null)
            world.listsDirty = true;
    }

    /// <summary>
    /// Hooks can start further destroys while a list is in use, so each call takes its own.
    /// </summary>
    private List<SceneObject> RentObjects() => objectLists.Count > 0 ? objectLists.Pop() : new List<SceneObject>(16);

    private void ReturnObjects(List<SceneObject> list) => GiveBack(objectLists, list);

    internal static void DestroyComponentNow(Component c)
    {
        SceneWorld? world = c.SceneObject?.World;
        world?.NoteStructureChanged();
        if (c.EnabledCalled)
        {
            // Cleared before the hook, so a nested call cannot run the disable hook twice.
            c.EnabledCalled = false;
            Invoke(c, HookKind.Disabled);
        }
        FinishComponent(c);
        c.SceneObject?.RemoveComponent(c);
        if (world != null)
            world.listsDirty = true;
    }

    private static void FinishComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        // Set before the hook, so the destroy hook runs at most once.
        c.IsDestroyed = true;
        Hosting.EngineHost.Current?.Routines.StopAll(c);
        // a component that never woke never gets a destroy hook
        if (c.Created)
            Invoke(c, HookKind.Destroyed);
    }

    /// <summary>Destroys every root not kept across scenes, at once.</summary>
    internal void DestroyUnkept()
    {
        // Walks a copy because each destroy takes its root out of the list.
        foreach (SceneObject root in roots.ToArray())
            if (!root.IsKeptAcrossScenes)
                DestroyObjectNow(root);
        Compact();
    }

    /// <summary>Destroys everything, kept roots too (host shutdown).</summary>
    internal void DestroyAll()
    {
        foreach (SceneObject root in roots.ToArray())
            DestroyObjectNow(root);
        // Cleared after the destroys, so entries added by their hooks go too.
        destroyQueue.Clear();
        startQueue.Clear();
        Compact();
    }
}
