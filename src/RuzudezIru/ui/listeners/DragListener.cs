using Engine.Input;
using Engine.Scene;
using Engine.Shapes;

namespace OrvexCore;

/// <summary>Turns the drag, drop and press events an object receives into callbacks; cleared when the object goes.</summary>
public sealed class DragListener : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler,
    IEndDragHandler, IDropHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IUpdateSelectedHandler
{
    public Action<PointerEventData>? onInitializePotentialDrag;
    public Action<PointerEventData>? onBeginDrag;
    public Action<PointerEventData>? onDrag;
    public Action<PointerEventData>? onEndDrag;
    public Action<PointerEventData>? onDrop;
    public Action<PointerEventData>? onClickDown;
    public Action<PointerEventData>? onClickUp;
    public Action<PointerEventData>? onClick;
    public Action<BaseEventData>? onUpdateSelect;

    public BoxShape2D? boxCollider2D;
    public BoxShape? boxCollider;

    public static DragListener Get(SceneObject o) => ListenerColliders.GetOrAdd<DragListener>(o);

    public static DragListener Get(Component c) => Get(c.SceneObject);

    /// <summary>Adds a 2D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static DragListener GetForm2D(SceneObject o, bool addCollider)
    {
        ListenerColliders.Ensure2D(o, addCollider);
        return Get(o);
    }

    /// <summary>Adds a 3D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static DragListener GetForm3D(SceneObject o, bool addCollider)
    {
        ListenerColliders.Ensure3D(o, addCollider);
        return Get(o);
    }

    /// <summary>The object's 2D box collider, added on first request.</summary>
    public BoxShape2D GetBoxCollider2D() => boxCollider2D ??= ListenerColliders.GetOrAdd<BoxShape2D>(SceneObject);

    /// <summary>The object's 3D box collider, added on first request.</summary>
    public BoxShape GetBoxCollider() => boxCollider ??= ListenerColliders.GetOrAdd<BoxShape>(SceneObject);

    public void ClearAllEvent()
    {
        onInitializePotentialDrag = onBeginDrag = onDrag = onEndDrag = onDrop = onClickDown = onClickUp = onClick = null;
        onUpdateSelect = null;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => onInitializePotentialDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => onBeginDrag?.Invoke(eventData);

    public void OnDrag(PointerEventData eventData) => onDrag?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onEndDrag?.Invoke(eventData);

    public void OnDrop(PointerEventData eventData) => onDrop?.Invoke(eventData);

    public void OnPointerDown(PointerEventData eventData) => onClickDown?.Invoke(eventData);

    public void OnPointerUp(PointerEventData eventData) => onClickUp?.Invoke(eventData);

    public void OnPointerClick(PointerEventData eventData) => onClick?.Invoke(eventData);

    public void OnUpdateSelected(BaseEventData eventData) => onUpdateSelect?.Invoke(eventData);

    protected override void OnDestroyed() => ClearAllEvent();
}
