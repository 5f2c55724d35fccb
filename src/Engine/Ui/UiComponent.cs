using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A container of children (drawn in index order, the last on top), controllers and transitions. Built from a
/// package item, its children keep the authored order, which generated classes bind by index.
/// </summary>
public class UiComponent : UiObject
{
    private readonly List<UiObject> children = [];
    private readonly List<UiController> controllers = [];
    private readonly List<UiTransition> transitions = [];
    private bool clip;
    private bool opaque = true;

    /// <summary>What the stage emitted for this component last; null until it was drawn.</summary>
    internal UiEmitCache? EmitCache { get; set; }

    /// <summary>Its own draw commands must be made again (children added, removed, moved, shown or hidden).</summary>
    internal bool ContentDirty { get; set; } = true;

    /// <summary>It or a component below it must be emitted again.</summary>
    internal bool SubtreeDirty { get; set; } = true;

    /// <summary>The object that draws this component in its place without holding it as a child (a loader's content).</summary>
    internal UiObject? DrawnBy { get; set; }

    /// <summary>True: touches on empty areas inside the bounds hit this component; false: they pass through.</summary>
    public bool Opaque
    {
        get => opaque;
        set
        {
            if (opaque == value)
                return;
            opaque = value;
            InvalidateContent();
        }
    }

