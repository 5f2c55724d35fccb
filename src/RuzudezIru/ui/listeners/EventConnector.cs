/*
 * Relays the pointer, drag, scroll, submit and selection events that reach this object to an
 * EventListener, which may sit on another object. A caller gets the component through Get, then
 * assigns its listener field; until then events are dropped. Each handler calls the listener's
 * method of the same name with the same event data, so the listener's callbacks run synchronously
 * inside the dispatch. The handler interfaces match those of EventListener, so an event added to
 * one class has to be added to the other to be relayed.
 */
using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Forwards every event an <see cref="EventListener"/> takes from this object to <see cref="listener"/>.</summary>
public sealed class EventConnector : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler,
    IPointerEnterHandler, IPointerExitHandler, IScrollHandler, ISubmitHandler, ISelectHandler, IDeselectHandler,
    IUpdateSelectedHandler
{
    /// <summary>
    /// Tested for null only at each event. Once the listener has been destroyed its callbacks are
    /// cleared, so calls relayed to it do nothing.
    /// </summary>
    public EventListener? listener;

    public static EventConnector Get(SceneObject o) => ListenerColliders.GetOrAdd<EventConnector>(o);

    public static EventConnector Get(Component c) => Get(c.SceneObject);

    public void OnPointerDown(PointerEventData eventData) => listener?.OnPointerDown(eventData);

    public void OnPointerUp(PointerEventData eventData) => listener?.OnPointerUp(eventData);

    public void OnPointerClick(PointerEventData eventData) => listener?.OnPointerClick(eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => listener?.OnInitializePotentialDrag(eventData);

    public void OnBeginDrag(PointerEventData eventData) => listener?.OnBeginDrag(eventData);

    public void OnDrag(PointerEventData eventData) => listener?.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => listener?.OnEndDrag(eventData);

    public void OnDrop(PointerEventData eventData) => listener?.OnDrop(eventData);

    public void OnPointerEnter(PointerEventData eventData) => listener?.OnPointerEnter(eventData);

    public void OnPointerExit(PointerEventData eventData) => listener?.OnPointerExit(eventData);

    public void OnScroll(PointerEventData eventData) => listener?.OnScroll(eventData);

    public void OnSubmit(BaseEventData eventData) => listener?.OnSubmit(eventData);

    public void OnSelect(BaseEventData eventData) => listener?.OnSelect(eventData);

    public void OnDeselect(BaseEventData eventData) => listener?.OnDeselect(eventData);

    public void OnUpdateSelected(BaseEventData eventData) => listener?.OnUpdateSelected(eventData);
}
