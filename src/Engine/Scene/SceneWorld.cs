using Engine.Platform;

namespace Engine.Scene;

/// <summary>
/// All live objects and components of one host, the per-hook frame lists (kept in creation order),
/// the start queue and the destroy queue.
/// </summary>
public sealed partial class SceneWorld
{
    private static readonly Predicate<Component> is_dead = static c => c.IsDestroyed;

    private readonly List<SceneObject> roots = new(64);
    private readonly List<Component> all = new(256);
    private readonly List<Component> frameList = new(256);
    private readonly List<Component> afterFrameList = new(64);
    private readonly List<Component> physicsList = new(16);
    private readonly List<Component> startQueue = new(64);
    private readonly List<PendingDestroy> destroyQueue = new(16);
    private readonly Stack<List<Component>> componentLists = new();
    private readonly Stack<List<SceneObject>> objectLists = new();
    private readonly Stack<List<TransformNode>> nodeLists = new();
    private bool listsDirty;

    public int RootCount => roots.Count;

    /// <summary>
    /// Counts changes that can alter what the pointer hits: an object moved, re-parented, switched or destroyed, a
    /// component attached, enabled, disabled or destroyed, a layer, shape, camera or sorting value set. Equal counts
    /// mean the scene stands as it did.
    /// </summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Counts the changes among those of <see cref="Generation"/> that alter what the scene holds and how it nests:
    /// roots added, removed or reordered, objects re-parented, reordered, switched, destroyed or put on another layer,
    /// components attached, enabled, disabled or destroyed, and values a subtree inherits (a canvas's sorting, a
    /// group's alpha). The render system walks the scene again when it moves; other changes reach it item by item.
    /// </summary>
    internal int StructureVersion { get; private set; }

    internal void NoteChanged() => Generation++;

    internal void NoteStructureChanged()
    {
        Generation++;
        StructureVersion++;
    }

    /// <summary>A value a subtree inherits that the pointer does not hit by (a group's alpha) was set.</summary>
    internal void NoteDrawStructureChanged() => StructureVersion++;

    public SceneObject GetRoot(int index) => roots[index];

    /// <summary>A copy of the root objects in scene order.</summary>
    public SceneObject[] GetRoots() => roots.ToArray();

