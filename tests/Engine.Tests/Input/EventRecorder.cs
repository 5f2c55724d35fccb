/*
 * Test component that turns pointer, drag, scroll, selection, submit and move callbacks into text
 * entries, so a test can compare a whole event sequence with a list. The handlers write through
 * Add, and recorders that are given the same Journal list show the order of events across objects.
 */
using Engine.Input;
using Engine.Scene;

namespace Engine.Tests.Input;

/// <summary>Handles every event kind and writes "object:Event" (clicks as "object:Click2" with their count).</summary>
public sealed class EventRecorder : Component,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    ISelectHandler, IDeselectHandler, ISubmitHandler, IMoveHandler
{
    public List<string> Journal { get; set; } = new();

    /// <summary>
    /// Set by a pointer down and not cleared afterwards. It is the event's own object and not a
    /// copy, so later changes to that object show here.
    /// </summary>
    public PointerEventData? LastPointer { get; private set; }

    private void Add(string e) => Journal.Add(SceneObject.Name + ":" + e);

    public void OnPointerEnter(PointerEventData d) => Add("Enter");

    public void OnPointerExit(PointerEventData d) => Add("Exit");

    public void OnPointerDown(PointerEventData d)
    {
        LastPointer = d;
        Add("Down");
    }

    public void OnPointerUp(PointerEventData d) => Add("Up");

    public void OnPointerClick(PointerEventData d) => Add("Click" + d.ClickCount);

    public void OnInitializePotentialDrag(PointerEventData d) => Add("PotentialDrag");

    public void OnBeginDrag(PointerEventData d) => Add("BeginDrag");

    public void OnDrag(PointerEventData d) => Add("Drag");

    public void OnEndDrag(PointerEventData d) => Add("EndDrag");

    public void OnDrop(PointerEventData d) => Add("Drop");

    public void OnScroll(PointerEventData d) => Add("Scroll");

    public void OnSelect(BaseEventData d) => Add("Select");

    public void OnDeselect(BaseEventData d) => Add("Deselect");

    public void OnSubmit(BaseEventData d) => Add("Submit");

    /// <summary>
    /// Appends the direction's enum name, as in "b:MoveLeft" for the left arrow key.
    /// </summary>
    public void OnMove(AxisEventData d) => Add("Move" + d.MoveDir);
}
