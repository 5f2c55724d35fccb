using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A pool of copies of one template scene object. A copy is in use exactly while its own active flag is set,
/// so a copy that game code deactivates counts as free and one it activates counts as in use; the counters are read
/// from the live copies each time. Copies destroyed elsewhere leave the counters at once and are dropped when met.
/// The free copy nearest the end is reused first.
/// </summary>
public sealed class SceneObjectPool
{
    private TransformNode? templateParent;
    private TransformNode? releaseRoot;
    private TransformNode? getRoot;
    private Action<SceneObject>? onCreate;
    private Action<SceneObject>? onGet;
    private Action<SceneObject>? onRelease;
    private List<SceneObject> objects = new();
    private SceneObject template = null!;

    /// <summary>Live copies held, in use or free.</summary>
    public int countAll => Count(inactiveOnly: false);

    /// <summary>Live copies held whose own active flag is off.</summary>
    public int countInactive => Count(inactiveOnly: true);

    public int countActive => countAll - countInactive;

    /// <summary>Takes the template from <paramref name="loader"/> by asset path.</summary>
    public void Init(ITemplateLoader loader, string path, TransformNode? releaseRoot, TransformNode? getRoot) =>
        Init(loader.LoadTemplate(path), releaseRoot, getRoot);

    public void Init(SceneObject template, TransformNode? releaseRoot, TransformNode? getRoot)
    {
        objects = new List<SceneObject>();
        this.template = template;
        templateParent = template.Transform.Parent;
        this.releaseRoot = releaseRoot;
        this.getRoot = getRoot;
    }

    public void SetCallbacks(Action<SceneObject>? onCreate, Action<SceneObject>? onGet, Action<SceneObject>? onRelease)
    {
        this.onCreate = onCreate;
        this.onGet = onGet;
        this.onRelease = onRelease;
    }

    public SceneObject Get()
    {
        SceneObject? taken = null;
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            SceneObject o = objects[i];
            if (!EngineObject.Alive(o))
            {
                objects.RemoveAt(i);
                continue;
            }
            if (o.ActiveSelf)
                continue;
            taken = o;
            break;
        }
        if (taken == null)
        {
            taken = SceneObject.Instantiate(template);
            objects.Add(taken);
            onCreate?.Invoke(taken);
        }
        TransformNode? parent = AliveNode(getRoot) ?? AliveNode(templateParent);
        if (parent != null)
            taken.Transform.SetParent(parent, keepWorld: false);
        onGet?.Invoke(taken);
        taken.SetActive(true);
        return taken;
    }

    /// <summary>Hands a copy back; a copy this pool does not hold, or one already free, is ignored.</summary>
    public void Release(SceneObject o)
    {
        if (!objects.Contains(o) || !EngineObject.Alive(o) || !o.ActiveSelf)
            return;
        TransformNode? parent = AliveNode(releaseRoot);
        if (parent != null)
            o.Transform.SetParent(parent, keepWorld: false);
        o.SetActive(false);
        onRelease?.Invoke(o);
    }

    public bool Contains(SceneObject o) => objects.Contains(o);

    /// <summary>Hands back every copy in use, last first; dead entries are dropped.</summary>
    public void ReleaseAll()
    {
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            SceneObject o = objects[i];
            if (!EngineObject.Alive(o))
            {
                objects.RemoveAt(i);
            }
            else if (o.ActiveSelf)
            {
                Release(o);
            }
        }
    }

    /// <summary>Destroys every free copy, last first; dead entries are dropped.</summary>
    public void DestroyFree()
    {
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            SceneObject o = objects[i];
            if (!EngineObject.Alive(o))
            {
                objects.RemoveAt(i);
            }
            else if (!o.ActiveSelf)
            {
                EngineObject.Destroy(o);
                objects.RemoveAt(i);
            }
        }
    }

    /// <summary>Destroys every copy; both counters end at 0.</summary>
    public void Clear()
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            if (EngineObject.Alive(objects[i]))
                EngineObject.Destroy(objects[i]);
        objects.Clear();
    }

    public void Dispose()
    {
        Clear();
        template = null!;
    }

    private int Count(bool inactiveOnly)
    {
        int count = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject o = objects[i];
            if (EngineObject.Alive(o) && (!inactiveOnly || !o.ActiveSelf))
                count++;
        }
        return count;
    }

    private static TransformNode? AliveNode(TransformNode? node) =>
        node != null && EngineObject.Alive(node.SceneObject) ? node : null;
}
