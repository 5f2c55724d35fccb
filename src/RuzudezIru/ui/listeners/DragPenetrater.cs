using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Lets drags through: a begin, drag or end drag on this object is run again on the objects hit beneath the pointer,
/// nearest first, each with a fresh event dragging it; with <see cref="isPenetrateOnce"/> only on the first.
/// </summary>
public sealed class DragPenetrater : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<RaycastResult> hits = new(8);

    public bool isPenetrateOnce = true;

    public static DragPenetrater Add(SceneObject o) => ListenerColliders.GetOrAdd<DragPenetrater>(o);

    public static DragPenetrater Get(SceneObject o) => Add(o);

    public static void Remove(SceneObject o)
    {
        if (o.GetComponent<DragPenetrater>() is DragPenetrater p)
            Destroy(p);
    }

    public void OnBeginDrag(PointerEventData eventData) =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: true, ExecuteEvents.BeginDragHandler);

    public void OnDrag(PointerEventData eventData) =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: true, ExecuteEvents.DragHandler);

    public void OnEndDrag(PointerEventData eventData) =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: true, ExecuteEvents.EndDragHandler);
}
