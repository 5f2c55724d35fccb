using System.Numerics;

namespace Engine.Ui;

public sealed partial class UiStage
{
    private readonly List<TouchState> touches = new(4);
    private readonly UiInputEvent input = new();
    private int hitVersion = -1;
    private Vector2 hitPoint;
    private UiObject? hitResult;

    /// <summary>The object under the latest touch, or null when the touch is on no UI object.</summary>
    public UiObject? TouchTarget { get; private set; }

    /// <summary>True when the latest touch is over a UI object (the world should not take it).</summary>
    public bool IsTouchOnUI => TouchTarget != null;

    /// <summary>The text input that takes typed keys: the one last touched, until a touch lands elsewhere.</summary>
    public UiTextInput? FocusedInput { get; private set; }

    /// <summary>Root position of the latest touch.</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>
    /// The deepest object at a root point: children in reverse order, skipping hidden and untouchable objects and
    /// (for clipping components) points outside; a component without a child hit counts only when opaque. Null
    /// when nothing but the root is there.
    /// </summary>
    /// <remarks>The answer is kept until the point or anything in the tree changes.</remarks>
    public UiObject? HitTest(Vector2 rootPoint)
    {
        if (hitVersion == Root.Version && hitPoint == rootPoint)
            return hitResult;
        HitTestsRun++;
        hitVersion = Root.Version;
        hitPoint = rootPoint;
        hitResult = null;
        int count = Root.NumChildren;
        for (int i = count - 1; i >= 0; i--)
        {
            UiObject? hit = Hit(Root.GetChildAt(i), rootPoint);
            if (hit != null)
            {
                hitResult = hit;
                break;
            }
        }
        return hitResult;
    }

    /// <summary>Hit tests that walked the tree (the others reused the last answer); for tests and tools.</summary>
    internal int HitTestsRun { get; private set; }

    /// <summary>A finger or button went down at a screen point. True when it landed on UI (the world must ignore it).</summary>
    public bool TouchBegin(int touchId, Vector2 screen)
    {
        Vector2 pos = ScreenToRoot(screen);
        TouchState touch = Begin(touchId, pos);
        TouchTarget = HitTest(pos);
        touch.BeginTarget = TouchTarget;
        FocusedInput = TouchTarget as UiTextInput is { Editable: true } input ? input : null;
        if (TouchTarget != null)
            UiEvents.Raise(TouchTarget, UiEventType.TouchBegin, null, Input(touch), bubble: true);
        return touch.BeginTarget != null;
    }

    /// <summary>The touch moved; move events go to the begin target's chain (captured) and to the touch's monitors.</summary>
    public void TouchMove(int touchId, Vector2 screen)
    {
        TouchState? touch = Find(touchId);
        if (touch == null)
            return;
        touch.Position = ScreenToRoot(screen);
        TouchPosition = touch.Position;
        TouchTarget = HitTest(touch.Position);
        if (Vector2.Distance(touch.Position, touch.BeginPosition) > toolkit.Config.ClickDragSensitivity)
            touch.ClickCancelled = true;
        if (touch.BeginTarget != null && !touch.BeginTarget.IsDisposed)
            UiEvents.Raise(touch.BeginTarget, UiEventType.TouchMove, null, Input(touch), bubble: true);
        for (int i = 0; i < touch.Monitors.Count; i++)
            if (!IsInChain(touch.Monitors[i], touch.BeginTarget))
                UiEvents.Raise(touch.Monitors[i], UiEventType.TouchMove, null, Input(touch), bubble: false);
    }

    /// <summary>
    /// The touch ended: touch end goes to the begin target's chain and then to monitors outside it; a drag drops
    /// on the object under the touch; a touch that stayed within the click distance clicks the deepest object
    /// holding both its begin and end targets. True when the touch had begun on UI.
    /// </summary>
    public bool TouchEnd(int touchId, Vector2 screen)
    {
        TouchState? touch = Find(touchId);
        if (touch == null)
            return false;
        touch.Position = ScreenToRoot(screen);
        TouchPosition = touch.Position;
        UiObject? endTarget = HitTest(touch.Position);
        TouchTarget = endTarget;
        UiObject? begin = touch.BeginTarget is { IsDisposed: false } b ? b : null;
        UiInputEvent e = Input(touch);
        if (begin != null)
            UiEvents.Raise(begin, UiEventType.TouchEnd, null, e, bubble: true);
        for (int i = 0; i < touch.Monitors.Count; i++)
            if (!IsInChain(touch.Monitors[i], begin) && !touch.Monitors[i].IsDisposed)
                UiEvents.Raise(touch.Monitors[i], UiEventType.TouchEnd, null, e, bubble: false);
        if (touch.DragData != null && endTarget != null)
            UiEvents.Raise(endTarget, UiEventType.Drop, touch.DragData, e, bubble: true);
        else if (!touch.ClickCancelled && begin != null && endTarget != null && CommonAncestor(begin, endTarget) is UiObject clicked)
            UiEvents.Raise(clicked, UiEventType.Click, null, e, bubble: true);
        bool onUi = touch.BeginTarget != null;
        touches.Remove(touch);
        return onUi;
    }

