using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A pool of copies of one template scene object. A copy is in use exactly while its own active flag is set,
/// so a copy that game code deactivates counts as free. Copies destroyed elsewhere are dropped when met, and leave both counters.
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

    public int countAll { get; private set; }

    public int countInactive { get; private set; }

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
                DropDead(i);
                continue;
            }
            if (o.ActiveSelf)
                continue;
            taken = o;
            countInactive--;
            break;
        }
        if (taken == null)
        {
            taken = SceneObject.Instantiate(template);
            objects.Add(taken);
            countAll++;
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
        countInactive++;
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
                DropDead(i);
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
                DropDead(i);
            }
            else if (!o.ActiveSelf)
            {
                EngineObject.Destroy(o);
                objects.RemoveAt(i);
                countAll--;
                countInactive--;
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
        countAll = 0;
        countInactive = 0;
    }

    public void Dispose()
    {
        Clear();
        template = null!;
    }

    // a copy destroyed elsewhere while free was counted as inactive: take it off both counters
    private void DropDead(int index)
    {
        SceneObject dead = objects[index];
        objects.RemoveAt(index);
        countAll--;
        if (!dead.ActiveSelf && countInactive > 0)
            countInactive--;
    }

    private static TransformNode? AliveNode(TransformNode? node) =>
        node != null && EngineObject.Alive(node.SceneObject) ? node : null;
}
