using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Hands the events this object receives to the first object beneath the pointer that handles them. A raycast-target
/// graphic without a handler stops the search, and so does a handler that passes touches on itself (no chains).
/// A drag goes to the receiver found at its potential-drag event until the drag ends.
/// </summary>
public sealed class TouchPassPenetrater : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerEnterHandler, ISelectHandler, IDeselectHandler, ISubmitHandler, IMoveHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public const string SUBMIT_BUTTON = "Submit";

    public SceneObject? dragTarget;
    public readonly List<RaycastResult> raycastResults = new(8);

    public void OnPointerClick(PointerEventData eventData) => Forward(eventData, ExecuteEvents.PointerClickHandler);

    /// <summary>Also submits on the object under the pointer when the submit button went down this frame.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        Forward(eventData, ExecuteEvents.PointerDownHandler);
        if (GameInput.GetButtonDown(SUBMIT_BUTTON))
            ExecuteEvents.Execute(eventData.CurrentRaycastObject, eventData, ExecuteEvents.SubmitHandler);
    }

    public void OnPointerUp(PointerEventData eventData) => Forward(eventData, ExecuteEvents.PointerUpHandler);

    public void OnPointerEnter(PointerEventData eventData) => Forward(eventData, ExecuteEvents.PointerEnterHandler);

    public void OnSelect(BaseEventData eventData) => Forward(eventData, ExecuteEvents.SelectHandler);

    public void OnDeselect(BaseEventData eventData) => Forward(eventData, ExecuteEvents.DeselectHandler);

    public void OnSubmit(BaseEventData eventData) => Forward(eventData, ExecuteEvents.SubmitHandler);

    public void OnMove(AxisEventData eventData) => Forward(eventData, ExecuteEvents.MoveHandler);

    public void OnInitializePotentialDrag(PointerEventData eventData) =>
        dragTarget = Forward(eventData, ExecuteEvents.InitializePotentialDragHandler);

    public void OnBeginDrag(PointerEventData eventData) => Forward(eventData, ExecuteEvents.BeginDragHandler);

    public void OnDrag(PointerEventData eventData) => ExecuteEvents.Execute(dragTarget, eventData, ExecuteEvents.DragHandler);

    public void OnScroll(PointerEventData eventData) => ExecuteEvents.Execute(dragTarget, eventData, ExecuteEvents.ScrollHandler);

    public void OnEndDrag(PointerEventData eventData)
    {
        ExecuteEvents.Execute(dragTarget, eventData, ExecuteEvents.EndDragHandler);
        dragTarget = null;
    }

    /// <summary>Runs the event, as received, on the receiver beneath the pointer; returns it, or null for none.</summary>
    private SceneObject? Forward<T>(BaseEventData eventData, ExecuteEvents.EventFunction<T> function)
        where T : class, IEventSystemHandler
    {
        EventSystem? system = EventSystem.Current;
        raycastResults.Clear();
        if (system == null)
            return null;
        var pointer = eventData as PointerEventData;
        SceneObject current = pointer?.CurrentRaycastObject ?? pointer?.PointerDrag ?? SceneObject;
        system.RaycastAll(pointer ?? new PointerEventData(system) { Position = GameInput.MousePosition }, raycastResults);
        for (int i = 0; i < raycastResults.Count; i++)
        {
            SceneObject? hit = raycastResults[i].Object;
            if (hit == null || hit == current || hit == SceneObject)
                continue;
            SceneObject? handler = ExecuteEvents.GetEventHandler<T>(hit);
            if (handler == null)
            {
                if (IsRaycastTarget(hit))
                    return null;
                continue;
            }
            if (handler.GetComponent<TouchPassPenetrater>() != null)
                return null;
            ExecuteEvents.Execute(handler, eventData, function);
            return handler;
        }
        return null;
    }

    private static bool IsRaycastTarget(SceneObject o)
    {
        for (int i = 0; i < o.ComponentCount; i++)
            if (o.GetComponentAt(i) is IRaycastTarget { RaycastTarget: true })
                return true;
        return false;
    }
}
