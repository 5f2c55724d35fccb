/*
 * Keeps one pointer state and one hit list across frames and turns each frame's input into handler
 * calls. Process runs its steps in a fixed order: refresh position and hits, EnterExit, Press,
 * then Release or Drag, scroll and Keys. Press records in the PointerEventData which objects took
 * the press and the drag; Drag and Release act on those records, and Release clears them. The
 * pointer steps share that one instance and reset it before each dispatch, while key events for
 * the selected object use two other instances, created on first need.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Input;

/// <summary>
/// Turns the mouse (the one touch) into pointer events for the event system on the same object. Per frame:
/// enter and exit along the hierarchy, press (down, select, potential drag), release (up, then click or drop, then end drag), drag (begin once past the threshold), scroll, then the selected object's update, submit (Enter)
/// and move (arrows). Handlers are found on the hit object or up its parents. The hover raycast runs only when the
/// pointer moved, pressed, released or scrolled, or the scene changed (<see cref="SceneWorld.Generation"/>, the
/// raycasters, the screen size); otherwise the last frame's hits stand.
/// </summary>
public sealed class PointerInputModule : Component
{
    /// <summary>
    /// Outlives the frame: when no new cast is needed, its first entry still answers what is under
    /// the pointer.
    /// </summary>
    private readonly List<RaycastResult> raycasts = new(16);
    private PointerEventData? pointer;
    private AxisEventData? axis;
    private BaseEventData? selection;
    /// <summary>
    /// Survives the release, unlike PointerPress, so that the next press can tell whether it lands
    /// on the same object.
    /// </summary>
    private SceneObject? lastPress;
    private Vector2 lastPosition;
    private bool hasLastPosition;
    private HoverKey lastCast;
    private bool hasLastCast;

    /// <summary>
    /// Values that decide whether old hits still hold; record equality compares them all, so one
    /// difference forces a new cast.
    /// </summary>
    private readonly record struct HoverKey(Vector2 Position, int SceneGeneration, int RaycastSet, int ScreenWidth, int ScreenHeight);

    /// <summary>The object under the pointer this frame, or null.</summary>
    public SceneObject? PointerEnter => pointer?.PointerEnter;

    /// <summary>The module's pointer data; null before the first frame it ran.</summary>
    public PointerEventData? Pointer => pointer;

    /// <summary>Frames on which the module cast rays into the scene.</summary>
    public int RaycastFrames { get; private set; }

    internal void Process(EventSystem events, InputFrame input, bool ownsPointer)
    {
        PointerEventData p = pointer ??= new PointerEventData(events);
        float now = EngineHost.Current?.Clock.UnscaledTime ?? 0f;
        Vector2 position = input.MousePosition;
        // The first frame has no earlier position, so it reports no movement instead of a jump
        // from the origin.
        p.Delta = hasLastPosition ? position - lastPosition : Vector2.Zero;
        p.Position = position;
        p.ScrollDelta = new Vector2(0f, input.Wheel);
        lastPosition = position;
        hasLastPosition = true;

        if (!ownsPointer)
        {
            // With no hits, EnterExit sends exits to whatever was hovered. Forgetting the last
            // cast forces a new one when the pointer comes back, even at the same position.
            raycasts.Clear();
            hasLastCast = false;
        }
        else
        {
            HoverKey key = KeyOf(position);
            // Presses, releases and wheel turns cast again even if the key is unchanged, so these
            // events act on fresh hits.
            bool edge = input.LeftPressed || input.LeftReleased || input.Wheel != 0f;
            if (edge || !hasLastCast || key != lastCast)
            {
                events.RaycastAll(p, raycasts);
                RaycastFrames++;
                lastCast = key;
                hasLastCast = true;
            }
        }
        p.PointerCurrentRaycast = raycasts.Count > 0 ? raycasts[0] : default;
        SceneObject? current = p.PointerCurrentRaycast.Object;

        // the pointer arrives before it presses: enter and exit first
        EnterExit(p, current);
        bool pressedHere = ownsPointer && input.LeftPressed;
        if (pressedHere)
            Press(events, p, current, now);
        // Ownership is not required here: a press or drag begun earlier must still get its up and
        // end events after the pointer passes to another owner. pressedHere covers a press and
        // release within one frame, even if no object took the press.
        if (input.LeftReleased && !input.LeftHeld && (pressedHere || p.PointerPress != null || p.PointerDrag != null))
            Release(p, current);
        if (input.LeftHeld && !input.LeftReleased)
            Drag(events, p);
        if (ownsPointer && input.Wheel != 0f)
        {
            p.Reset();
            ExecuteEvents.ExecuteHierarchy(current, p, ExecuteEvents.ScrollHandler);
        }
        Keys(events, input);
    }

    private HoverKey KeyOf(Vector2 position)
    {
        EngineHost? host = EngineHost.Current;
        if (host == null)
            return new HoverKey(position, SceneObject.World?.Generation ?? 0, 0, 0, 0);
        return new HoverKey(position, host.World.Generation, host.Input.RaycastSetVersion, host.Screen.Width, host.Screen.Height);
    }

    private void Press(EventSystem events, PointerEventData p, SceneObject? current, float now)
    {
        p.Reset();
        p.EligibleForClick = true;
        // Also keeps Drag, which runs later in this same frame, from sending a drag event for the
        // movement that led up to the press.
        p.Delta = Vector2.Zero;
        p.Dragging = false;
        // Restored before the potential-drag event below, whose handler may switch it off for this
        // press alone.
        p.UseDragThreshold = true;
        p.PressPosition = p.Position;
        p.PointerPressRaycast = p.PointerCurrentRaycast;

        // With no select handler at or above the hit this is null, so pressing elsewhere clears
        // the selection.
        SceneObject? selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(current);
        if (selectable != events.CurrentSelected)
            events.SetSelected(selectable);

        // If no down handler takes the press, the nearest click handler is recorded, so an object
        // that handles only clicks can still match in Release.
        SceneObject? pressed = ExecuteEvents.ExecuteHierarchy(current, p, ExecuteEvents.PointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        // The time runs from the previous press, not from the first of the row. With a limit of
        // 0.3 s, presses on one object at 1.0, 1.2 and 1.4 s count 1, 2 and 3. A press that no
        // object takes always counts 1.
        if (pressed != null && pressed == lastPress && now - p.ClickTime < EventSystem.DOUBLE_CLICK_TIME)
            p.ClickCount++;
        else
            p.ClickCount = 1;
        p.ClickTime = now;
        lastPress = pressed;
        p.PointerPress = pressed;
        p.RawPointerPress = current;

        p.PointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(current);
        if (p.PointerDrag != null)
        {
            p.Reset();
            ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.InitializePotentialDragHandler);
        }
    }

    /// <summary>
    /// Drop goes out before end drag, while PointerDrag and Dragging are still set, so a drop
    /// handler can read what was dragged.
    /// </summary>
    private static void Release(PointerEventData p, SceneObject? current)
    {
        p.Reset();
        ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerUpHandler);
        SceneObject? clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(current);
        // A click needs the nearest click handler under the release to be the object that took the
        // press, and a drag that has begun has already cleared EligibleForClick.
        if (p.PointerPress != null && p.PointerPress == clickHandler && p.EligibleForClick)
        {
            p.Reset();
            ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerClickHandler);
        }
        else if (EngineObject.Alive(p.PointerDrag) && p.Dragging)
        {
            // a drag object destroyed mid-drag drops nothing
            p.Reset();
            ExecuteEvents.ExecuteHierarchy(current, p, ExecuteEvents.DropHandler);
        }
        p.EligibleForClick = false;
        p.PointerPress = null;
        p.RawPointerPress = null;
        if (p.PointerDrag != null && p.Dragging)
        {
            p.Reset();
            ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.EndDragHandler);
        }
        p.Dragging = false;
        p.PointerDrag = null;
    }

    /// <summary>
    /// Moving from a to its sibling b under panel and root turns Hovered from [a, panel, root] into
    /// [b, panel, root]: a exits, b enters, and the shared ancestors get no event.
    /// </summary>
    private static void EnterExit(PointerEventData p, SceneObject? enter)
    {
        if (enter != null && enter.IsDestroyed)
            enter = null;
        // A null target goes on while Hovered still holds objects, so that they get their exits.
        if (enter == p.PointerEnter && (enter != null || p.Hovered.Count == 0))
            return;
        SceneObject? common = CommonRoot(p.PointerEnter, enter);
        // exits innermost first, stopping at the shared ancestor
        for (int i = 0; i < p.Hovered.Count; i++)
        {
            SceneObject h = p.Hovered[i];
            if (common != null && (h == common || common.Transform.IsChildOf(h.Transform)))
                continue;
            // Removed before its handler runs; stepping i back keeps the loop from skipping the
            // entry that slides into this place.
            p.Hovered.RemoveAt(i--);
            p.Reset();
            ExecuteEvents.Execute(h, p, ExecuteEvents.PointerExitHandler);
        }
        p.PointerEnter = enter;
        int insertAt = 0;
        for (TransformNode? t = enter?.Transform; t != null && t.SceneObject != common; t = t.Parent)
        {
            SceneObject o = t.SceneObject;
            if (p.Hovered.Contains(o))
                continue;
            // The growing index puts new objects innermost first, ahead of the shared ancestors
            // that stayed in the list.
            p.Hovered.Insert(insertAt++, o);
            p.Reset();
            ExecuteEvents.Execute(o, p, ExecuteEvents.PointerEnterHandler);
        }
    }

    /// <summary>
    /// Climbs from a and returns the first ancestor that also holds b. Null means nothing is
    /// shared, so EnterExit exits the whole old chain and enters the whole new one.
    /// </summary>
    private static SceneObject? CommonRoot(SceneObject? a, SceneObject? b)
    {
        if (a == null || b == null || a.IsDestroyed)
            return null;
        for (TransformNode? t = a.Transform; t != null; t = t.Parent)
            if (b.Transform.IsChildOf(t))
                return t.SceneObject;
        return null;
    }

    private static void Drag(EventSystem events, PointerEventData p)
    {
        if (p.PointerDrag == null || p.PointerDrag.IsDestroyed)
            return;
        if (!p.Dragging)
        {
            float threshold = events.PixelDragThreshold;
            // Compares squares and includes the limit itself: with a threshold of 10, a move of
            // (6, 8) gives 100 >= 100 and begins the drag.
            bool far = !p.UseDragThreshold || Vector2.DistanceSquared(p.PressPosition, p.Position) >= threshold * threshold;
            if (!far)
                return;
            p.Reset();
            ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.BeginDragHandler);
            p.Dragging = true;
            // past the threshold the press is a drag, not a click, even on an object that handles both
            p.EligibleForClick = false;
        }
        if (!p.IsPointerMoving)
            return;
        // a drag that leaves the pressed object ends its press: no click follows
        if (p.PointerPress != p.PointerDrag)
        {
            // The test compares the two handlers, not the pointer's place: a button inside a
            // draggable list gets its up event at the first drag movement. Clearing PointerPress
            // keeps Release from treating it as pressed.
            p.Reset();
            ExecuteEvents.Execute(p.PointerPress, p, ExecuteEvents.PointerUpHandler);
            p.EligibleForClick = false;
            p.PointerPress = null;
            p.RawPointerPress = null;
        }
        p.Reset();
        ExecuteEvents.Execute(p.PointerDrag, p, ExecuteEvents.DragHandler);
    }

    private void Keys(EventSystem events, InputFrame input)
    {
        SceneObject? selected = events.CurrentSelected;
        if (selected == null)
            return;
        selection ??= new BaseEventData(events);
        selection.Reset();
        ExecuteEvents.Execute(selected, selection, ExecuteEvents.UpdateSelectedHandler);
        // The selection is read again for each key, because the update handler or an earlier key's
        // handler may have changed it.
        for (int i = 0; i < input.KeyDownCount; i++)
        {
            KeyCode key = input.GetKeyDown(i);
            if (key == KeyCode.Enter)
            {
                selection.Reset();
                ExecuteEvents.Execute(events.CurrentSelected, selection, ExecuteEvents.SubmitHandler);
                continue;
            }
            MoveDirection dir = key switch
            {
                KeyCode.LeftArrow => MoveDirection.Left,
                KeyCode.RightArrow => MoveDirection.Right,
                KeyCode.UpArrow => MoveDirection.Up,
                KeyCode.DownArrow => MoveDirection.Down,
                _ => MoveDirection.None,
            };
            if (dir == MoveDirection.None)
                continue;
            axis ??= new AxisEventData(events);
            axis.Reset();
            axis.MoveDir = dir;
            ExecuteEvents.Execute(events.CurrentSelected, axis, ExecuteEvents.MoveHandler);
        }
    }
}
