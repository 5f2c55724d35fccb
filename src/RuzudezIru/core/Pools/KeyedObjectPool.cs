using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// One <see cref="SceneObjectPool"/> per asset path, made on the first <see cref="Get"/> of the path with the roots,
/// loader and callbacks set at that moment (later changes do not reach existing sub-pools). Counters are the sums.
/// </summary>
public sealed class KeyedObjectPool
{
    private TransformNode? releaseRoot;
    private TransformNode? getRoot;
    private ITemplateLoader? loader;
    private Action<SceneObject>? onCreate;
    private Action<SceneObject>? onGet;
    private Action<SceneObject>? onRelease;
    private Dictionary<string, SceneObjectPool> pools = new();

    public int countAll
    {
        get
        {
            int n = 0;
            foreach (SceneObjectPool p in pools.Values)
                n += p.countAll;
            return n;
        }
    }

    public int countInactive
    {
        get
        {
            int n = 0;
            foreach (SceneObjectPool p in pools.Values)
                n += p.countInactive;
            return n;
        }
    }

    public int countActive => countAll - countInactive;

    public void SetRoots(TransformNode? releaseRoot, TransformNode? getRoot)
    {
        this.releaseRoot = releaseRoot;
        this.getRoot = getRoot;
    }

    public void SetLoader(ITemplateLoader loader) => this.loader = loader;

    public void SetCallbacks(Action<SceneObject>? onCreate, Action<SceneObject>? onGet, Action<SceneObject>? onRelease)
    {
        this.onCreate = onCreate;
        this.onGet = onGet;
        this.onRelease = onRelease;
    }

    /// <summary>A copy of the template at <paramref name="path"/>; the loader must be set first.</summary>
    public SceneObject Get(string path)
    {
        if (!pools.TryGetValue(path, out SceneObjectPool? pool))
            pool = CreatePool(path);
        return pool.Get();
    }

    public void Release(string path, SceneObject o)
    {
        if (pools.TryGetValue(path, out SceneObjectPool? pool))
            pool.Release(o);
    }

    /// <summary>The first sub-pool holding the copy takes it back; a foreign copy is ignored.</summary>
    public void Release(SceneObject o)
    {
        foreach (SceneObjectPool pool in pools.Values)
        {
            if (pool.Contains(o))
            {
                pool.Release(o);
                return;
            }
        }
    }

    public void ReleaseAll()
    {
        foreach (SceneObjectPool pool in pools.Values)
            pool.ReleaseAll();
    }

    public void RemovePool(string path)
    {
        if (pools.Remove(path, out SceneObjectPool? pool))
            pool.Clear();
    }

    public void Clear()
    {
        foreach (SceneObjectPool pool in pools.Values)
            pool.Clear();
        pools.Clear();
    }

    public void Dispose()
    {
        Clear();
        pools = null!;
    }

    private SceneObjectPool CreatePool(string path)
    {
        if (loader == null)
            throw new InvalidOperationException("[KeyedObjectPool]Get before SetLoader: no loader for " + path);
        var pool = new SceneObjectPool();
        pool.Init(loader, path, releaseRoot, getRoot);
        pool.SetCallbacks(onCreate, onGet, onRelease);
        pools.Add(path, pool);
        return pool;
    }
}
