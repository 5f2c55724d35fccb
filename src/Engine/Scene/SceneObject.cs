using System.Numerics;
using Engine.Hosting;

namespace Engine.Scene;

/// <summary>
/// A named node of the scene with a transform and components. A template (loaded from a ".prefab.json" resource)
/// is a SceneObject outside the world: its hooks never run until <see cref="Instantiate"/> copies it in.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = new(4);
    private bool activeSelf = true;
    private int layer;

    /// <summary>Creates an active root object in the running host's scene.</summary>
    public SceneObject(string name = "New Object")
        : this(name, EngineHost.Require().World)
    {
    }

    internal SceneObject(string name, SceneWorld? world)
    {
        Name = name;
        Transform = new TransformNode(this);
        World = world;
        world?.AddRoot(this);
        ActiveInHierarchy = world != null;
    }

    /// <summary>Null for templates.</summary>
    internal SceneWorld? World { get; private set; }

    public TransformNode Transform { get; }

    public string Tag { get; set; } = "Untagged";

    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            World?.NoteStructureChanged();
        }
    }

    public bool IsTemplate => World == null;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Set on a root: loading a scene does not destroy it.</summary>
    public bool IsKeptAcrossScenes { get; internal set; }

    public int ComponentCount => components.Count;

    public Component GetComponentAt(int index) => components[index];

    /// <summary>Keeps the root of <paramref name="o"/> alive when a scene loads.</summary>
    public static void KeepAcrossScenes(SceneObject o) => o.Transform.Root.SceneObject.IsKeptAcrossScenes = true;

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    /// <summary>
    /// Attaches a component the caller made (with what its constructor needs); its hooks then run as for
    /// <see cref="AddComponent{T}()"/>. A component already on an object is refused.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component.GetType().Name} is already on {component.SceneObject.Name}");
        return (T)Attach(component);
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.IsDestroyed)
                return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (Component c in components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
                return c;
        return null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.IsDestroyed)
                results.Add(t);
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list;
    }

    /// <summary>This object first, then its descendants depth-first; inactive ones only with <paramref name="includeInactive"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate)
            return null;
        T? own = GetComponent<T>();
        if (own != null)
            return own;
        foreach (TransformNode child in Transform.ChildList)
        {
            T? found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate)
            return;
        GetComponents(results);
        foreach (TransformNode child in Transform.ChildList)
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (TransformNode? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.SceneObject.GetComponent<T>();
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by a "a/b/c" path of names relative to this object.</summary>
    public SceneObject? FindChild(string path) => Transform.Find(path)?.SceneObject;

    /// <summary>
    /// Finds an active object by name, or by a "a/b/c" path whose first part is a root ("/a/b" also works).
    /// </summary>
    public static SceneObject? Find(string nameOrPath) => EngineHost.Current?.World.Find(nameOrPath);

    /// <summary>Copies <paramref name="original"/> (a template or a live object) into the scene as "name(Clone)".</summary>
    public static SceneObject Instantiate(SceneObject original, TransformNode? parent = null, bool keepWorld = false)
    {
        SceneWorld world = EngineHost.Require().World;
        return world.Instantiate(original, parent, keepWorld);
    }

    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, TransformNode? parent = null)
    {
        SceneObject copy = Instantiate(original, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    internal Component Attach(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"cannot add a component to destroyed object {Name}");
        component.SceneObject = this;
        component.Hooks = ComponentHooks.For(component.GetType());
        components.Add(component);
        World?.OnComponentAttached(component);
        return component;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    internal List<Component> ComponentList => components;

    internal void SetWorld(SceneWorld world) => World = world;

    internal void OnParentChanged() => RefreshActiveInHierarchy();

    internal void RefreshActiveInHierarchy()
    {
        bool parentActive = Transform.Parent == null ? World != null : Transform.Parent.SceneObject.ActiveInHierarchy;
        bool now = activeSelf && parentActive && !IsDestroyed && !Destroying;
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        World?.OnActiveChanged(this);
        List<TransformNode> childList = Transform.ChildList;
        if (childList.Count == 0)
            return;
        // the hooks just run may re-parent children: walk the children of the moment the change began
        SceneWorld? world = World;
        List<TransformNode> children = world?.RentNodes(childList) ?? new List<TransformNode>(childList);
        try
        {
            for (int i = 0; i < children.Count; i++)
                children[i].SceneObject.RefreshActiveInHierarchy();
        }
        finally
        {
            world?.ReturnNodes(children);
        }
    }

    internal void SetActiveInHierarchyRaw(bool value) => ActiveInHierarchy = value;

    /// <summary>Set once a component of this object has a drawing item of the render system.</summary>
    internal bool HasDrawItems { get; set; }

    /// <summary>The transform's kept world values went invalid: the drawing items on this object are drawn again.</summary>
    internal void NoteDrawMoved()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].DrawItem?.MarkDirty();
    }

    /// <summary>Set from the start of its destruction: it cannot be switched on again, nor destroyed a second time.</summary>
    internal bool Destroying { get; set; }
}