    /// <summary>Children are cut to the bounds, in drawing and in hit testing; a child whose box lies outside is not drawn at all.</summary>
    public bool Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            clip = value;
            InvalidateContent();
        }
    }

    /// <summary>A wish to draw the subtree in as few batches as its order allows; the renderer batches by texture either way.</summary>
    public bool DrawBatching { get; set; }

    public int NumChildren => children.Count;

    public IReadOnlyList<UiObject> Children => children;

    public IReadOnlyList<UiController> Controllers => controllers;

    public IReadOnlyList<UiTransition> Transitions => transitions;

    /// <summary>Offset of the children's space from this object's own (lists scroll by it).</summary>
    internal virtual Vector2 ContentOffset => Vector2.Zero;

    /// <summary>Marks this component's own draw commands changed, up to the root (and the stage's hit tests with them).</summary>
    internal void InvalidateContent()
    {
        ContentDirty = true;
        UiComponent c = this;
        while (true)
        {
            c.SubtreeDirty = true;
            if (c.Parent != null)
            {
                c = c.Parent;
                continue;
            }
            if (c is UiRoot root)
                root.Version++;
            else
                c.DrawnBy?.Invalidate();
            return;
        }
    }

    /// <summary>Out of range throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public UiObject GetChildAt(int index)
    {
        if ((uint)index >= (uint)children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index,
                "[UiComponent]" + Name + " has no child " + index + " (" + children.Count + " children)");
        return children[index];
    }

    /// <summary>The first child of that name, or null.</summary>
    public UiObject? GetChild(string name)
    {
        for (int i = 0; i < children.Count; i++)
            if (children[i].Name == name)
                return children[i];
        return null;
    }

    /// <summary>The child of that package id, or null.</summary>
    public UiObject? GetChildById(string id)
    {
        for (int i = 0; i < children.Count; i++)
            if (children[i].Id == id)
                return children[i];
        return null;
    }

    /// <summary>Follows a dotted path of child names ("panel.btnOk").</summary>
    public UiObject? GetChildByPath(string path)
    {
        UiComponent? current = this;
        UiObject? found = null;
        foreach (string part in path.Split('.'))
        {
            if (current == null)
                return null;
            found = current.GetChild(part);
            current = found as UiComponent;
        }
        return found;
    }

    public int GetChildIndex(UiObject child) => children.IndexOf(child);

    /// <summary>Adds on top (within its sorting order); a child of another parent is moved here.</summary>
    public UiObject AddChild(UiObject child) => AddChildAt(child, children.Count);

    /// <summary>Inserts at <paramref name="index"/> (clamped into the child's sorting-order band).</summary>
    public UiObject AddChildAt(UiObject child, int index)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child == this)
            throw new ArgumentException("a component cannot hold itself", nameof(child));
        if (child.Parent == this)
        {
            SetChildIndex(child, index);
            return child;
        }
        child.Parent?.RemoveChild(child);
        index = ClampIntoBand(child.SortingOrder, Math.Clamp(index, 0, children.Count));
        children.Insert(index, child);
        child.Parent = this;
        InvalidateContent();
        return child;
    }

    public void SetChildIndex(UiObject child, int index)
    {
        int old = children.IndexOf(child);
        if (old < 0)
            throw new ArgumentException(child.Name + " is not a child of " + Name, nameof(child));
        children.RemoveAt(old);
        index = ClampIntoBand(child.SortingOrder, Math.Clamp(index, 0, children.Count));
        children.Insert(index, child);
        InvalidateContent();
    }

    /// <summary>Does nothing for an object that is no child of this one.</summary>
    public UiObject RemoveChild(UiObject child, bool dispose = false)
    {
        int index = children.IndexOf(child);
        if (index >= 0)
            RemoveChildAt(index, dispose);
        return child;
    }

    public UiObject RemoveChildAt(int index, bool dispose = false)
    {
        UiObject child = GetChildAt(index);
        bool wasOnStage = OnStage;
        children.RemoveAt(index);
        child.Parent = null;
        InvalidateContent();
        if (wasOnStage)
            RaiseRemovedFromStage(child);
        if (dispose)
            child.Dispose();
        return child;
    }

    /// <summary>Removes children from <paramref name="begin"/> to <paramref name="end"/> inclusive (-1: the last).</summary>
    public void RemoveChildren(int begin = 0, int end = -1, bool dispose = false)
    {
        if (end < 0 || end >= children.Count)
            end = children.Count - 1;
        for (int i = end; i >= begin; i--)
            RemoveChildAt(i, dispose);
    }

    /// <summary>The first controller of that name, or null.</summary>
    public UiController? GetController(string name)
    {
        foreach (UiController c in controllers)
            if (c.Name == name)
                return c;
        return null;
    }

    /// <summary>Out of range throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public UiController GetControllerAt(int index)
    {
        if ((uint)index >= (uint)controllers.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index,
                "[UiComponent]" + Name + " has no controller " + index + " (" + controllers.Count + " controllers)");
        return controllers[index];
    }

    public void AddController(UiController controller)
    {
        controller.Parent = this;
        controllers.Add(controller);
    }

    /// <summary>The first transition of that name, or null.</summary>
    public UiTransition? GetTransition(string name)
    {
        foreach (UiTransition t in transitions)
            if (t.Name == name)
                return t;
        return null;
    }

    /// <summary>Out of range throws <see cref="ArgumentOutOfRangeException"/>.</summary>
    public UiTransition GetTransitionAt(int index)
    {
        if ((uint)index >= (uint)transitions.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index,
                "[UiComponent]" + Name + " has no transition " + index + " (" + transitions.Count + " transitions)");
        return transitions[index];
    }

    internal void AddTransition(UiTransition transition) => transitions.Add(transition);

    /// <summary>
    /// Runs once per built object, after its children, controllers and transitions exist and the children have run
    /// theirs; generated classes take their typed members here. Not run for components made in code.
    /// </summary>
    protected virtual void OnConstruct()
    {
    }

    internal void RunConstruct() => OnConstruct();

    /// <summary>Runs when a package item was built into this object, before <see cref="OnConstruct"/>: kinds bind their parts.</summary>
    internal virtual void ConstructExtension()
    {
    }

    internal void ReorderForSorting(UiObject child)
    {
        int index = children.IndexOf(child);
        if (index < 0)
            return;
        children.RemoveAt(index);
        children.Insert(ClampIntoBand(child.SortingOrder, children.Count), child);
        InvalidateContent();
    }

    protected override void OnDisposed()
    {
        foreach (UiTransition t in transitions)
            t.Stop(setToComplete: false, processCallback: false);
        for (int i = children.Count - 1; i >= 0; i--)
        {
            UiObject child = children[i];
            children.RemoveAt(i);
            child.Parent = null;
            child.Dispose();
        }
        foreach (UiController c in controllers)
            c.Parent = null;
        EmitCache = null;
        base.OnDisposed();
    }

    private static void RaiseRemovedFromStage(UiObject o)
    {
        if (o.HasListener(UiEventType.RemovedFromStage))
            o.DispatchEvent(UiEventType.RemovedFromStage);
        if (o is UiComponent c)
            for (int i = 0; i < c.children.Count; i++)
                RaiseRemovedFromStage(c.children[i]);
    }

    // children stay sorted by sorting order: an index is moved past lower orders and before higher ones
    private int ClampIntoBand(int order, int index)
    {
        int low = 0, high = children.Count;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SortingOrder < order)
                low = i + 1;
            else if (children[i].SortingOrder > order && high == children.Count)
                high = i;
        }
        if (order == 0 && low == 0 && high == children.Count)
            return index;
        return Math.Clamp(index, low, Math.Max(low, high));
    }
}
