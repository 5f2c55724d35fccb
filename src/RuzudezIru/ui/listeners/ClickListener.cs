using Engine.Input;
using Engine.Scene;
using Engine.Shapes;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Turns the pointer events an object receives into callbacks, with a long press measured in game time. A long
/// press swallows the click only when <see cref="onLongPress"/> is set. Callbacks are cleared when the object goes.
/// </summary>
public sealed class ClickListener : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler
{
    public Action<PointerEventData>? onPointerEnter;
    public Action<PointerEventData>? onPointerExit;
    public Action<PointerEventData>? onClickDown;
    public Action<PointerEventData>? onClickUp;
    public Action<PointerEventData>? onClick;
    public Action<PointerEventData>? onDblClick;
    public Action<SceneObject>? onLongPress;
    public Action<PointerEventData>? onLongPressUp;

    /// <summary>Seconds of game time a press must last to count as long.</summary>
    public float longPressDuration = 1f;

    public bool isPressing;
    public bool longPressFired;

    /// <summary>Game time of the last press, in seconds.</summary>
    public float pressStartTime;

    public BoxShape2D? boxCollider2D;
    public BoxShape? boxCollider;

    public static ClickListener Get(SceneObject o) => o.GetComponent<ClickListener>() ?? o.AddComponent<ClickListener>();

    public static ClickListener Get(Component c) => Get(c.SceneObject);

    /// <summary>Adds a 2D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static ClickListener GetForm2D(SceneObject o, bool addCollider)
    {
        ListenerColliders.Ensure2D(o, addCollider);
        return Get(o);
    }

    /// <summary>Adds a 3D box collider first when <paramref name="addCollider"/> is set and the object has none.</summary>
    public static ClickListener GetForm3D(SceneObject o, bool addCollider)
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
        onPointerEnter = onPointerExit = onClickDown = onClickUp = onClick = onDblClick = onLongPressUp = null;
        onLongPress = null;
    }

    public void OnPointerEnter(PointerEventData eventData) => onPointerEnter?.Invoke(eventData);

    public void OnPointerExit(PointerEventData eventData)
    {
        onPointerExit?.Invoke(eventData);
        isPressing = false;
        longPressFired = false;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        onClickDown?.Invoke(eventData);
        isPressing = true;
        longPressFired = false;
        pressStartTime = FrameClock.Time;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        onClickUp?.Invoke(eventData);
        isPressing = false;
        if (longPressFired)
            onLongPressUp?.Invoke(eventData);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (onDblClick != null && eventData.ClickCount == 2)
            onDblClick(eventData);
        if (longPressFired && onLongPress != null)
            return;
        onClick?.Invoke(eventData);
    }

    protected override void OnFrame()
    {
        if (!isPressing || longPressFired || FrameClock.Time - pressStartTime < longPressDuration)
            return;
        longPressFired = true;
        onLongPress?.Invoke(SceneObject);
    }

    protected override void OnDestroyed() => ClearAllEvent();
}
