using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A component that lays its children out as items and scrolls them. Items come from <see cref="ItemPool"/>:
/// <see cref="AddItemFromPool"/> takes one (building it when the pool has none) and the removing calls give them
/// back. Setting <see cref="NumItems"/> adds or returns items at the end, then calls <see cref="ItemRenderer"/>
/// for every index in order. A click inside an item raises <see cref="OnClickItem"/> with the item as data. In virtual
/// mode (<see cref="SetVirtual"/>) the list holds rows only for the items in view.
/// </summary>
public partial class UiList : UiComponent
{
    private Vector2 scroll;
    private Vector2 lastDrag;
    private int dragTouch = -1;

    public UiList()
    {
        Opaque = true;
        Clip = true;
    }

    /// <summary>URL of the item built when no URL is given.</summary>
    public string? DefaultItem { get; set; }

    public UiObjectPool ItemPool { get; } = new();

    public UiListLayout Layout { get; set; }

    public float LineGap { get; set; }

    public float ColumnGap { get; set; }

    /// <summary>Called with (index, item) for each item when <see cref="NumItems"/> is set.</summary>
    public Action<int, UiObject>? ItemRenderer { get; set; }

    public UiEventListener OnClickItem => GetListener(UiEventType.ClickItem);

    /// <summary>Raised after <see cref="ScrollPosition"/> moved, once per change.</summary>
    public UiEventListener OnScroll => GetListener(UiEventType.Scroll);

    /// <summary>The items: the children, or in virtual mode the count of items the rows stand for.</summary>
    public int NumItems
    {
        get => IsVirtual ? virtualCount : NumChildren;
        set
        {
            int target = Math.Max(0, value);
            if (IsVirtual)
            {
                virtualCount = target;
                RefreshRows(renderAll: true);
                return;
            }
            while (NumChildren < target)
            {
                if (AddFromPool(null, arrange: false) == null)
                    break;
            }
            if (NumChildren > target)
                RemoveChildrenToPool(target, NumChildren - 1);
            if (ItemRenderer != null)
            {
                for (int i = 0; i < NumChildren; i++)
                    ItemRenderer(i, GetChildAt(i));
            }
            ArrangeItems();
        }
    }

    /// <summary>Width and height the items take, from the last arrangement.</summary>
    public Vector2 ContentSize { get; private set; }

    /// <summary>Scroll position, clamped to the content; a change raises <see cref="OnScroll"/>.</summary>
    public Vector2 ScrollPosition
    {
        get => scroll;
        set
        {
            Vector2 clamped = Vector2.Clamp(value, Vector2.Zero, MaxScroll);
            if (clamped == scroll)
                return;
            scroll = clamped;
            InvalidateContent();
            if (IsVirtual)
                RefreshRows(renderAll: false);
            UiEvents.Raise(this, UiEventType.Scroll, null, null, bubble: false);
        }
    }

    public Vector2 MaxScroll => Vector2.Max(Vector2.Zero, ContentSize - Size);

    internal override Vector2 ContentOffset => -scroll;

    /// <summary>Adds an item of <paramref name="url"/> (the default item when null) at the end; null when none could be built.</summary>
    public UiObject? AddItemFromPool(string? url = null)
    {
        if (IsVirtual)
        {
            Platform.EngineLog.Error("[UiList]" + Name + " is virtual: set NumItems instead of adding items");
            return null;
        }
        return AddFromPool(url, arrange: true);
    }

    private UiObject? AddFromPool(string? url, bool arrange)
    {
        string? source = url ?? DefaultItem;
        if (string.IsNullOrEmpty(source))
        {
            Platform.EngineLog.Error("[UiList]" + Name + " has no default item");
            return null;
        }
        UiObject? item = ItemPool.GetObject(source);
        if (item == null)
            return null;
        AddChild(item);
        if (arrange)
            ArrangeItems();
        return item;
    }

    /// <summary>Removes the child and gives it to the pool.</summary>
    public void RemoveChildToPool(UiObject child)
    {
        if (child.Parent != this)
            return;
        if (IsVirtual)
            ForgetRow(child);
        RemoveChild(child);
        ItemPool.ReturnObject(child);
        ArrangeItems();
    }

    /// <summary>Children from <paramref name="begin"/> to <paramref name="end"/> inclusive (-1: the last) go to the pool.</summary>
    public void RemoveChildrenToPool(int begin = 0, int end = -1)
    {
        if (IsVirtual)
            shownRows.Clear();
        if (end < 0 || end >= NumChildren)
            end = NumChildren - 1;
        for (int i = end; i >= begin; i--)
        {
            UiObject child = RemoveChildAt(i);
            ItemPool.ReturnObject(child);
        }
        ArrangeItems();
    }

    /// <summary>Every item goes back to the pool.</summary>
    public void ReturnAllToPool() => RemoveChildrenToPool();

    public void ScrollToTop() => ScrollPosition = Vector2.Zero;

