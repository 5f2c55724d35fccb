using Engine.Input;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Forwards the enter, exit, down, up and click events of this object to <see cref="listener"/>.</summary>
public sealed class ClickConnector : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler
{
    public ClickListener? listener;

    public static ClickConnector Get(SceneObject o) => ListenerColliders.GetOrAdd<ClickConnector>(o);

    public static ClickConnector Get(Component c) => Get(c.SceneObject);

    public void OnPointerEnter(PointerEventData eventData) => listener?.OnPointerEnter(eventData);

    /// <summary>Also ends the listener's press and long press, like an exit of its own object.</summary>
    public void OnPointerExit(PointerEventData eventData) => listener?.OnPointerExit(eventData);

    public void OnPointerDown(PointerEventData eventData) => listener?.OnPointerDown(eventData);

    public void OnPointerUp(PointerEventData eventData) => listener?.OnPointerUp(eventData);

    public void OnPointerClick(PointerEventData eventData) => listener?.OnPointerClick(eventData);
}
