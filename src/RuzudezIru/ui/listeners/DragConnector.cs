using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Forwards the begin, drag and end drag events of this object to <see cref="listener"/>.</summary>
public sealed class DragConnector : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public DragListener? listener;

    public static DragConnector Get(SceneObject o) => ListenerColliders.GetOrAdd<DragConnector>(o);

    public static DragConnector Get(Component c) => Get(c.SceneObject);

    public void OnBeginDrag(PointerEventData eventData) => listener?.OnBeginDrag(eventData);

    public void OnDrag(PointerEventData eventData) => listener?.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => listener?.OnEndDrag(eventData);
}