    public int ComponentCount => all.Count;

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o))
            roots.Add(o);
        NoteStructureChanged();
    }

    internal void RemoveRoot(SceneObject o)
    {
        roots.Remove(o);
        NoteStructureChanged();
    }

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        if (!roots.Remove(o))
            return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
        NoteStructureChanged();
    }

    public SceneObject? Find(string nameOrPath)
    {
        string path = nameOrPath.TrimStart('/');
        int slash = path.IndexOf('/');
        if (slash >= 0)
        {
            string rootName = path[..slash];
            foreach (SceneObject root in roots)
            {
                if (root.Name != rootName || root.IsDestroyed)
                    continue;
                TransformNode? t = root.Transform.Find(path[(slash + 1)..]);
                if (t != null && t.SceneObject.ActiveInHierarchy)
                    return t.SceneObject;
            }
            return null;
        }
        foreach (SceneObject root in roots)
        {
            SceneObject? found = FindActiveByName(root, path);
            if (found != null)
                return found;
        }
        return null;
    }

    private static SceneObject? FindActiveByName(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy)
            return null;
        if (o.Name == name)
            return o;
        foreach (TransformNode child in o.Transform.ChildList)
        {
            SceneObject? found = FindActiveByName(child.SceneObject, name);
            if (found != null)
                return found;
        }
        return null;
    }

    // ---- component lifecycle ----

    internal void OnComponentAttached(Component c)
    {
        NoteStructureChanged();
        Register(c);
        if (c.SceneObject.ActiveInHierarchy)
            Wake(c);
    }

    private void Register(Component c)
    {
        all.Add(c);
        if ((c.Hooks & ComponentHookFlags.Frame) != 0)
            frameList.Add(c);
        if ((c.Hooks & ComponentHookFlags.AfterFrame) != 0)
            afterFrameList.Add(c);
        if ((c.Hooks & ComponentHookFlags.PhysicsStep) != 0)
            physicsList.Add(c);
    }

    /// <summary>
    /// Brings the components of <paramref name="o"/> in line with its activity. Hooks may switch the object again,
    /// move it or destroy parts of it: each component is matched to the state of the moment before its hook runs,
    /// over the components the object had when the change began.
    /// </summary>
    internal void OnActiveChanged(SceneObject o)
    {
        NoteStructureChanged();
        List<Component> snapshot = RentComponents(o.ComponentList);
        try
        {
            for (int i = 0; i < snapshot.Count; i++)
            {
                Component c = snapshot[i];
                if (c.IsDestroyed || c.SceneObject != o)
                    continue;
                if (o.ActiveInHierarchy)
                    Wake(c);
                else
                    Sleep(c);
            }
        }
        finally
        {
            ReturnComponents(snapshot);
        }
        if (!o.ActiveInHierarchy)
            Hosting.EngineHost.Current?.Routines.StopAllOn(o);
    }

    internal void RefreshEnabled(Component c)
    {
        NoteStructureChanged();
        if (!c.SceneObject.ActiveInHierarchy || c.IsDestroyed)
            return;
        if (c.Enabled)
            Wake(c);
        else
            Sleep(c);
    }

    /// <summary>Created (first time), then enabled, then queued for its start hook.</summary>
    private void Wake(Component c)
    {
        if (!c.Created)
        {
            c.Created = true;
            Invoke(c, HookKind.Created);
            if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy)
                return;
        }
        // an earlier hook may have switched the object off or destroyed the component
        if (c.Enabled && !c.EnabledCalled && !c.IsDestroyed && c.SceneObject.ActiveInHierarchy)
        {
            c.EnabledCalled = true;
            Invoke(c, HookKind.Enabled);
            if (!c.Started && !c.StartQueued && !c.IsDestroyed)
            {
                c.StartQueued = true;
                startQueue.Add(c);
            }
        }
    }

    private void Sleep(Component c)
    {
        if (!c.EnabledCalled)
            return;
        c.EnabledCalled = false;
        Invoke(c, HookKind.Disabled);
    }

    // ---- frame steps ----

    /// <summary>Runs the start hook of every component waiting for it, including ones added by those hooks.</summary>
    internal void RunStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            Component c = startQueue[i];
            c.StartQueued = false;
            if (c.IsDestroyed || c.Started || !c.IsActiveAndEnabled)
                continue;
            c.Started = true;
            Invoke(c, HookKind.Started);
        }
        startQueue.Clear();
    }

    internal void RunFrame() => RunList(frameList, HookKind.Frame);

    internal void RunAfterFrame() => RunList(afterFrameList, HookKind.AfterFrame);

    internal void RunPhysicsStep() => RunList(physicsList, HookKind.PhysicsStep);

    private void RunList(List<Component> list, HookKind kind)
    {
        // components added during the walk wait for the next frame
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = list[i];
            if (c.Started && c.EnabledCalled && !c.IsDestroyed)
                Invoke(c, kind);
        }
    }

    internal void Broadcast(HookKind kind, bool flag)
    {
        int count = all.Count;
        for (int i = 0; i < count; i++)
        {
            Component c = all[i];
            if (c.IsDestroyed || !c.IsActiveAndEnabled)
                continue;
            try
            {
                c.InvokeHook(kind, flag);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e);
            }
        }
    }

    private static void Invoke(Component c, HookKind kind)
    {
        try
        {
            c.InvokeHook(kind);
        }
        catch (Exception e)
        {
            // one failing component must not stop the frame
            EngineLog.Exception(e);
        }
    }

    private List<Component> RentComponents(List<Component> source) => RentCopy(componentLists, source);

    private void ReturnComponents(List<Component> list) => GiveBack(componentLists, list);

    /// <summary>A pooled copy of <paramref name="source"/>, for walks whose hooks may change the original.</summary>
    internal List<TransformNode> RentNodes(List<TransformNode> source) => RentCopy(nodeLists, source);

    internal void ReturnNodes(List<TransformNode> list) => GiveBack(nodeLists, list);

    private static List<T> RentCopy<T>(Stack<List<T>> pool, List<T> source)
    {
        List<T> list = pool.Count > 0 ? pool.Pop() : new List<T>(8);
        list.AddRange(source);
        return list;
    }

    private static void GiveBack<T>(Stack<List<T>> pool, List<T> list)
    {
        list.Clear();
        pool.Push(list);
    }

    /// <summary>Drops destroyed components from the frame lists; cheap when nothing died.</summary>
    internal void Compact()
    {
        if (!listsDirty)
            return;
        listsDirty = false;
        all.RemoveAll(is_dead);
        frameList.RemoveAll(is_dead);
        afterFrameList.RemoveAll(is_dead);
        physicsList.RemoveAll(is_dead);
    }

    internal enum HookKind
    {
        Created,
        Enabled,
        Started,
        Frame,
        AfterFrame,
        PhysicsStep,
        Disabled,
        Destroyed,
        Focus,
        Pause,
        Quitting,
    }
}
