using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Base of every UI object. Coordinates are design pixels, y down, relative to the parent's content. Without
/// <see cref="PivotAsAnchor"/> the position is the top-left corner and scale and rotation turn about the pivot;
/// with it the position is where the pivot sits. Main thread only.
/// </summary>
public partial class UiObject
{
    private float x;
    private float y;
    private float width;
    private float height;
    private float pivotX;
    private float pivotY;
    private bool pivotAsAnchor;
    private float scaleX = 1f;
    private float scaleY = 1f;
    private float rotation;
    private float rotationY;
    private float alpha = 1f;
    private bool visible = true;
    private bool gearVisible = true;
    private bool touchable = true;
    private bool grayed;
    private int sortingOrder;
    private string? displayName;

    public string Name { get; set; } = "";

    /// <summary>Name shown for the on-screen object (in logs and tools); <see cref="Name"/> until set.</summary>
    public string DisplayName
    {
        get => displayName ?? Name;
        set => displayName = value;
    }

    /// <summary>The child id from the package ("" for objects made in code).</summary>
    public string Id { get; internal set; } = "";

    public UiComponent? Parent { get; internal set; }

    /// <summary>The item this object was built from; null for plain kinds made in code.</summary>
    public UiPackageItem? PackageItem { get; internal set; }

    public string? ResourceUrl => PackageItem?.Url;

    /// <summary>Free slot for callers.</summary>
    public object? Data { get; set; }

    public UiGroup? Group { get; internal set; }

    public bool IsDisposed { get; private set; }

    public float X
    {
        get => x;
        set => SetXY(value, y);
    }

    public float Y
    {
        get => y;
        set => SetXY(x, value);
    }

    public Vector2 Position
    {
        get => new(x, y);
        set => SetXY(value.X, value.Y);
    }

    public float Width
    {
        get => width;
        set => SetSize(value, height);
    }

    public float Height
    {
        get => height;
        set => SetSize(width, value);
    }

    public Vector2 Size => new(width, height);

    public float PivotX => pivotX;

    public float PivotY => pivotY;

    public bool PivotAsAnchor => pivotAsAnchor;

    public Vector2 Scale
    {
        get => new(scaleX, scaleY);
        set => SetScale(value.X, value.Y);
    }

    public float ScaleX
    {
        get => scaleX;
        set => SetScale(value, scaleY);
    }

    public float ScaleY
    {
        get => scaleY;
        set => SetScale(scaleX, value);
    }

    /// <summary>Degrees, clockwise on screen, about the pivot.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            UpdateGear(UiGearType.Look);
            Invalidate();
        }
    }

    /// <summary>Degrees about the vertical axis through the pivot; drawn as a horizontal squeeze by its cosine.</summary>
    public float RotationY
    {
        get => rotationY;
        set
        {
            rotationY = value;
            Invalidate();
        }
    }

    /// <summary>0 to 1, multiplied down the tree.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = Math.Clamp(value, 0f, 1f);
            UpdateGear(UiGearType.Look);
            Invalidate();
        }
    }

    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value)
                return;
            visible = value;
            Invalidate();
        }
    }

    /// <summary>False: neither the object nor its children catch touches.</summary>
    public bool Touchable
    {
        get => touchable;
        set
        {
            if (touchable == value)
                return;
            touchable = value;
            Invalidate();
        }
    }

    public bool Grayed
    {
        get => grayed;
        set
        {
            if (grayed == value)
                return;
            grayed = value;
            Invalidate();
        }
    }

    /// <summary>Children with a higher order stay above those with a lower one in their parent.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value)
                return;
            sortingOrder = value;
            Parent?.ReorderForSorting(this);
        }
    }

    /// <summary>Shown: visible itself, on a page of its display gear, and its group (if any) shown.</summary>
    public bool InternalVisible => visible && gearVisible && (Group == null || Group.InternalVisible);

    internal bool GearVisible
    {
        get => gearVisible;
        set
        {
            if (gearVisible == value)
                return;
            gearVisible = value;
            Invalidate();
        }
    }

    public void SetXY(float newX, float newY)
    {
        if (newX == x && newY == y)
            return;
        float dx = newX - x, dy = newY - y;
        x = newX;
        y = newY;
        UpdateGear(UiGearType.XY);
        Invalidate();
        MovedBy(dx, dy);
    }

    public void SetSize(float newWidth, float newHeight)
    {
        newWidth = Math.Max(0f, newWidth);
        newHeight = Math.Max(0f, newHeight);
        if (newWidth == width && newHeight == height)
            return;
        float dw = newWidth - width, dh = newHeight - height;
        width = newWidth;
        height = newHeight;
        UpdateGear(UiGearType.Size);
        Invalidate();
        (this as UiComponent)?.InvalidateContent();
        SizeChangedBy(dw, dh);
    }

    /// <summary>Pivot as fractions of the size; the position keeps its value (so the object may appear to move).</summary>
    public void SetPivot(float px, float py, bool asAnchor = false)
    {
        pivotX = px;
        pivotY = py;
        pivotAsAnchor = asAnchor;
        Invalidate();
    }

    public void SetScale(float sx, float sy)
    {
        scaleX = sx;
        scaleY = sy;
        UpdateGear(UiGearType.Size);
        Invalidate();
    }

    /// <summary>Sizes the object to the stage root (the design size before a stage exists).</summary>
    public void MakeFullScreen()
    {
        Vector2 root = UiToolkit.RootSize();
        SetSize(root.X, root.Y);
    }

    /// <summary>Places the object in the middle of its parent (of the root without one).</summary>
    public void Center()
    {
        Vector2 area = Parent != null ? Parent.Size : UiToolkit.RootSize();
        Vector2 offset = pivotAsAnchor ? new Vector2(pivotX * width, pivotY * height) : Vector2.Zero;
        SetXY((area.X - width) * 0.5f + offset.X, (area.Y - height) * 0.5f + offset.Y);
    }

    /// <summary>The topmost ancestor, or this object without a parent.</summary>
    public UiObject TopAncestor
    {
        get
        {
            UiObject o = this;
            while (o.Parent != null)
                o = o.Parent;
            return o;
        }
    }

    /// <summary>True while the object hangs below a stage root.</summary>
    public bool OnStage => TopAncestor is UiRoot;

    /// <summary>Removes the object from its parent and frees it (and, for components, every child). Twice does nothing.</summary>
    public virtual void Dispose()
    {
        if (IsDisposed)
            return;
        Parent?.RemoveChild(this);
        IsDisposed = true;
        ClearRelations();
        DetachGears();
        OnDisposed();
    }

    public override string ToString() => GetType().Name + "(" + Name + ")";

    /// <summary>Runs after <see cref="IsDisposed"/> is set.</summary>
    protected virtual void OnDisposed()
    {
    }

    internal void InitGeometry(float x0, float y0, float w, float h)
    {
        x = x0;
        y = y0;
        width = Math.Max(0f, w);
        height = Math.Max(0f, h);
    }

    private void MovedBy(float dx, float dy)
    {
        ApplyRelationsOfTargetMoved(dx, dy);
        RaiseIfListened(UiEventType.PositionChanged);
    }

    private void SizeChangedBy(float dw, float dh)
    {
        HandleSizeChanged();
        ApplyRelationsOfTargetResized(dw, dh);
        RaiseIfListened(UiEventType.SizeChanged);
    }

    /// <summary>Kinds that lay out their content (progress bars, lists) react here.</summary>
    internal virtual void HandleSizeChanged()
    {
    }
}
