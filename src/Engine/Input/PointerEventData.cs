using System.Numerics;
using Engine.Scene;

namespace Engine.Input;

/// <summary>
/// The pointer as the world's input module sees it: positions in virtual screen pixels (y up), the objects it
/// pressed, drags and hovers, and what lies under it. Handlers get the module's own instance; copy what they keep.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem? eventSystem)
        : base(eventSystem)
    {
    }

    public Vector2 Position { get; set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The object that took the press (a down or click handler), or null.</summary>
    public SceneObject? PointerPress { get; set; }

    /// <summary>The object under the pointer at the press, handler or not.</summary>
    public SceneObject? RawPointerPress { get; set; }

    /// <summary>The drag handler found at the press, or null.</summary>
    public SceneObject? PointerDrag { get; set; }

    /// <summary>The object the pointer is over (the first raycast hit).</summary>
    public SceneObject? PointerEnter { get; set; }

    /// <summary>Objects that got an enter event and no exit yet, innermost first.</summary>
    public List<SceneObject> Hovered { get; } = new(4);

    public RaycastResult PointerCurrentRaycast { get; set; }

    public RaycastResult PointerPressRaycast { get; set; }

    public bool EligibleForClick { get; set; }

    /// <summary>Clicks in a row on the same object, each within the double-click time of the last.</summary>
    public int ClickCount { get; set; }

    /// <summary>Unscaled time of the last click, in seconds.</summary>
    public float ClickTime { get; set; }

    public bool Dragging { get; set; }

    /// <summary>False lets a drag begin on the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;

    public Vector2 ScrollDelta { get; set; }

    public SceneObject? CurrentRaycastObject => PointerCurrentRaycast.Object;

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;
}
