/*
 * Repeats press, drag and scroll events on objects lying under this one, through PointerPass.Run.
 * Press and Drag differ only in the flag that decides whether the hit becomes the fresh event's
 * press object or its drag object. Each event raycasts anew, so successive drag events can reach
 * different objects as the pointer moves.
 */
using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Lets presses, drags and scrolls through to the objects hit beneath the pointer, nearest first, each with a fresh
/// event pressed or dragged on it; with <see cref="isPenetrateOnce"/> only on the first.
/// </summary>
public sealed class EventPenetrater : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Reused between events; PointerPass.Run clears it before each raycast.
    /// </summary>
    private readonly List<RaycastResult> hits = new(8);

    /// <summary>
    /// With hits this object, A, B, true runs the event on A only and false on A, then B. A counts
    /// as the first even if it has no handler for the event.
    /// </summary>
    public bool isPenetrateOnce = true;

    public static EventPenetrater Get(SceneObject o) => ListenerColliders.GetOrAdd<EventPenetrater>(o);

    public static EventPenetrater Get(Component c) => Get(c.SceneObject);

    public static void Remove(SceneObject o)
    {
        if (o.GetComponent<EventPenetrater>() is EventPenetrater p)
            Destroy(p);
    }

    public void OnPointerDown(PointerEventData eventData) => Press(eventData, ExecuteEvents.PointerDownHandler);

    public void OnPointerUp(PointerEventData eventData) => Press(eventData, ExecuteEvents.PointerUpHandler);

    public void OnPointerClick(PointerEventData eventData) => Press(eventData, ExecuteEvents.PointerClickHandler);

    public void OnBeginDrag(PointerEventData eventData) => Drag(eventData, ExecuteEvents.BeginDragHandler);

    public void OnDrag(PointerEventData eventData) => Drag(eventData, ExecuteEvents.DragHandler);

    public void OnEndDrag(PointerEventData eventData) => Drag(eventData, ExecuteEvents.EndDragHandler);

    /// <summary>
    /// Goes through Drag, so the hit is set as the drag object and the press object stays unset;
    /// the scroll delta is copied.
    /// </summary>
    public void OnScroll(PointerEventData eventData) => Drag(eventData, ExecuteEvents.ScrollHandler);

    private void Press<T>(PointerEventData eventData, ExecuteEvents.EventFunction<T> function) where T : class, IEventSystemHandler =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: false, function);

    private void Drag<T>(PointerEventData eventData, ExecuteEvents.EventFunction<T> function) where T : class, IEventSystemHandler =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: true, function);
}