    public void ScrollToBottom() => ScrollPosition = MaxScroll;

    /// <summary>Scrolls the least distance that shows the whole item at <paramref name="index"/>.</summary>
    public void ScrollToView(int index)
    {
        Vector2 at, size;
        if (IsVirtual)
        {
            if ((uint)index >= (uint)virtualCount)
                throw new ArgumentOutOfRangeException(nameof(index), index, "[UiList]" + Name + " has no item " + index);
            at = RowPosition(index);
            size = rowSize;
        }
        else
        {
            UiObject item = GetChildAt(index);
            at = item.Position;
            size = item.Size;
        }
        Vector2 pos = scroll;
        if (at.Y < pos.Y)
            pos.Y = at.Y;
        else if (at.Y + size.Y > pos.Y + Height)
            pos.Y = at.Y + size.Y - Height;
        if (at.X < pos.X)
            pos.X = at.X;
        else if (at.X + size.X > pos.X + Width)
            pos.X = at.X + size.X - Width;
        ScrollPosition = pos;
    }

    /// <summary>Places the items by <see cref="Layout"/> and recomputes <see cref="ContentSize"/>.</summary>
    public void ArrangeItems()
    {
        if (IsVirtual)
        {
            RefreshRows(renderAll: false);
            return;
        }
        float cx = 0f, cy = 0f, lineHeight = 0f, maxX = 0f, maxY = 0f;
        for (int i = 0; i < NumChildren; i++)
        {
            UiObject item = GetChildAt(i);
            if (!item.InternalVisible)
                continue;
            switch (Layout)
            {
                case UiListLayout.SingleColumn:
                    Place(item, 0f, cy);
                    cy += item.Height + LineGap;
                    break;
                case UiListLayout.SingleRow:
                    Place(item, cx, 0f);
                    cx += item.Width + ColumnGap;
                    break;
                default:
                    if (cx > 0f && cx + item.Width > Width)
                    {
                        cx = 0f;
                        cy += lineHeight + LineGap;
                        lineHeight = 0f;
                    }
                    Place(item, cx, cy);
                    cx += item.Width + ColumnGap;
                    lineHeight = Math.Max(lineHeight, item.Height);
                    break;
            }
            maxX = Math.Max(maxX, item.X + item.Width);
            maxY = Math.Max(maxY, item.Y + item.Height);
        }
        ContentSize = new Vector2(maxX, maxY);
        ScrollPosition = scroll;
    }

    internal override void HandleSizeChanged() => ArrangeItems();

    internal override void HandleEvent(UiEventContext context)
    {
        switch (context.Type)
        {
            case UiEventType.Click when context.Sender == this && context.Initiator != this:
                UiObject? item = ItemOf(context.Initiator);
                if (item != null)
                    UiEvents.Raise(this, UiEventType.ClickItem, item, context.InputEvent, bubble: false);
                break;
            case UiEventType.TouchBegin when context.InputEvent != null:
                dragTouch = context.InputEvent.TouchId;
                lastDrag = context.InputEvent.Position;
                break;
            case UiEventType.TouchMove when context.InputEvent != null && context.InputEvent.TouchId == dragTouch:
                Drag(context.InputEvent);
                break;
            case UiEventType.TouchEnd when context.InputEvent != null && context.InputEvent.TouchId == dragTouch:
                dragTouch = -1;
                break;
        }
    }

    protected override void OnDisposed()
    {
        base.OnDisposed();
        ItemPool.Clear();
    }

    // the innermost list that can scroll the way the drag goes takes it, once it passed the click distance
    private void Drag(UiInputEvent touch)
    {
        Vector2 p = touch.Position;
        UiStage? stage = UiToolkit.Current?.Stage;
        if (stage == null)
            return;
        UiObject? owner = stage.ScrollOwner(touch.TouchId);
        if (owner == null)
        {
            Vector2 moved = p - touch.BeginPosition;
            if (moved.Length() <= UiToolkit.Current!.Config.ClickDragSensitivity)
                return;
            bool across = MathF.Abs(moved.X) >= MathF.Abs(moved.Y);
            if ((across ? MaxScroll.X : MaxScroll.Y) <= 0f || !stage.ClaimScroll(touch.TouchId, this))
                return;
        }
        else if (owner != this)
            return;
        // the content follows the finger from where the touch began
        ScrollPosition = scroll - (p - lastDrag);
        lastDrag = p;
    }

    private static void Place(UiObject item, float left, float top)
    {
        float ox = item.PivotAsAnchor ? item.PivotX * item.Width : 0f;
        float oy = item.PivotAsAnchor ? item.PivotY * item.Height : 0f;
        item.SetXY(left + ox, top + oy);
    }

    private UiObject? ItemOf(UiObject o)
    {
        for (UiObject? cur = o; cur != null; cur = cur.Parent)
            if (cur.Parent == this)
                return cur;
        return null;
    }
}
