using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A pool of items, each owning a copy of one template. The pool owns every copy it made until it destroys it;
/// a handed-out item stays in <see cref="Contains"/> and is only lent. The free item nearest the end is reused first.
/// </summary>
public sealed class TemplateItemPool<T> where T : PoolItem, new()
{
    private List<T> items = new();
    private SceneObject template;
    private readonly TransformNode? templateParent;
    private readonly TransformNode? releaseRoot;
    private readonly TransformNode? getRoot;

    public TemplateItemPool(Component template, TransformNode? releaseRoot, TransformNode? getRoot)
        : this(template.SceneObject, releaseRoot, getRoot)
    {
    }

    public TemplateItemPool(SceneObject template, TransformNode? releaseRoot, TransformNode? getRoot)
    {
        this.template = template;
        templateParent = template.Transform.Parent;
        this.releaseRoot = releaseRoot;
        this.getRoot = getRoot;
    }

    public int countAll { get; private set; }

    public int countInactive { get; private set; }

    public int countActive => countAll - countInactive;

    public T Get()
    {
        T? item = null;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (!items[i].IsInUse)
            {
                item = items[i];
                countInactive--;
                break;
            }
        }
        if (item == null)
        {
            item = new T { itemObject = SceneObject.Instantiate(template) };
            items.Add(item);
            countAll++;
            item.OnCreate();
        }
        TransformNode? parent = AliveNode(getRoot) ?? AliveNode(templateParent);
        if (parent != null)
            item.itemObject.Transform.SetParent(parent, keepWorld: false);
        item.OnGet();
        item.itemObject.SetActive(true);
        return item;
    }

    /// <summary>Hands an item back; an item this pool does not hold, or one already free, is ignored.</summary>
    public void Release(T item)
    {
        if (!items.Contains(item) || !item.IsInUse)
            return;
        TransformNode? parent = AliveNode(releaseRoot);
        if (parent != null && EngineObject.Alive(item.itemObject))
            item.itemObject.Transform.SetParent(parent, keepWorld: false);
        item.itemObject.SetActive(false);
        countInactive++;
        item.OnRelease();
    }

    public bool Contains(T item) => items.Contains(item);

    public void ReleaseAll()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            if (items[i].IsInUse)
                Release(items[i]);
    }

    /// <summary>Destroys every free item, last first.</summary>
    public void DestroyFree()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            if (!items[i].IsInUse)
                DestroyItem(items[i]);
    }

    /// <summary>Destroys every item, last first; both counters end at 0.</summary>
    public void Clear()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            DestroyItem(items[i]);
        items.Clear();
    }

    public void Dispose()
    {
        Clear();
        template = null!;
        items = null!;
    }

    private void DestroyItem(T item)
    {
        items.Remove(item);
        if (EngineObject.Alive(item.itemObject))
            EngineObject.Destroy(item.itemObject);
        item.OnDispose();
        countAll--;
        if (!item.IsInUse)
            countInactive--;
    }

    private static TransformNode? AliveNode(TransformNode? node) =>
        node != null && EngineObject.Alive(node.SceneObject) ? node : null;
}
