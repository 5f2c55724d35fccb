using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// Lets presses through: a down, up or click on this object is run again on the objects hit beneath the pointer,
/// nearest first, each with a fresh event pressed on it; with <see cref="isPenetrateOnce"/> only on the first.
/// </summary>
public sealed class ClickPenetrater : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly List<RaycastResult> hits = new(8);

    public bool isPenetrateOnce = true;

    public static ClickPenetrater Add(SceneObject o) => o.GetComponent<ClickPenetrater>() ?? o.AddComponent<ClickPenetrater>();

    public static void Remove(SceneObject o)
    {
        if (o.GetComponent<ClickPenetrater>() is ClickPenetrater p)
            Destroy(p);
    }

    public void OnPointerDown(PointerEventData eventData) => Pass(eventData, ExecuteEvents.PointerDownHandler);

    public void OnPointerUp(PointerEventData eventData) => Pass(eventData, ExecuteEvents.PointerUpHandler);

    public void OnPointerClick(PointerEventData eventData) => Pass(eventData, ExecuteEvents.PointerClickHandler);

    private void Pass<T>(PointerEventData eventData, ExecuteEvents.EventFunction<T> function) where T : class, IEventSystemHandler =>
        PointerPass.Run(SceneObject, eventData, hits, isPenetrateOnce, drag: false, function);
}
