/*
 * Exposes an object's input events as assignable delegates, so that code can react to them without
 * its own handler component. Callers obtain the listener through Get, or through GetForm2D and
 * GetForm3D when the object may also need a collider to be hit, and then set the callbacks they
 * want. Each handler invokes its delegate with the event data unchanged, and an unset delegate
 * means the event is ignored. An EventConnector on another object can call the same handlers, so
 * the callbacks may run for events this object did not receive itself.
 */
using Engine.Input;
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

/// <summary>Turns every pointer, drag and selection event an object receives into callbacks; cleared when the object goes.</summary>
public sealed class EventListener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler,
    IPointerEnterHandler, IPointerExitHandler, IScrollHandler, ISubmitHandler, ISelectHandler, IDeselectHandler,
    IUpdateSelectedHandler
{
    /// <summary>
    /// These are plain delegate fields: assigning with = replaces what other code has set, while +=
    /// adds to it. OnPointerDown invokes this one.
    /// </summary>
    public Action<PointerEventData>? onClickDown;
    public Action<PointerEventData>? onClickUp;
    public Action<PointerEventData>? onClick;
    public Action<PointerEventData>? onInitializePotentialDrag;
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onEndDrag;
    public Action<PointerEventData>? onDrop;
    public Action<PointerEventData>? onPointerEnter;
    public Action<PointerEventData>? onPointerExit;
    public Action<PointerEventData>? onScroll;
    public Action<BaseEventData>? onSubmit;
    public Action<BaseEventData>? onSelect;
    public Action<BaseEventData>? onDeselect;
    public Action<BaseEventData>? onUpdateSelect;

    /// <summary>
    /// Filled by GetBoxCollider2D only. GetForm2D adds a collider without setting this field, and
    /// the first GetBoxCollider2D call then finds that collider instead of adding a second one.
    /// </summary>
    public BoxShape2D? boxCollider2D;
    public BoxShape? boxCollider;

    /// <summary>
    /// Repeated calls for one object return the same listener, with the callbacks set earlier still
    /// in place.
    /// </summary>
    public static EventListener Get(SceneObject o) => ListenerColliders.GetOrAdd<EventListener>(o);

    public static EventListener Get(Component c) => Get(c.SceneObject);

    /// <summary>Adds a 2D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static EventListener GetForm2D(SceneObject o, bool addCollider)
    {
        ListenerColliders.Ensure2D(o, addCollider);
        return Get(o);
    }

    /// <summary>Adds a 3D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static EventListener GetForm3D(SceneObject o, bool addCollider)
    {
        ListenerColliders.Ensure3D(o, addCollider);
        return Get(o);
    }

    /// <summary>The object's 2D box collider, added on first request.</summary>
    public BoxShape2D GetBoxCollider2D() => boxCollider2D ??= ListenerColliders.GetOrAdd<BoxShape2D>(SceneObject);

    /// <summary>The object's 3D box collider, added on first request.</summary>
    public BoxShape GetBoxCollider() => boxCollider ??= ListenerColliders.GetOrAdd<BoxShape>(SceneObject);

    /// <summary>
    /// The component stays usable afterwards and can take new callbacks.
    /// </summary>
    public void ClearAllEvent()
    {
        // The three chains are grouped by delegate type and together cover all fifteen callbacks.
        // A new callback field must be added to one of them, or it would outlive the clearing.
        onClickDown = onClickUp = onClick = onInitializePotentialDrag = onBeginDrag = onDrag = onEndDrag = onDrop = null;
        onPointerEnter = onPointerExit = onScroll = null;
        onSubmit = onSelect = onDeselect = onUpdateSelect = null;
    }

    /// <summary>
    /// The delegate is read once before the call, so a callback may run ClearAllEvent without
    /// cutting short the invocation in progress.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData) => onClickDown?.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => onClickUp?.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) => onInitializePotentialDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData);

    public void OnDrop(PointerEventData eventData) => onDrop?.Invoke(eventData);

    public void OnPointerEnter(PointerEventData eventData) => onPointerEnter?.Invoke(eventData);

    public void OnPointerExit(PointerEventData eventData) => onPointerExit?.Invoke(eventData);

    public void OnScroll(PointerEventData eventData) => onScroll?.Invoke(eventData);

    public void OnSubmit(BaseEventData eventData) => onSubmit?.Invoke(eventData);

    public void OnSelect(BaseEventData eventData) => onSelect?.Invoke(eventData);

    public void OnDeselect(BaseEventData eventData) => onDeselect?.Invoke(eventData);

    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(eventData);

    /// <summary>
    /// Drops the references to subscribers, so a connector that still points here no longer reaches
    /// them.
    /// </summary>
    protected override void OnDestroyed() => ClearAllEvent();
}