    /// <summary>The touch's end will also reach <paramref name="target"/> (once), wherever the touch ends.</summary>
    public void AddTouchMonitor(int touchId, UiObject target)
    {
        TouchState? touch = Find(touchId);
        if (touch != null && !touch.Monitors.Contains(target))
            touch.Monitors.Add(target);
    }

    public void RemoveTouchMonitor(UiObject target)
    {
        foreach (TouchState t in touches)
            t.Monitors.Remove(target);
    }

    /// <summary>True while some running touch will report its end to <paramref name="target"/>.</summary>
    public bool IsTouchMonitor(UiObject target)
    {
        foreach (TouchState t in touches)
            if (t.Monitors.Contains(target))
                return true;
        return false;
    }

    /// <summary>The running touch ends without a click.</summary>
    public void CancelClick(int touchId)
    {
        if (Find(touchId) is TouchState t)
            t.ClickCancelled = true;
    }

    /// <summary>Makes the running touch a drag carrying <paramref name="data"/>: its end drops on the object under it instead of clicking.</summary>
    public void StartDrag(int touchId, object data)
    {
        if (Find(touchId) is TouchState t)
            t.DragData = data;
    }

    public bool IsDragging(int touchId) => Find(touchId)?.DragData != null;

    /// <summary>The scrolling object that took the touch's drag, or null while none has.</summary>
    internal UiObject? ScrollOwner(int touchId) => Find(touchId)?.ScrollOwner;

    /// <summary>Gives the touch's drag to <paramref name="owner"/> unless another object took it first.</summary>
    internal bool ClaimScroll(int touchId, UiObject owner)
    {
        TouchState? touch = Find(touchId);
        if (touch == null || (touch.ScrollOwner != null && touch.ScrollOwner != owner))
            return false;
        touch.ScrollOwner = owner;
        return true;
    }

    private static UiObject? Hit(UiObject o, Vector2 parentPoint)
    {
        if (!o.InternalVisible || !o.Touchable || o is UiGroup)
            return null;
        if (!Matrix3x2.Invert(o.LocalMatrix(), out Matrix3x2 inverse))
            return null;
        Vector2 local = Vector2.Transform(parentPoint, inverse);
        if (o is UiComponent c)
        {
            bool inside = c.ContainsLocal(local);
            if (c.Clip && !inside)
                return null;
            Vector2 content = local - c.ContentOffset;
            for (int i = c.NumChildren - 1; i >= 0; i--)
            {
                UiObject? hit = Hit(c.GetChildAt(i), content);
                if (hit != null)
                    return hit;
            }
            return c.Opaque && inside ? c : null;
        }
        return o.ContainsLocal(local) ? o : null;
    }

    private static bool IsInChain(UiObject o, UiObject? start)
    {
        for (UiObject? cur = start; cur != null; cur = cur.Parent)
            if (cur == o)
                return true;
        return false;
    }

    private static UiObject? CommonAncestor(UiObject a, UiObject b)
    {
        for (UiObject? x = a; x != null; x = x.Parent)
            if (IsInChain(x, b))
                return x is UiRoot ? null : x;
        return null;
    }

    private TouchState Begin(int touchId, Vector2 pos)
    {
        TouchState? touch = Find(touchId);
        if (touch == null)
        {
            touch = new TouchState { Id = touchId };
            touches.Add(touch);
        }
        touch.BeginPosition = touch.Position = pos;
        touch.ClickCancelled = false;
        touch.DragData = null;
        touch.ScrollOwner = null;
        touch.Monitors.Clear();
        TouchPosition = pos;
        return touch;
    }

    private TouchState? Find(int touchId)
    {
        foreach (TouchState t in touches)
            if (t.Id == touchId)
                return t;
        return null;
    }

    private UiInputEvent Input(TouchState touch)
    {
        input.TouchId = touch.Id;
        input.Position = touch.Position;
        input.BeginPosition = touch.BeginPosition;
        return input;
    }

    /// <summary>Typed keys go nowhere until the next touch on an input.</summary>
    public void ClearFocus() => FocusedInput = null;

    private void ClearTouches()
    {
        touches.Clear();
        TouchTarget = null;
        FocusedInput = null;
    }

    private sealed class TouchState
    {
        public int Id;
        public UiObject? BeginTarget;
        public Vector2 BeginPosition;
        public Vector2 Position;
        public bool ClickCancelled;
        public object? DragData;
        public UiObject? ScrollOwner;
        public readonly List<UiObject> Monitors = new(2);
    }
}
