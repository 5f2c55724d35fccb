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

    private float now;

    internal void QueueDestroy(EngineObject o, float delaySeconds) =>
        destroyQueue.Add(new PendingDestroy(o, now + Math.Max(0f, delaySeconds)));

    /// <summary>The frame-end flush: destroys everything whose time has come, at scaled time <paramref name="time"/>.</summary>
    internal void FlushDestroys(float time)
    {
        now = time;
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            PendingDestroy p = destroyQueue[i];
            if (p.DueTime > time)
                continue;
            destroyQueue.RemoveAt(i);
            i--;
            EngineObject.DestroyNow(p.Target);
        }
        Compact();
    }

    internal void SetNow(float time) => now = time;

    internal static void DestroyObjectNow(SceneObject o)
    {
        SceneWorld? world = o.World;
        // disable the whole subtree first, then destroy it, parents before children
        DisableTree(o);
        DestroyTree(o);
        if (o.Transform.Parent == null)
            world?.RemoveRoot(o);
        o.Transform.DetachForDestroy();
    }

    private static void DisableTree(SceneObject o)
    {
        if (o.ActiveInHierarchy)
        {
            o.SetActiveInHierarchyRaw(false);
            o.World?.OnActiveChanged(o, false);
        }
        List<TransformNode> children = o.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            DisableTree(children[i].SceneObject);
    }

    private static void DestroyTree(SceneObject o)
    {
        o.IsDestroyed = true;
        List<Component> list = o.ComponentList;
        for (int i = 0; i < list.Count; i++)
            FinishComponent(list[i]);
        List<TransformNode> children = o.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            DestroyTree(children[i].SceneObject);
        if (o.World != null)
            o.World.listsDirty = true;
    }

    internal static void DestroyComponentNow(Component c)
    {
        SceneWorld? world = c.SceneObject?.World;
        if (c.EnabledCalled)
        {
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
        c.IsDestroyed = true;
        Hosting.EngineHost.Current?.Routines.StopAll(c);
        // a component that never woke never gets a destroy hook
        if (c.Created)
            Invoke(c, HookKind.Destroyed);
    }

    /// <summary>Destroys every root not kept across scenes, at once.</summary>
    internal void DestroyUnkept()
    {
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
        destroyQueue.Clear();
        startQueue.Clear();
        Compact();
    }
}
